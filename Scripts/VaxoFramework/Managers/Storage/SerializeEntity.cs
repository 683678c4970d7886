namespace VaxoFramework.Managers;

/// <summary>Something that the data manager can write.</summary>
public interface SerializeEntity
{
    /// <summary>The name that tells its file from those of others of its class.</summary>
    string InstId();
}

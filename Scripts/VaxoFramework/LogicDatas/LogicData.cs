using VaxoFramework.Managers;

namespace VaxoFramework.Data;

/// <summary>A saved record. Its public fields and properties are what is saved.</summary>
public class LogicData : SerializeEntity
{
    const int VersionCount = 10000;

    /// <summary>Drawn anew by every <see cref="Save"/>.</summary>
    public int Version;

    public virtual string InstId() => "";

    /// <summary>Queues the record; its file is written at the next tick.</summary>
    public void Save()
    {
        for (var old = Version; Version == old;)
            Version = Rng.Range(0, VersionCount);
        DataManager.GetInst().AddSaveMsg(this);
    }

    /// <summary>
    /// Called on a record that was just read: drops what is well formed but can make no sense whatever the tables hold, such
    /// as a negative count, and adds a phrase for each such thing. If there is any, the file is kept aside as it was and the
    /// log says what was left out.
    /// </summary>
    public virtual void Mend(List<string> leftOut)
    {
    }

    /// <summary>
    /// Called after <see cref="Mend"/>: adds a phrase for each row that the record names and the tables lack. Such a record
    /// is not mended, since putting the tables right brings all of it back.
    /// </summary>
    public virtual void FindMissingRows(List<string> missing)
    {
    }
}

namespace Engine;

/// <summary>Authored data that knows the key it was loaded by.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}

namespace Engine;

/// <summary>Authored data that knows the key it was loaded by.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}

/// <summary>A file that is loaded as its text.</summary>
public sealed record TextAsset(string Text);

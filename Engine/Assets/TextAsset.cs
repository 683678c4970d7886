namespace Engine;

/// <summary>A file that is loaded as its text.</summary>
public sealed record TextAsset(string Text);

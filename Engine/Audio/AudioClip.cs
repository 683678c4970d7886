namespace Engine;

/// <summary>An Ogg file and its length in seconds.</summary>
public sealed record AudioClip(string Path, float Length);

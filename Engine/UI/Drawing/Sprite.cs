namespace Engine;

/// <summary>A picture in an SVG or PNG file.</summary>
/// <param name="Border">
/// For a frame: the edges, in the file's own units, that keep their size in canvas units while the middle stretches.
/// </param>
public sealed record Sprite(string Path, Edges Border = default);

namespace Engine;

/// <summary>A coloured rim around the silhouette of all the meshes at and below its object.</summary>
public sealed class Outline : Tracked<Outline>
{
    public bool Visible { get; set; } = true;
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a screen 800 high.</summary>
    public float Width { get; set; } = 2;
}

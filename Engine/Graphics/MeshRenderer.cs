namespace Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Tracked<MeshRenderer>
{
    public Mesh? Mesh { get; set; }

    /// <summary>Nothing is drawn without one.</summary>
    public Material? Material { get; set; } = Material.Default;

    /// <summary>The box in the world around the mesh.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.LocalToWorld);
}

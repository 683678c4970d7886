namespace Desktop;

/// <summary>One mesh at one place, as the renderer sees it.</summary>
readonly struct Drawable(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color tint)
{
    public readonly Mesh Mesh = mesh;
    public readonly Material Material = material;
    public readonly Matrix4x4 LocalToWorld = localToWorld;
    public readonly Color Color = material.Color * tint;
    public readonly Bounds Bounds = mesh.Bounds.Transformed(localToWorld);
}

namespace Engine;

/// <summary>What the light does to a surface.</summary>
public enum Shading
{
    /// <summary>Lit by sun and sky, and shadowed.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Lit, with moving ripples and glints.</summary>
    Water,
}

/// <summary>How a surface is drawn.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    public Shading Shading { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Blended by its alpha over all that is opaque.</summary>
    public bool Transparent { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>How far the wind moves a point of the mesh, for each unit of its height above the mesh's origin.</summary>
    public float Sway { get; init; }
}

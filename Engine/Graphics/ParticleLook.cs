namespace Engine;

/// <summary>The bounds of a value that is drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
}

/// <summary>What the particles of a system look like and how they move. Each is a small copy of one mesh.</summary>
public sealed record ParticleLook(Mesh Mesh, Material Material)
{
    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 1;
    public Vector3 Velocity { get; init; }

    /// <summary>Up to so much is added to or taken from each part of the velocity.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Speed away from the system's vertical axis. A burst spreads evenly, as a ring.</summary>
    public Spread Outward { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about an axis of the particle's own.</summary>
    public Spread Spin { get; init; }

    /// <summary>The speed of a sideways swaying, as of a falling leaf.</summary>
    public float Flutter { get; init; }
}

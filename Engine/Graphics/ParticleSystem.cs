using System.Runtime.InteropServices;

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

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    const float GrowingShare = 0.12f;
    const float ShrinkingShare = 0.35f;

    public Color Color;
    internal Vector3 Position, Velocity, Axis;
    internal float Age, Lifetime, Size, Spin, Phase;

    /// <summary>Particles grow in and shrink away, so that none pops and none needs blending.</summary>
    public readonly Matrix4x4 LocalToWorld
    {
        get
        {
            var life = Age / Lifetime;
            var scale = Size * Math.Clamp(Math.Min(life / GrowingShare, (1 - life) / ShrinkingShare), 0, 1);
            var angle = Spin == 0 ? 0 : Phase + float.DegreesToRadians(Spin) * Age;
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromAxisAngle(Axis, angle);
            matrix.Translation = Position;
            return matrix;
        }
    }
}

/// <summary>Emits particles from a box around its object: one burst when it is played, a steady stream, or both.</summary>
public sealed class ParticleSystem : Tracked<ParticleSystem>
{
    const float FlutterRate = 2.2f;

    // Dressing has its own dice, so that it cannot change which board or order a seed gives.
    static readonly SeededRandom Dice = new(1);

    readonly List<Particle> particles = [];
    bool emitting;
    float owed;

    public ParticleLook Look { get; set; } = null!;

    /// <summary>The particles that <see cref="Play"/> emits at once.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second. A system with a rate plays by itself from its start, for ever.</summary>
    public float EmissionRate { get; set; }

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector3 ShapeScale { get; set; }

    public bool IsPlaying => emitting || particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        emitting = EmissionRate > 0;
        for (var i = 0; i < Burst; i++)
            Emit(MathF.Tau * (i + Dice.Range(0f, 0.6f)) / Burst);
    }

    protected override void OnStart() => emitting = EmissionRate > 0;

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        for (owed += emitting ? EmissionRate * delta : 0; owed >= 1; owed--)
            Emit(Dice.Range(0, MathF.Tau));

        var damping = MathF.Exp(-Look.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Look.Gravity * delta) * damping;
            var (sin, cos) = MathF.SinCos(particle.Phase + particle.Age * FlutterRate);
            particle.Position += (particle.Velocity + new Vector3(sin, 0, cos / 2) * Look.Flutter) * delta;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    void Emit(float heading) => particles.Add(new()
    {
        Color = Look.Colors[Dice.Range(0, Look.Colors.Count)],
        Position = Object.ToWorld(InUnitBox() * ShapeScale / 2),
        Velocity = Look.Velocity + InUnitBox() * Look.Scatter + new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * Draw(Look.Outward),
        Axis = Vector3.Normalize(InUnitBox() + Vector3.UnitY * 1.1f),
        Lifetime = Draw(Look.Lifetime),
        Size = Draw(Look.Size),
        Spin = Draw(Look.Spin),
        Phase = Dice.Range(0, MathF.Tau),
    });

    static float Draw(Spread spread) => Dice.Range(spread.Min, spread.Max);

    static Vector3 InUnitBox() => new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
}

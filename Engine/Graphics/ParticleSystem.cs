using System.Runtime.InteropServices;

namespace Engine;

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
        Velocity = Look.Velocity + InUnitBox() * Look.Scatter
            + new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading)) * Draw(Look.Outward),
        Axis = Vector3.Normalize(InUnitBox() + Vector3.UnitY * 1.1f),
        Lifetime = Draw(Look.Lifetime),
        Size = Draw(Look.Size),
        Spin = Draw(Look.Spin),
        Phase = Dice.Range(0, MathF.Tau),
    });

    static float Draw(Spread spread) => Dice.Range(spread.Min, spread.Max);

    static Vector3 InUnitBox() => new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
}

/*
 * Builds the particle systems for a board's weather and for the short bursts at a crop, and
 * registers them in the catalog by key. Static meshes feed static looks, which AddTo passes to two
 * local functions that wrap them in template factories. Weather emits at a steady rate from a wide
 * box overhead, while a burst releases a fixed count from a small source. Static fields initialise
 * in textual order, so a mesh must stay above the looks that use it.
 */
using VaxoFramework.Utils;

namespace Content;

/// <summary>The weathers, and the bursts that come from a crop as it revives, wilts or is harvested.</summary>
static class BoardEffects
{
    /// <summary>
    /// Tied to the looks' speeds and lifetimes: rain falls 10 × 0.6 = 6 units and a falling leaf
    /// 1.1 × 4.5 to 5.5, about 5 to 6. Raised alone, it would let them vanish in mid-air.
    /// </summary>
    const float WeatherHeight = 5;

    // This suits a board of five cells, and is scaled for the others.
    static readonly Vector3 WeatherBox = new(19, 0, 14);

    static readonly Material Lit = new() { CastsShadow = false };

    static readonly Mesh Leaf = new MeshBuilder().Leaf(0.34f, 0.2f, Color.White, droop: 0.05f).Build();
    static readonly Mesh Speck = new MeshBuilder().Ball(0.1f, Color.White, sides: 4, bands: 2).Build();
    static readonly Mesh Flake = new MeshBuilder().Disc(0.07f, Color.White, sides: 6).Turn(x: -35).Build();
    /// <summary>
    /// The turn lays the streak along its path: Rain moves 1.8 across for 10 down, a slant of about
    /// 10 degrees. Change the two together.
    /// </summary>
    static readonly Mesh Streak = new MeshBuilder().Cone(0.028f, 0.7f, Color.White, sides: 3).Turn(z: 10).Build();

    static readonly ParticleLook FallingLeaves = new(Leaf, Materials.Glow)
    {
        Colors = [Color.Rgb(0xF29A38), Color.Rgb(0xE2663A), Palette.Gold],
        Lifetime = new(4.5f, 5.5f),
        Size = new(0.8f, 1.2f),
        Velocity = new(0.2f, -1.1f, 0),
        Spin = new(60, 160),
        Flutter = 0.7f,
    };

    /// <summary>
    /// The mesh, the material and the flutter of 0.7 carry over from FallingLeaves, so changing
    /// them there changes them here.
    /// </summary>
    static readonly ParticleLook BlowingLeaves = FallingLeaves with
    {
        Colors = [Color.Rgb(0xFFC4D8), Color.Rgb(0xFFE3EC), Color.Rgb(0xB5E06A)],
        Lifetime = new(3.5f, 4.5f),
        Size = new(0.6f, 0.9f),
        Velocity = new(2.4f, -1.2f, 0.3f),
        Scatter = new(0.6f, 0.2f, 0.4f),
        Spin = new(180, 360),
    };

    static readonly ParticleLook Rain = new(Streak, Materials.Glow)
    {
        Colors = [Color.Rgb(0xDDF3FF)],
        Lifetime = 0.6f,
        Velocity = new(1.8f, -10, 0),
    };

    static readonly ParticleLook Snow = new(Flake, Materials.Glow)
    {
        Lifetime = new(4, 5),
        Size = new(0.6f, 1.2f),
        Velocity = new(0.15f, -1.2f, 0),
        Flutter = 0.35f,
    };

    /// <summary>
    /// Without scatter, a leaf slows to a stop after 2.6 / 4.5 = 0.58 seconds, about 0.75 up, so it
    /// ends near the top of its arc.
    /// </summary>
    static readonly ParticleLook Growth = new(Leaf, Materials.Glow)
    {
        Colors = [Color.Rgb(0xC8F27A), Palette.Lush, Color.Rgb(0xBDEBFF)],
        Lifetime = new(0.6f, 0.85f),
        Size = new(0.5f, 0.8f),
        Velocity = Vector3.UnitY * 2.6f,
        Scatter = new(0.4f),
        Outward = new(0.6f, 1),
        Gravity = Vector3.UnitY * -4.5f,
        Spin = new(200, 400),
    };

    static readonly ParticleLook Dust = new(Speck, Lit)
    {
        Colors = [Palette.Straw, Color.Rgb(0xF0DFB4)],
        Lifetime = new(0.5f, 0.8f),
        Size = new(1, 1.7f),
        Velocity = Vector3.UnitY * 1.2f,
        Outward = new(0.9f, 1.4f),
        Drag = 3,
        Spin = 90,
    };

    static readonly ParticleLook Sparkle = new(Speck, Materials.Glow)
    {
        Colors = [Palette.Gold, Color.Rgb(0xFFF3B0), Color.White],
        Lifetime = new(0.8f, 1.2f),
        Size = new(0.7f, 1.3f),
        Velocity = Vector3.UnitY * 3.2f,
        Scatter = new(0.3f, 1, 0.3f),
        Outward = new(0.5f, 1.1f),
        Drag = 2,
        Spin = new(200, 400),
    };

    public static void AddTo(AssetCatalog catalog)
    {
        AddWeather("LeavesFalling", FallingLeaves, rate: 6);
        // These leaves drift 8.4 to 10.8 units along X in their lifetime, so their box starts 4
        // units back.
        AddWeather("LeavesBlowing01", BlowingLeaves, rate: 9, upwind: 4);
        AddWeather("RainLight", Rain, rate: 90);
        AddWeather("Snow", Snow, rate: 24);
        AddBurst("GrowEff", Growth, count: 5);
        AddBurst("DryEff", Dust, count: 5);
        AddBurst("CollectEff", Sparkle, count: 6);

        void AddWeather(string key, ParticleLook look, float rate, float upwind = 0) => catalog.AddTemplate(key, () =>
            new SceneObject(key) { LocalPosition = new(-upwind, WeatherHeight, -2) }
                .With(new ParticleSystem { Look = look, EmissionRate = rate, ShapeScale = WeatherBox }));

        void AddBurst(string key, ParticleLook look, int count) => catalog.AddTemplate(key, () =>
        {
            var particles = new ParticleSystem { Look = look, Burst = count, ShapeScale = new(0.3f) };
            // The lift sits on a child, which leaves the root's own position free for whoever
            // places the effect.
            var source = new SceneObject("Source") { LocalPosition = Vector3.UnitY * Terrain.Rise }.With(particles);
            return new SceneObject(key).With(source).With(new EffectController { effect = particles });
        });
    }
}

using VaxoFramework.Utils;

namespace Content;

/// <summary>The lobby's puffs of smoke and dust.</summary>
static class Smoke
{
    // Sunlit, a puff would look like a pebble.
    static readonly Model Puff =
        new("Puff", () => new MeshBuilder().Ball(0.5f, default, 8).Gradient(Color.Rgb(0xD3DEEA), Color.White), Materials.Glow);

    /// <summary>The ring that a piece throws up as it is built.</summary>
    public static SceneObject Ring()
    {
        var puffs = new ParticleSystem
        {
            Burst = 16,
            Look = new(Puff.Mesh, Puff.Material)
            {
                Colors = [Color.White, Paints.Plaster],
                Lifetime = new(0.55f, 0.8f),
                Size = new(0.26f, 0.42f),
                Outward = new(3.4f, 4.2f),
                Velocity = new(0, 0.9f, 0),
                Drag = 4,
            },
        };
        return new SceneObject("SmokeCircleBright") { LocalPosition = new(0, -0.35f, 0) }
            .With(puffs, new EffectController { effect = puffs });
    }

    /// <summary>The thread that rises from a chimney.</summary>
    public static SceneObject Wisp(Vector3 place) => new SceneObject("Smoke") { LocalPosition = place }.With(new ParticleSystem
    {
        EmissionRate = 1.4f,
        Look = new(Puff.Mesh, Puff.Material)
        {
            Lifetime = new(2, 2.6f),
            Size = new(0.1f, 0.17f),
            Velocity = new(0.07f, 0.26f, 0.04f),
            Flutter = 0.05f,
        },
    });
}

using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Brings weather to every second stage, on average.</summary>
public sealed class WeatherEff : Component
{
    /// <summary>The size of the board, in cells, that the effects are made for.</summary>
    public const int normalSize = 5;

    public static readonly IReadOnlyList<string> Effects = ["LeavesFalling", "LeavesBlowing01", "RainLight", "Snow"];

    public ParticleSystem? particle;

    public void RandomEff(Vector3 center, float size)
    {
        if (Rng.Range(0, 2) == 1)
            LoadEff(center, size, Rng.Pick(Effects)).Forget();
    }

    /// <summary>Shows an effect, scaled to a board of so many cells.</summary>
    public async Task LoadEff(Vector3 center, float size, string key)
    {
        particle = await AddressableManager.CreateRequired<ParticleSystem>(key, Object);
        Object.LocalPosition = center;

        var factor = size / normalSize;
        particle.EmissionRate *= factor;
        particle.ShapeScale *= factor;
    }
}

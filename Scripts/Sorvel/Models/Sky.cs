/*
 * Draws once a second whether a cloud starts, and lets each one cross the area along X and destroy
 * itself at the far side. LoadData sets the chance and the extent that the draws use. The list
 * holds the clouds still crossing, which go when the sky does.
 */
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Sends a cloud across the board from time to time.</summary>
public sealed class Sky : Component
{
    const float DrawSeconds = 1;
    const float HeightSpread = 1;
    const int LeastCrossingSeconds = 15, MostCrossingSeconds = 19;

    public float y;

    /// <summary>The extent of the area that the clouds cross.</summary>
    public Vector3 size;

    /// <summary>The chance, each second, that a cloud starts.</summary>
    public float rate;

    readonly List<SceneObject> clouds = [];
    float time;

    public void LoadData(float y, float rate, Vector3 size)
    {
        (this.y, this.rate, this.size) = (y, rate, size);
        // Centred on X and Z, so that local positions from -size / 2 to size / 2 span the area.
        Object.LocalPosition = (size / 2) with { Y = y };
    }

    public async Task CreateCloud()
    {
        var z = Rng.Range(-size.Z / 2, size.Z / 2);
        var height = Rng.Range(-HeightSpread, HeightSpread);
        var cloud = await AddressableManager.CreateRequired("Cloud", Object);

        clouds.Add(cloud);
        cloud.LocalPosition = new(-size.X / 2, height, z);
        var seconds = Rng.Range(LeastCrossingSeconds, MostCrossingSeconds + 1);
        cloud.TweenLocalX(size.X / 2, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            // Leaves the list first, so that OnDestroy does not destroy it a second time.
            clouds.Remove(cloud);
            cloud.Destroy();
        });
    }

    protected override void OnFixedUpdate()
    {
        time += Time.FixedDelta;
        if (time <= DrawSeconds)
            return;

        time = 0;
        if (Rng.Value < rate)
            CreateCloud().Forget();
    }

    protected override void OnDestroy() => clouds.ForEach(cloud => cloud.Destroy());
}

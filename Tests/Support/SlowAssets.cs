namespace Tests;

/// <summary>Lets a test act while something is still loading.</summary>
public static class SlowAssets
{
    /// <summary>Makes an asset take so long to load, when it is first used and not ahead.</summary>
    public static void Slow(this AssetCatalog catalog, string key, int milliseconds)
    {
        var load = catalog.LoaderOf(key)!;
        catalog.AddAsync(key, async () =>
        {
            await Wait.RealMilliseconds(milliseconds);
            return await load();
        });
    }
}

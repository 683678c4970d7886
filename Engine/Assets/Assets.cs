namespace Engine;

/// <summary>The asset loader. What it has loaded it keeps for the run; a load that fails is logged and answers null.</summary>
public static class Assets
{
    static readonly Dictionary<string, Task<object?>> Loads = [];
    static AssetCatalog catalog = new();

    public static async Task<T?> LoadAsync<T>(string key) where T : class
    {
        var asset = await LoadOnce(key);
        if (asset is not (null or T))
            Log.Error($"The asset '{key}' is no {typeof(T).Name}.");
        return asset as T;
    }

    /// <summary>Loads an asset that is made without waiting, such as a font.</summary>
    public static T? Load<T>(string key) where T : class => LoadAsync<T>(key) is { IsCompleted: true } load
        ? load.Result
        : throw new InvalidOperationException($"The asset '{key}' has to be awaited.");

    public static Task LoadLabelAsync(string label) => Task.WhenAll(catalog.KeysLabelled(label).Select(LoadOnce));

    internal static SceneTemplate Scene(string name) =>
        catalog.Scene(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    internal static void Open(AssetCatalog newCatalog)
    {
        catalog = newCatalog;
        Loads.Clear();
    }

    static Task<object?> LoadOnce(string key) => Loads.TryGetValue(key, out var load) ? load : Loads[key] = Make(key);

    static async Task<object?> Make(string key)
    {
        try
        {
            var asset = await (catalog.LoaderOf(key) ?? throw new KeyNotFoundException("No asset has that key."))();
            (asset as Asset)?.Name = key;
            return asset;
        }
        catch (Exception failure)
        {
            Log.Error($"The asset '{key}' cannot be loaded. {failure.Message}");
            return null;
        }
    }
}

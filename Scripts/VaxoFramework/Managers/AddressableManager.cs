namespace VaxoFramework.Managers;

/// <summary>The door to the packaged assets. Whatever has been loaded is kept for the run, a failure included.</summary>
public sealed class AddressableManager : Component
{
    static readonly Dictionary<string, Template?> caches = [];
    static readonly Dictionary<string, object?> assetCaches = [];

    /// <summary>Always inactive, so that nothing made inside it starts to run.</summary>
    static SceneObject? container;

    static AddressableManager() => Run.OnReset(() =>
    {
        caches.Clear();
        assetCaches.Clear();
        container = null;
    });

    /// <summary>The asset, or null when it cannot be loaded.</summary>
    public static async Task<T?> LoadAssetAsync<T>(string name) where T : class
    {
        if (!assetCaches.TryGetValue(name, out var asset))
            assetCaches[name] = asset = await Assets.LoadAsync<T>(name);
        return (T?)asset;
    }

    /// <summary>An asset that the caller cannot do without: fails, naming the key, when it cannot be loaded.</summary>
    public static async Task<T> LoadRequired<T>(string name) where T : class =>
        await LoadAssetAsync<T>(name) ?? throw Missing(name);

    public static async Task LoadSceneObjectCache(string assetName) =>
        caches[assetName] = await LoadAssetAsync<Template>(assetName);

    /// <summary>An instance named by its whole key and as active as its template; made at once if that is held.</summary>
    public static async Task<SceneObject> CreateSceneObjectFromCache(string assetName, SceneObject? parent, bool active = true)
    {
        if (!caches.ContainsKey(assetName))
            await LoadSceneObjectCache(assetName);
        var instance = (caches[assetName] ?? throw Missing(assetName)).Instantiate(parent);
        instance.Name = assetName;
        return instance;
    }

    /// <summary>The component of an instance from <see cref="CreateSceneObjectFromCache"/>; null when it has none.</summary>
    public static async Task<T?> CreateAssetFromCache<T>(string assetName, SceneObject? parent, bool active = true)
        where T : class =>
        (await CreateSceneObjectFromCache(assetName, parent, active)).Get<T>();

    /// <summary>
    /// An instance, or null when the template cannot be loaded. An active one is placed by the template within its parent,
    /// an inactive one within the world.
    /// </summary>
    public static Task<SceneObject?> CreateSceneObjectAsync(string assetName, SceneObject? parent, bool active = true) =>
        Create(assetName, parent, position: null, active);

    /// <summary>An unturned instance at a position in the world, or null when the template cannot be loaded.</summary>
    public static Task<SceneObject?> CreateSceneObjectAsync(
        string assetName, SceneObject? parent, Vector3 position, bool active = true) =>
        Create(assetName, parent, position, active);

    /// <summary>An instance that the caller cannot do without: fails when the template cannot be loaded.</summary>
    public static async Task<SceneObject> CreateRequired(string assetName, SceneObject? parent, bool active = true) =>
        await CreateSceneObjectAsync(assetName, parent, active) ?? throw Missing(assetName);

    /// <summary>The same, unturned at a position in the world.</summary>
    public static async Task<SceneObject> CreateRequired(
        string assetName, SceneObject? parent, Vector3 position, bool active = true) =>
        await CreateSceneObjectAsync(assetName, parent, position, active) ?? throw Missing(assetName);

    /// <summary>The component of a new instance; fails when the template cannot be loaded or has none.</summary>
    public static async Task<T> CreateRequired<T>(string assetName, SceneObject? parent, bool active = true)
        where T : Component =>
        (await CreateRequired(assetName, parent, active)).Require<T>();

    /// <summary>The component of a new instance, or null when it has none; fails when the template cannot be loaded.</summary>
    public static async Task<T?> CreateAssetAsync<T>(string assetName, SceneObject? parent, bool active = true) where T : class =>
        (await CreateRequired(assetName, parent, active)).Get<T>();

    public static void CreateAssetCallback<T>(string assetName, SceneObject? parent, Action<T?>? callback) where T : class
    {
        CreateAndCall().Forget();

        async Task CreateAndCall()
        {
            var component = await CreateAssetAsync<T>(assetName, parent);
            callback?.Invoke(component);
        }
    }

    /// <summary>The text of a text asset, or null when it cannot be loaded.</summary>
    public static async Task<string?> LoadTextAssetAsync(string assetName) =>
        (await Assets.LoadAsync<TextAsset>(assetName))?.Text;

    public static Task LoadResourcesWithLabelAsync(string label) => Assets.LoadLabelAsync(label);

    protected override void OnCreate()
    {
        container = SceneObject.Create("AddressableManagerContainer", Object);
        Object.LocalPosition = Vector3.Zero;
        container.Active = false;
        Object.KeepAcrossScenes();
    }

    /// <summary>"Tree" for "Models/Tree.model"; a key without such an ending is its own name.</summary>
    internal static string AssetInstName(string assetName)
    {
        var (start, end) = (assetName.LastIndexOf('/') + 1, assetName.LastIndexOf('.'));
        return end >= start ? assetName[start..end] : assetName;
    }

    static async Task<SceneObject?> Create(string assetName, SceneObject? parent, Vector3? position, bool active)
    {
        if (await Assets.LoadAsync<Template>(assetName) is not { } template)
            return null;
        var cradle = active ? parent : container;
        var instance = position is { } at ? template.Instantiate(cradle, at, Quaternion.Identity) : template.Instantiate(cradle);
        instance.Name = AssetInstName(assetName);
        instance.Active = active;
        if (!active)
            instance.SetParent(parent, keepWorldPlacement: true);
        return instance;
    }

    static InvalidOperationException Missing(string assetName) => new($"The asset '{assetName}' cannot be loaded.");
}

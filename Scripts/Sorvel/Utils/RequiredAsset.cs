using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The asset manager's operations for a caller that cannot go on without the asset: they fail, naming the key.</summary>
static class RequiredAsset
{
    public static async Task<T> Load<T>(string key) where T : class =>
        await AddressableManager.LoadAssetAsync<T>(key) ?? throw Missing(key);

    public static async Task<SceneObject> Create(string key, SceneObject parent, Vector3 position, bool active) =>
        await AddressableManager.CreateSceneObjectAsync(key, parent, position, active) ?? throw Missing(key);

    public static async Task<T> Create<T>(string key, SceneObject parent, bool active) where T : Component =>
        (await AddressableManager.CreateRequired(key, parent, active)).Require<T>();

    static InvalidOperationException Missing(string key) => new($"The asset '{key}' is missing.");
}

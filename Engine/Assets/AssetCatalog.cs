namespace Engine;

/// <summary>Says how each asset is made once it is asked for, by key. A later entry replaces an earlier.</summary>
public sealed class AssetCatalog
{
    readonly Dictionary<string, SceneTemplate> scenes = [];
    readonly OrderedDictionary<string, (Func<Task<object>> Load, string? Label)> entries = [];

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Adds an asset whose making has to wait for something.</summary>
    public void AddAsync(string key, Func<Task<object>> load, string? label = null) => entries[key] = (load, label);

    public void Add(string key, Func<object> load, string? label = null) => AddAsync(key, () => Task.FromResult(load()), label);

    public void AddTemplate(string key, Func<SceneObject> build, string? label = null) =>
        Add(key, () => new Template(build), label);

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes[name] = new(build);

    public bool Remove(string key) => entries.Remove(key);

    /// <summary>How the asset is made, or null for an unknown key.</summary>
    public Func<Task<object>>? LoaderOf(string key) => entries.GetValueOrDefault(key).Load;

    internal IEnumerable<string> KeysLabelled(string label) =>
        entries.Where(entry => entry.Value.Label == label).Select(entry => entry.Key);

    internal SceneTemplate? Scene(string name) => scenes.GetValueOrDefault(name);
}

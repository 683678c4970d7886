namespace Content;

/// <summary>The meshes of one family, each built when its variant is first needed.</summary>
sealed class Variants<TKey>(Func<TKey, MeshBuilder> build) where TKey : notnull
{
    readonly Dictionary<TKey, Mesh> meshes = [];

    public Mesh this[TKey key] => meshes.TryGetValue(key, out var mesh) ? mesh : meshes[key] = build(key).Build();
}

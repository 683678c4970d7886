namespace Content;

/// <summary>A named mesh with its material. The mesh is built when first needed, and shared by all objects made of it.</summary>
sealed class Model(string name, Func<MeshBuilder> build, Material? material = null)
{
    readonly Lazy<Mesh> mesh = new(() => build().Build());

    public string Name => name;
    public Mesh Mesh => mesh.Value;
    public Material Material => material ?? Material.Default;

    public MeshRenderer Renderer() => new() { Mesh = Mesh, Material = Material };

    /// <summary>A dormant object that shows the model, turned by degrees about the vertical axis.</summary>
    public SceneObject Make(Vector3 position = default, float turn = 0) =>
        new SceneObject(name) { LocalPosition = position, LocalRotation = Rotations.Euler(0, turn, 0) }.With(Renderer());

    /// <summary>Registers the model as a template under its name.</summary>
    public void AddTo(AssetCatalog catalog, string? label = null) => catalog.AddTemplate(name, () => Make(), label);
}

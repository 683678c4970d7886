namespace Content;

/// <summary>A mesh for each of a tile's surroundings, built when it is first needed.</summary>
sealed class TilePart(Func<Surroundings, MeshBuilder> build, Material? material = null)
{
    readonly Variants<Surroundings> meshes = new(build);

    public Mesh MeshFor(Surroundings around) => meshes[around];

    public MeshRenderer Renderer() => new() { Mesh = MeshFor(Surroundings.Alone), Material = material ?? Material.Default };
}

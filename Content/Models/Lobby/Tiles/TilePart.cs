namespace Content;

/// <summary>A mesh for each of a tile's surroundings, built when it is first needed.</summary>
/// <param name="grows">
/// Whether the part grows details, which it leaves out under a floor. Any other part is the same whatever floor stands on it,
/// and so shares its meshes.
/// </param>
sealed class TilePart(Func<Surroundings, MeshBuilder> build, Material? material = null, bool grows = false)
{
    readonly Variants<Surroundings> meshes = new(build);

    public Mesh MeshFor(Surroundings around) => meshes[grows ? around : around with { Floor = default }];

    public MeshRenderer Renderer() => new() { Mesh = MeshFor(Surroundings.Alone), Material = material ?? Material.Default };
}

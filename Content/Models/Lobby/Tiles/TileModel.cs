namespace Content;

/// <summary>A ground or wall tile, as the parts that it is drawn in.</summary>
sealed record TileModel(string Name, TileKind Kind, params TilePart[] Parts);

/// <summary>Tiles of one kind join up with each other.</summary>
enum TileKind
{
    Land,
    Pier,
    Wall,
}

/// <summary>A mesh for each of a tile's surroundings, built when it is first needed.</summary>
sealed class TilePart(Func<Surroundings, MeshBuilder> build, Material? material = null)
{
    readonly Variants<Surroundings> meshes = new(build);

    public Mesh MeshFor(Surroundings around) => meshes[around];

    public MeshRenderer Renderer() => new() { Mesh = MeshFor(Surroundings.Alone), Material = material ?? Material.Default };
}

namespace Content;

/// <summary>What a tile's shape depends on, in the tile's own frame.</summary>
/// <param name="Joined">The neighbours that the tile runs into without an edge.</param>
/// <param name="Alike">The neighbours of the tile's own kind.</param>
/// <param name="Variant">Varies the details from cell to cell.</param>
/// <param name="Floor">
/// What the floor of the piece that stands on the tile covers of it, seen from above with Z as Y. Nothing grows there.
/// </param>
readonly record struct Surroundings(
    Neighbours Joined, Neighbours Alike, Cover Cover, Footing Footing, int Variant, Rect Floor = default)
{
    public const int Variants = 4;

    /// <summary>A tile that is on no map: a preview, or the sitter for an icon.</summary>
    public static readonly Surroundings Alone = new(default, default, Cover.None, Footing.None, Variant: 0);
}

/// <summary>What a tile stands in.</summary>
enum Footing
{
    /// <summary>Nothing yet: ground is then a thin slab, which shows its top to advantage.</summary>
    None,
    Sea,
    UpperLayer,
}

/// <summary>What stands on a tile.</summary>
enum Cover
{
    None,
    Wall,
    Other,
}

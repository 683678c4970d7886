namespace Content;

/// <summary>What a tile's shape depends on, in the tile's own frame.</summary>
/// <param name="Joined">The neighbours that the tile runs into without an edge.</param>
/// <param name="Alike">The neighbours of the tile's own kind.</param>
/// <param name="Variant">Varies the details from cell to cell.</param>
readonly record struct Surroundings(Neighbours Joined, Neighbours Alike, Cover Cover, Footing Footing, int Variant)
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

/// <summary>A set of the eight cells around a cell, counted clockwise from +Z: sides are even, corners odd.</summary>
readonly record struct Neighbours(int Bits)
{
    const int Count = 8;

    public bool this[int place] => (Bits >> ((place + Count) % Count) & 1) == 1;

    /// <summary>The set of the offsets that pass the test.</summary>
    public static Neighbours Where(Func<Vector3, bool> test) =>
        new(Enumerable.Range(0, Count).Sum(i => test(Offset(i)) ? 1 << i : 0));

    /// <summary>Whether the set holds one of the four sides, counted as the map counts them.</summary>
    public bool OnSide(int side) => this[2 * side];

    /// <summary>Whether the set holds the corner that follows a side clockwise.</summary>
    public bool PastSide(int side) => this[2 * side + 1];

    static Vector3 Offset(int place) => Vector3.Round(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 45 * place, 0)));
}

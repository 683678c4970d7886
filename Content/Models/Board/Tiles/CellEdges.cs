using Game.Sorvel;

namespace Content;

/// <summary>What lies beyond one side of a sub-cell.</summary>
enum Edge
{
    /// <summary>More bank, of the same tile or of its partner.</summary>
    Joined,
    Channel,

    /// <summary>The end of the tile.</summary>
    Rim,
}

/// <summary>The four edges of a sub-cell.</summary>
readonly record struct CellEdges(Edge Up, Edge Right, Edge Down, Edge Left)
{
    public Edge this[int side] => side switch
    {
        Direction.Up => Up,
        Direction.Right => Right,
        Direction.Down => Down,
        _ => Left,
    };

    public static CellEdges Of(Func<int, Edge> edge) =>
        new(edge(Direction.Up), edge(Direction.Right), edge(Direction.Down), edge(Direction.Left));
}

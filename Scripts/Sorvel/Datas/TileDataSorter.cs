namespace Game.Sorvel;

/// <summary>Orders tiles so that the one furthest in the direction of travel comes first.</summary>
public sealed class TileDataSorter(int direction) : IComparer<TileData>
{
    readonly int _direction = direction;

    public int Compare(TileData? a, TileData? b) => Rank(a!).CompareTo(Rank(b!));

    (int Along, int Across) Rank(TileData tile) => _direction switch
    {
        Direction.Up => (-tile.Y, tile.X),
        Direction.Right => (-tile.X, tile.Y),
        Direction.Down => (tile.Y, tile.X),
        Direction.Left => (tile.X, tile.Y),
        _ => throw new ArgumentException("Invalid direction"),
    };
}

namespace Game.Sorvel;

/// <summary>A group of tiles that slide as one.</summary>
public sealed class MergedTileData
{
    public int InstId;
    public List<TileData> Tiles = [];

    public bool CanMoveToDir(int dir, TileData?[][] grid) => Tiles.All(tile => TileCanMoveToDir(tile.X, tile.Y, dir, grid));

    /// <summary>Whether the next cell in the direction is a hole, or one that a member is about to leave.</summary>
    public bool TileCanMoveToDir(int x, int y, int dir, TileData?[][] grid)
    {
        var (toX, toY) = SorvelMapData.Step(x, y, dir);
        var isInside = toX >= 0 && toX < grid.Length && toY >= 0 && toY < grid[toX].Length;
        return isInside && (grid[toX][toY] is not { } tile || Tiles.Contains(tile));
    }
}

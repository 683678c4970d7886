using VaxoFramework.Utils;

namespace Game.Sorvel.BuildTile;

/// <summary>
/// Finds the areas that the tiles of one layer close in. It floods only cells that have a wall somewhere in each of the four
/// directions, since from any other there is a straight way out; so the empty space between far pieces costs nothing.
/// </summary>
public sealed class RoomDetection
{
    readonly HashSet<Vec3Int> walls;
    readonly Dictionary<int, (int Min, int Max)> rows, columns;

    public RoomDetection(IEnumerable<BuildableItemData> layer)
    {
        walls = [.. layer.Where(record => record.TileType == BuildableTileTypeEnum.Tile).Select(record => record.MainPosition)];
        rows = Spans(line: wall => wall.Z, place: wall => wall.X);
        columns = Spans(line: wall => wall.X, place: wall => wall.Z);
    }

    /// <summary>The areas by their first cells, which are those of least Z and then least X.</summary>
    public IEnumerable<BuildableRoomData> EnclosedAreas()
    {
        HashSet<Vec3Int> taken = [.. walls];

        // The first cell of an area has a wall at its -X side.
        foreach (var wall in walls.OrderBy(wall => (wall.Z, wall.X)))
        {
            var start = new Vec3Int(wall.X + 1, wall.Y, wall.Z);
            if (IsBetweenWalls(start) && taken.Add(start) && Flood(start, taken) is { } area)
                yield return area;
        }
    }

    BuildableRoomData? Flood(Vec3Int start, HashSet<Vec3Int> taken)
    {
        var area = new BuildableRoomData { Tiles = { start } };
        var open = false;
        for (var i = 0; i < area.Tiles.Count; i++)
        {
            foreach (var side in BuildTileUtils.Offsets)
            {
                var cell = area.Tiles[i] + side;
                if (!IsBetweenWalls(cell))
                    open = true;
                else if (taken.Add(cell))
                    area.Tiles.Add(cell);
            }
        }

        return open ? null : area;
    }

    bool IsBetweenWalls(Vec3Int cell) => Covers(rows, cell.Z, cell.X) && Covers(columns, cell.X, cell.Z);

    static bool Covers(Dictionary<int, (int Min, int Max)> spans, int line, int place) =>
        spans.TryGetValue(line, out var span) && place >= span.Min && place <= span.Max;

    Dictionary<int, (int Min, int Max)> Spans(Func<Vec3Int, int> line, Func<Vec3Int, int> place) =>
        walls.GroupBy(line, place).ToDictionary(places => places.Key, places => (places.Min(), places.Max()));
}

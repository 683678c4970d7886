using Game.Sorvel;

namespace Tests;

/// <summary>Boards as pictures, top row first: a tile is drawn as its channels, '#' is a wall and '_' a hole.</summary>
public static class Boards
{
    const string Shapes = "·╵╶└╷│┌├╴┘─┴┐┤┬┼";

    /// <summary>The pictured board, with its water traced. Further openings in the ring are extra ends.</summary>
    public static SorvelMapData From(params string[] rows)
    {
        var map = new SorvelMapData();
        map.InitMap(rows[0].Length, rows.Length);
        map.BlockBorders();
        foreach (var tile in map.tiles.Values.ToList())
        {
            var glyph = rows[^(tile.Y + 1)][tile.X];
            tile.Shape = Shapes.IndexOf(glyph);
            if (glyph == '_')
                map.DeletePipe(tile.X, tile.Y);
            else if (tile is { IsBlock: true, Shape: > 0 } && tile.Cell != map.startPos && !map.endPosList.Contains(tile.Cell))
                map.endPosList.Add(tile.Cell);
        }

        map.UpdateTileStatus();
        return map;
    }

    public static string[] Draw(SorvelMapData map) =>
        [.. Enumerable.Range(1, map.height).Select(row => string.Concat(map.pipeArray.Select(column => Glyph(column[^row]))))];

    static char Glyph(TileData? tile) => tile is null ? '_' : tile.Shape == TileData.Wall ? '#' : Shapes[tile.Shape];
}

using Game.Sorvel;

namespace Tests;

/// <summary>Taps a board without a stage, remembering what a stage remembers between taps.</summary>
public sealed class Tapper
{
    readonly Dictionary<string, List<int>> moveChoice = [];
    int lastDunmarId = -1;
    int lastDirection = -1;

    /// <summary>The direction of a tap on the tile, which is remembered for the next; null when the tile cannot move.</summary>
    public int? Choose(TileData tile, SorvelMapData map) =>
        map.FindEmpty(tile) is { Count: > 0 } free ? Choose(tile, free.Keys) : null;

    /// <summary>Chooses among the tile's free directions, given in ascending order.</summary>
    public int Choose(TileData tile, IReadOnlyList<int> free)
    {
        var direction = DirectionChooser.Choose(tile, free, lastDunmarId, lastDirection, moveChoice);
        (lastDunmarId, lastDirection) = (tile.Id, direction);
        return direction;
    }
}

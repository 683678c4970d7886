namespace Game.Sorvel;

/// <summary>Decides which way a tap slides a tile that may have several ways to go.</summary>
/// <remarks>
/// A first tap takes the lowest free direction. Further taps on that tile carry straight on, else turn; and from a cell where
/// the tile has chosen before they prefer a turn not yet taken, so that tapping on explores the other ways.
/// </remarks>
public sealed class DirectionChooser
{
    readonly Dictionary<string, List<int>> moveChoice = [];
    int lastDunmarId = -1;
    int lastDirection = -1;

    /// <summary>The direction of this tap, which is remembered for the next; null when the tile cannot move.</summary>
    public int? Choose(TileData tile, SorvelMapData map) =>
        map.FindEmpty(tile) is { Count: > 0 } free ? Choose(tile, free.Keys) : null;

    /// <summary>Chooses among the tile's free directions, given in ascending order.</summary>
    public int Choose(TileData tile, IReadOnlyList<int> free)
    {
        if (tile.Id == lastDunmarId)
            return lastDirection = ChooseAgain(tile.Key(), free);

        moveChoice.Clear();
        lastDunmarId = tile.Id;
        return lastDirection = free[0];
    }

    int ChooseAgain(string key, IReadOnlyList<int> free)
    {
        int[] turns = [Direction.Clockwise(lastDirection), Direction.CounterClockwise(lastDirection)];
        var taken = moveChoice.GetValueOrDefault(key);
        int[] preferred = taken is null ? [lastDirection, .. turns] : [.. turns.Except(taken), lastDirection];
        var choice = preferred.FirstOrDefault(free.Contains, free[0]);
        if (free.Count == 1)
            return choice;

        taken ??= moveChoice[key] = [];
        if (!taken.Contains(choice))
            taken.Add(choice);
        if (taken.Count == free.Count)
            moveChoice.Remove(key);
        return choice;
    }
}

namespace Game.Sorvel;

/// <summary>Decides which way a tap slides a tile that may have several ways to go.</summary>
/// <remarks>
/// A first tap takes the lowest free direction. Further taps on that tile carry straight on, else turn; and from a cell where
/// the tile has chosen before they prefer a turn not yet taken, so that tapping on explores the other ways. The stage keeps
/// what the rule remembers, so that a player, a solver and a test can each tap by the same rule.
/// </remarks>
public static class DirectionChooser
{
    /// <summary>The direction of a tap on a tile, among its free directions in ascending order.</summary>
    /// <param name="lastDunmarId">The id of the tile that moved last, or -1.</param>
    /// <param name="lastDirection">The direction of the last move, or -1.</param>
    /// <param name="moveChoice">
    /// By the key of a cell, the directions that repeated taps have taken from it. Emptied when another tile is tapped.
    /// </param>
    public static int Choose(
        TileData tile, IReadOnlyList<int> free, int lastDunmarId, int lastDirection, Dictionary<string, List<int>> moveChoice)
    {
        if (tile.Id != lastDunmarId)
        {
            moveChoice.Clear();
            return free[0];
        }

        var key = tile.Key();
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

using Game.Sorvel;

namespace Tests;

/// <summary>Wins a board by taps alone, each sliding its tile the way that the game would.</summary>
public sealed class Solver
{
    const int MaxPositions = 2_000_000;
    const int MaxTapsInARow = 8;
    const int Unreachable = 1000;

    // The quick search is an A* whose estimate counts this many times over, which gives up the shortest win for a quick one.
    const int Greed = 4;

    // The thorough search counts cells in halves of a tap. A tap fills at most one cell of the water's way, or two with a pair,
    // so a cell that a tile of a pair would fit costs one half and any other a whole tap: the estimate never exceeds the taps.
    const int Halves = 2;

    // A layout holds one character a cell, so that it is its own key: the openings, then these flags.
    const char Hole = (char)(1 << 4);
    const char Fixed = (char)(1 << 5);
    const char Paired = (char)(1 << 6);
    const int PartnerDirectionShift = 7;

    readonly string dealt;
    readonly int height;
    readonly int[] steps;
    readonly int start;
    readonly int[] ends;
    readonly int[] costs;
    readonly Queue<int>[] buckets = [[], [], []];
    int waiting;

    // By the openings that the water's way needs of a cell.
    readonly int[] misfitCosts = new int[1 << Direction.Count];
    readonly Func<int, int> estimate;

    Solver(SorvelMapData map, bool thorough)
    {
        dealt = string.Concat(map.pipeArray.SelectMany(column => column).Select(Encode));
        height = map.height;
        steps = Array.ConvertAll(SorvelMapData.DirectionOffset, Index);
        start = Index(map.startPos);
        ends = [.. map.endPosList.Select(Index)];
        costs = new int[map.width * height * Direction.Count];

        var paired = map.mergedTiles.SelectMany(group => group.Tiles).Select(tile => tile.Shape).ToList();
        for (var openings = 0; openings < misfitCosts.Length; openings++)
            misfitCosts[openings] = !thorough ? 1 : paired.Exists(shape => (shape & openings) == openings) ? 1 : Halves;
        estimate = thorough ? misfits => (misfits + Halves - 1) / Halves : misfits => Greed * misfits;
    }

    /// <summary>The cells to tap, in order, on a board that has not been tapped yet.</summary>
    /// <param name="thorough">Finds the shortest win. It is much slower.</param>
    /// <exception cref="InvalidOperationException">
    /// It gave up, as the quick search does on one in 1000 of the largest boards.
    /// </exception>
    public static List<Vector2Int> Solve(SorvelMapData map, bool thorough = false) =>
        new Solver(map, thorough).Search(MaxPositions, int.MaxValue, out _) ??
        throw new InvalidOperationException($"No win among {MaxPositions} positions.");

    /// <summary>A shortest win, when a search of so many positions finds one of no more than so many taps; else null.</summary>
    /// <param name="atLeast">The taps of the win, or the fewest that the search could not rule out.</param>
    public static List<Vector2Int>? Shortest(SorvelMapData map, int positions, int mostTaps, out int atLeast) =>
        new Solver(map, thorough: true).Search(positions, mostTaps, out atLeast);

    /// <summary>Solves the board and makes the taps on it. Gives their number.</summary>
    public static int Play(SorvelMapData map, bool thorough = false) => Play(map, Solve(map, thorough));

    /// <summary>Makes the taps of a solution on the board that it was found for. Gives their number.</summary>
    public static int Play(SorvelMapData map, List<Vector2Int> taps)
    {
        var chooser = new Tapper();
        foreach (var (x, y) in taps)
        {
            var tile = map.pipeArray[x][y]!;
            Assert.False(tile.IsBlock);
            map.Dunmar(x, y, chooser.Choose(tile, map)!.Value);
        }

        return taps.Count;
    }

    static char Encode(TileData? tile)
    {
        if (tile is null)
            return Hole;

        var code = Math.Max(tile.Shape, 0) | (tile.IsBlock ? Fixed : 0);
        if (tile.MergedTileData?.Tiles.Single(member => member != tile) is { } partner)
            code |= Paired | SorvelMapData.GetRelativeDirection(tile.Cell, partner.Cell) << PartnerDirectionShift;
        return (char)code;
    }

    // The game forgets its earlier choices when another tile is tapped, so one step of the search is a run of taps on one tile.
    List<Vector2Int>? Search(int positions, int mostTaps, out int atLeast)
    {
        var first = new Position(dealt, Before: null, Tapped: -1, Resting: -1, Taps: 0);
        PriorityQueue<Position, (int Estimate, int Misfits)> open = new([(first, (0, Misfits(dealt)))]);
        Dictionary<(string, int), int> fewestTaps = [];
        Dictionary<string, int> misfitsOf = [];
        while (fewestTaps.Count < positions && open.TryPeek(out var position, out var rank) && rank.Estimate <= mostTaps)
        {
            open.Dequeue();
            if (rank.Misfits == 0)
            {
                atLeast = position.Taps;
                return TapsTo(position);
            }

            for (var cell = 0; cell < dealt.Length; cell++)
            {
                if (cell == position.Resting || (position.Layout[cell] & (Hole | Fixed)) != 0 || !CanMove(position.Layout, cell))
                    continue;

                foreach (var next in TapOn(position, cell))
                {
                    if (next.Taps >= fewestTaps.GetValueOrDefault((next.Layout, next.Resting), int.MaxValue))
                        continue;

                    fewestTaps[(next.Layout, next.Resting)] = next.Taps;
                    if (!misfitsOf.TryGetValue(next.Layout, out var misfits))
                        misfitsOf[next.Layout] = misfits = Misfits(next.Layout);
                    open.Enqueue(next, (next.Taps + estimate(misfits), misfits));
                }
            }
        }

        // Some position on the way to a shortest win is still open, and its estimate is no more than that win's taps.
        atLeast = open.TryPeek(out _, out var least) ? least.Estimate : int.MaxValue;
        return null;
    }

    IEnumerable<Position> TapOn(Position position, int cell)
    {
        var chooser = new Tapper();
        var (twoBefore, forcedBefore) = ("", false);
        for (var tap = 0; tap < MaxTapsInARow; tap++)
        {
            var layout = position.Layout;
            var free = Array.FindAll(Direction.All, direction => CanSlide(layout, cell, direction));
            var step = steps[chooser.Choose(new TileData { X = cell / height, Y = cell % height }, free)];
            var partner = Partner(layout, cell);
            var slid = layout.ToCharArray();
            slid[cell] = slid[partner] = Hole;
            (slid[cell + step], slid[partner + step]) = (layout[cell], layout[partner]);
            yield return position = new(new string(slid), position, cell, cell + step, position.Taps + 1);

            // A tile that had but one way to go, twice, and is back where it was, would only go to and fro from now on.
            var forced = free.Length == 1;
            if (forced && forcedBefore && position.Layout == twoBefore)
                yield break;

            (twoBefore, forcedBefore) = (layout, forced);
            cell += step;
        }
    }

    bool CanMove(string layout, int cell) => Direction.All.Any(direction => CanSlide(layout, cell, direction));

    bool CanSlide(string layout, int cell, int direction)
    {
        var (partner, step) = (Partner(layout, cell), steps[direction]);
        return (layout[cell + step] == Hole || cell + step == partner) &&
            (layout[partner + step] == Hole || partner + step == cell);
    }

    int Partner(string layout, int cell) =>
        (layout[cell] & Paired) == 0 ? cell : cell + steps[layout[cell] >> PartnerDirectionShift];

    /// <summary>
    /// The fewest cells that need another tile before water can reach the hardest end, by their costs: 0 on a won board.
    /// </summary>
    int Misfits(string layout)
    {
        // Costs are kept for each side by which the water leaves a cell. They are small whole numbers, so buckets taken in turn,
        // one more than the dearest cell, give them cheapest first.
        Array.Fill(costs, Unreachable);
        foreach (var side in Direction.All)
            Relax(layout, start, side, 1 << side, 0);
        for (var cost = 0; waiting > 0; cost++)
        {
            var bucket = buckets[cost % buckets.Length];
            while (bucket.TryDequeue(out var outlet))
            {
                waiting--;
                if (costs[outlet] != cost)
                    continue;

                var (from, direction) = Math.DivRem(outlet, Direction.Count);
                var (next, inlet) = (from + steps[direction], 1 << Direction.Opposite(direction));
                if ((layout[next] & (Fixed | inlet)) == Fixed)
                    continue;

                for (var side = 0; side < Direction.Count; side++)
                    Relax(layout, next, side, inlet | 1 << side, cost);
            }
        }

        var hardest = 0;
        foreach (var end in ends)
        {
            var cheapest = Unreachable;
            for (var side = 0; side < Direction.Count; side++)
                cheapest = Math.Min(cheapest, costs[end * Direction.Count + side]);
            hardest = Math.Max(hardest, cheapest);
        }

        return hardest;
    }

    void Relax(string layout, int cell, int side, int openings, int cost)
    {
        if ((layout[cell] & openings) != openings)
            cost += (layout[cell] & Fixed) == 0 ? misfitCosts[openings] : Unreachable;

        var outlet = cell * Direction.Count + side;
        if (cost >= costs[outlet])
            return;

        costs[outlet] = cost;
        buckets[cost % buckets.Length].Enqueue(outlet);
        waiting++;
    }

    List<Vector2Int> TapsTo(Position position) =>
        position.Before is { } before ? [.. TapsTo(before), new(position.Tapped / height, position.Tapped % height)] : [];

    int Index(Vector2Int cell) => cell.X * height + cell.Y;

    /// <summary>A layout, with the cell that was tapped to reach it and the cell where that tile came to rest.</summary>
    sealed record Position(string Layout, Position? Before, int Tapped, int Resting, int Taps);
}

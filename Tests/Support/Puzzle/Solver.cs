using Game.Sorvel;

namespace Tests;

/// <summary>Wins a board by taps alone, each sliding its tile the way that the game would.</summary>
public sealed class Solver
{
    const int MaxPositions = 2_000_000;
    const int MaxTapsInARow = 8;
    const int Unreachable = 1000;

    // The search is an A* whose estimate counts this many times over, which gives up the shortest win for a quick one.
    const int Greed = 4;

    // A layout holds one character a cell, so that it is its own key: the openings, then these flags.
    const char Hole = (char)(1 << 4);
    const char Fixed = (char)(1 << 5);
    const char Paired = (char)(1 << 6);
    const int PartnerDirectionShift = 7;

    readonly int height;
    readonly int[] steps;
    readonly int start;
    readonly int[] ends;
    readonly int[] costs;

    Solver(SorvelMapData map)
    {
        height = map.height;
        steps = Array.ConvertAll(SorvelMapData.DirectionOffset, Index);
        start = Index(map.startPos);
        ends = [.. map.endPosList.Select(Index)];
        costs = new int[map.width * height * Direction.Count];
    }

    /// <summary>The cells to tap, in order, on a board that has not been tapped yet.</summary>
    /// <param name="thorough">Finds the shortest win (nearly so where there are pairs). It is much slower.</param>
    /// <exception cref="InvalidOperationException">It gave up, as it does on about one in 1000 of the largest boards.</exception>
    public static List<Vector2Int> Solve(SorvelMapData map, bool thorough = false) =>
        new Solver(map).Search(string.Concat(map.pipeArray.SelectMany(column => column).Select(Encode)), thorough ? 1 : Greed);

    /// <summary>Solves the board and makes the taps on it. Gives their number.</summary>
    public static int Play(SorvelMapData map, bool thorough = false)
    {
        var chooser = new DirectionChooser();
        var taps = Solve(map, thorough);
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
    List<Vector2Int> Search(string layout, int weight)
    {
        var first = new Position(layout, Before: null, Tapped: -1, Resting: -1, Taps: 0);
        PriorityQueue<Position, (int Estimate, int Misfits)> open = new([(first, (0, Misfits(layout)))]);
        Dictionary<(string, int), int> fewestTaps = [];
        while (fewestTaps.Count < MaxPositions && open.TryDequeue(out var position, out var rank))
        {
            if (rank.Misfits == 0)
                return TapsTo(position);

            for (var cell = 0; cell < layout.Length; cell++)
            {
                if (cell == position.Resting || (position.Layout[cell] & (Hole | Fixed)) != 0 || !CanMove(position.Layout, cell))
                    continue;

                foreach (var next in TapOn(position, cell))
                {
                    if (next.Taps >= fewestTaps.GetValueOrDefault((next.Layout, next.Resting), int.MaxValue))
                        continue;

                    fewestTaps[(next.Layout, next.Resting)] = next.Taps;
                    var misfits = Misfits(next.Layout);
                    open.Enqueue(next, (next.Taps + weight * misfits, misfits));
                }
            }
        }

        throw new InvalidOperationException($"No win among {fewestTaps.Count} positions.");
    }

    IEnumerable<Position> TapOn(Position position, int cell)
    {
        var chooser = new DirectionChooser();
        for (var tap = 0; tap < MaxTapsInARow; tap++)
        {
            var layout = position.Layout;
            var free = Array.FindAll(Direction.All, direction => CanSlide(layout, cell, direction));
            var step = steps[chooser.Choose(new TileData { X = cell / height, Y = cell % height }, free)];
            var partner = Partner(layout, cell);
            var slid = layout.ToCharArray();
            slid[cell] = slid[partner] = Hole;
            (slid[cell + step], slid[partner + step]) = (layout[cell], layout[partner]);
            layout = new string(slid);
            yield return position = new(layout, position, cell, cell + step, position.Taps + 1);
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

    /// <summary>The fewest cells that need another tile before water can reach the hardest end: 0 on a won board.</summary>
    int Misfits(string layout)
    {
        // Costs are kept for each side by which the water leaves a cell.
        Array.Fill(costs, Unreachable);
        Queue<int> outlets = [];
        foreach (var side in Direction.All)
            Relax(start, side, 1 << side, 0);
        while (outlets.TryDequeue(out var outlet))
        {
            var (from, direction) = Math.DivRem(outlet, Direction.Count);
            var inlet = 1 << Direction.Opposite(direction);
            for (var side = 0; side < Direction.Count; side++)
                Relax(from + steps[direction], side, inlet | 1 << side, costs[outlet]);
        }

        return ends.Max(end => costs[(end * Direction.Count)..((end + 1) * Direction.Count)].Min());

        void Relax(int cell, int side, int openings, int cost)
        {
            if ((layout[cell] & openings) != openings)
                cost += (layout[cell] & Fixed) == 0 ? 1 : Unreachable;

            var outlet = cell * Direction.Count + side;
            if (cost >= costs[outlet])
                return;

            costs[outlet] = cost;
            outlets.Enqueue(outlet);
        }
    }

    List<Vector2Int> TapsTo(Position position) =>
        position.Before is { } before ? [.. TapsTo(before), new(position.Tapped / height, position.Tapped % height)] : [];

    int Index(Vector2Int cell) => cell.X * height + cell.Y;

    /// <summary>A layout, with the cell that was tapped to reach it and the cell where that tile came to rest.</summary>
    sealed record Position(string Layout, Position? Before, int Tapped, int Resting, int Taps);
}

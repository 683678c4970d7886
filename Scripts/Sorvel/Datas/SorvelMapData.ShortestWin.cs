namespace Game.Sorvel;

// A breadth-first search over the ways in which the tiles can lie. Its cost grows with the number of those ways, so it is meant
// for a small board such as the tutorial's.
public sealed partial class SorvelMapData
{
    // A layout holds one character a cell, so that it is its own key: the openings, or one of these flags.
    const char HoleCell = (char)(1 << Direction.Count);
    const char FixedCell = (char)(1 << (Direction.Count + 1));

    /// <summary>
    /// The first slide of a shortest win, as the tile to slide and its direction. Null on a won board, on one that the slides
    /// cannot win within so many layouts, and on one with pairs, whose slides the search does not make.
    /// </summary>
    /// <remarks>
    /// Each slide counts as a tap. That holds on a board with one hole, where a tap has but one way to go; with more, a tap may
    /// slide its tile another way than the search did.
    /// </remarks>
    public (TileData Tile, int Direction)? FirstStepOfShortestWin(int mostLayouts)
    {
        if (mergedTiles.Count > 0)
            return null;

        var dealt = Layout();
        if (Wins(dealt))
            return null;

        // By each layout that the search has reached, the slide from the dealt one that began the way to it.
        Dictionary<string, (int Cell, int Direction)> firstSlides = new() { [dealt] = (-1, -1) };
        Queue<string> open = new([dealt]);
        while (open.TryDequeue(out var layout) && firstSlides.Count < mostLayouts)
        {
            foreach (var (cell, direction, slid) in Slides(layout))
            {
                if (firstSlides.ContainsKey(slid))
                    continue;

                (int Cell, int Direction) first = layout == dealt ? (cell, direction) : firstSlides[layout];
                if (Wins(slid))
                    return (pipeArray[first.Cell / height][first.Cell % height]!, first.Direction);
                firstSlides[slid] = first;
                open.Enqueue(slid);
            }
        }

        return null;
    }

    string Layout() => string.Concat(pipeArray.SelectMany(column => column).Select(tile => tile switch
    {
        null => HoleCell,
        _ => (char)(Math.Max(tile.Shape, 0) | (tile.IsBlock ? FixedCell : 0)),
    }));

    /// <summary>
    /// Every slide of a tile into a hole beside it: the cell that it leaves, its direction and the layout after it.
    /// </summary>
    IEnumerable<(int Cell, int Direction, string Slid)> Slides(string layout)
    {
        for (var hole = 0; hole < layout.Length; hole++)
        {
            if (layout[hole] != HoleCell)
                continue;

            foreach (var direction in Direction.All)
            {
                var from = Step(hole / height, hole % height, Direction.Opposite(direction));
                var cell = from.X * height + from.Y;
                if (!IsInside(from) || (layout[cell] & (HoleCell | FixedCell)) != 0)
                    continue;

                var slid = layout.ToCharArray();
                (slid[hole], slid[cell]) = (layout[cell], HoleCell);
                yield return (cell, direction, new string(slid));
            }
        }
    }

    /// <summary>Whether water from the start reaches every end, by the same rule as <see cref="CheckConnectedPipes"/>.</summary>
    bool Wins(string layout)
    {
        var start = startPos.X * height + startPos.Y;
        HashSet<int> reached = [start];
        Queue<int> open = new([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var direction in Direction.All.Where(direction => IsOpen(layout[cell], direction)))
            {
                var next = Step(cell / height, cell % height, direction);
                var index = next.X * height + next.Y;
                if (IsInside(next) && IsOpen(layout[index], Direction.Opposite(direction)) && reached.Add(index))
                    open.Enqueue(index);
            }
        }

        return endPosList.TrueForAll(end => reached.Contains(end.X * height + end.Y));

        // A hole has no openings, and the flags lie above them.
        static bool IsOpen(char cell, int direction) => (cell & 1 << direction) != 0;
    }
}

using VaxoFramework.Utils;

namespace Game.Sorvel;

// A board is laid out solved and then scrambled, so it can always be slid back.
// Reordering any two random draws here changes the board that every seed gives.
public sealed partial class SorvelMapData
{
    const int MaxDeals = 100;
    const int MaxScramblePasses = 50;
    const int SpareScrambleAttempts = 200;

    /// <summary>A new board for the player: generated again for as long as it comes out already won.</summary>
    /// <exception cref="InvalidOperationException">The stage gave nothing but won boards.</exception>
    public static SorvelMapData Deal(StageData stage)
    {
        for (var deal = 0; deal < MaxDeals; deal++)
        {
            var map = new SorvelMapData();
            map.GenMapFromConfig(stage);
            if (!map.IsWin())
                return map;
        }

        throw new InvalidOperationException($"Stage \"{stage.Name}\" gave {MaxDeals} boards in a row that were already won.");
    }

    /// <summary>Fills a new board. It is left won when the scramble cannot break its roads.</summary>
    public void GenMapFromConfig(StageData stage)
    {
        StageData = stage;
        InitMap(stage.Width, stage.Height);
        BlockBorders();
        MakeStartAndEnd();
        RandomStageContent();
    }

    /// <summary>Makes a full grid of closed tiles, with the start upper left and the main end lower right.</summary>
    public void InitMap(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pipeArray = new TileData?[width][];
        tiles = [];
        for (var x = 0; x < width; x++)
        {
            pipeArray[x] = new TileData?[height];
            for (var y = 0; y < height; y++)
            {
                var tile = new TileData { X = x, Y = y, Id = ++idGen };
                pipeArray[x][y] = tiles[tile.Id] = tile;
            }
        }

        startPos = new(1, height - 1);
        endPosList.Add(new(width - 2, 0));
        MarkStartAndMainEnd();
    }

    /// <summary>Turns the outer ring into fixed walls.</summary>
    public void BlockBorders()
    {
        foreach (var tile in tiles.Values.Where(tile => !IsInner(tile)))
        {
            BlockPipe(tile.X, tile.Y);
            tile.ChangeToWall();
        }
    }

    /// <summary>Opens the start and the ends, and lays roads from the start through the waypoints to each end.</summary>
    public void MakeStartAndEnd()
    {
        var mainEnd = endPosList[0];
        Attempt(StageData.ExtraEndCount, TryAddExtraEnd);
        AddConnect(startPos.X, startPos.Y, Direction.Down);
        AddConnect(mainEnd.X, mainEnd.Y, Direction.Up);

        var current = startPos;
        for (var i = 0; i < StageData.PointCount; i++)
        {
            var (x, y) = RandomInnerCell();
            MakeRoad(current.X, current.Y, x, y);
            current = new(x, y);
        }

        foreach (var end in endPosList.Skip(1))
            MakeRoad(current.X, current.Y, end.X, end.Y);
        MarkStartAndMainEnd();
        MakeRoad(current.X, current.Y, mainEnd.X, mainEnd.Y);
    }

    /// <summary>Opens the tiles along a way between two cells, when there is one.</summary>
    public void MakeRoad(int startX, int startY, int endX, int endY)
    {
        var grid = new int[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                grid[x, y] = pipeArray[x][y] is null or { Shape: TileData.Wall } ? 1 : 0;
        }

        var previous = new Vector2Int(startX, startY);
        foreach (var cell in new AStarPathfinding().FindPath(previous, new(endX, endY), grid) ?? [])
        {
            var direction = GetRelativeDirection(previous, cell);
            AddConnect(previous.X, previous.Y, direction);
            AddConnect(cell.X, cell.Y, Direction.Opposite(direction));
            previous = cell;
        }
    }

    /// <summary>The direction in which b lies from a; -1 for the same cell.</summary>
    public static int GetRelativeDirection(Vector2Int a, Vector2Int b) => (b.X - a.X, b.Y - a.Y) switch
    {
        (_, > 0) => Direction.Up,
        ( > 0, _) => Direction.Right,
        (_, < 0) => Direction.Down,
        ( < 0, _) => Direction.Left,
        _ => -1,
    };

    /// <summary>Makes a puzzle of the bare roads.</summary>
    public void RandomStageContent()
    {
        RandomRemoveEmptyBlock(StageData.RemoveBlockCount);
        RandomBlockTile();
        RandomMergeTile();
        RandomAddConnect(StageData.RandomConnectCount);
        RandomDecorate();
        RandomDunmar(StageData.RandomMoveCount);
        UpdateTileStatus();
        CollectCargoInfo();
    }

    /// <summary>Cuts holes where no road runs.</summary>
    public void RandomRemoveEmptyBlock(int num) =>
        Attempt(num, () => TryOffRoad(new(Rng.Range(0, width), Rng.Range(0, height)), DeletePipe));

    /// <summary>Fixes tiles where no road runs. A tile that is drawn twice counts twice.</summary>
    public void RandomBlockTile() => Attempt(
        Rng.Range(StageData.MinBlockTileCount, StageData.MaxBlockTileCount + 1), () => TryOffRoad(RandomInnerCell(), BlockPipe));

    /// <summary>Joins neighbours into pairs.</summary>
    public void RandomMergeTile() => Attempt(StageData.RandomMergeTileCount, () =>
    {
        var (x, y) = RandomInnerCell();
        if (pipeArray[x][y] is not { IsBlock: false, MergedTileData: null } first ||
            FindNeighborByDir(x, y, RandomDirection()) is not { IsBlock: false, MergedTileData: null } second)
        {
            return false;
        }

        CreateMergeTile([first, second]);
        return true;
    });

    /// <summary>Scatters one-sided openings, then tops each inner tile up to the stage's least number.</summary>
    public void RandomAddConnect(int count)
    {
        var counter = new LoopCounter();
        Attempt(count, counter, () =>
        {
            var (x, y) = RandomInnerCell();
            if (pipeArray[x][y] is null or { Shape: TileData.Wall })
                return false;

            AddConnect(x, y, RandomDirection());
            return true;
        });

        foreach (var tile in pipeArray.SelectMany(column => column).OfType<TileData>().Where(IsInner))
        {
            while (tile.ConnectDirSize() < StageData.OneTimeMinConnectCount && counter.CanLoop())
                tile.AddConnect(RandomDirection());
        }
    }

    public void RandomDecorate()
    {
        foreach (var tile in tiles.Values)
            tile.RandomTileDecorate(StageData);
    }

    /// <summary>Scrambles in passes of so many slides, until a pass leaves the board unsolved or the passes run out.</summary>
    public void RandomDunmar(int count)
    {
        for (var pass = 0; pass < MaxScramblePasses && emptyPos.Count > 0; pass++)
        {
            ScramblePass(count);
            UpdateTileStatus();
            if (!IsWin())
                return;
        }
    }

    void ScramblePass(int count)
    {
        var lastId = -1;
        for (int attempt = 0, made = 0; made < count && attempt < count + SpareScrambleAttempts; attempt++)
        {
            var movable = FindCanSorvel();
            if (movable.Count == 0)
                return;

            // Sliding the same tile again would mostly just undo the last slide.
            var tile = Rng.Pick(movable);
            if (tile.Id == lastId)
                continue;

            Dunmar(tile.X, tile.Y, FindEmpty(tile).Keys.First());
            lastId = tile.Id;
            made++;
        }
    }

    bool TryAddExtraEnd()
    {
        var side = RandomDirection();
        Vector2Int cell = side switch
        {
            Direction.Up => new(Rng.Range(1, width - 1), height - 1),
            Direction.Right => new(width - 1, Rng.Range(1, height - 1)),
            Direction.Down => new(Rng.Range(1, width - 1), 0),
            _ => new(0, Rng.Range(1, height - 1)),
        };
        if (cell == startPos || endPosList.Contains(cell))
            return false;

        AddConnect(cell.X, cell.Y, Direction.Opposite(side));
        TileAt(cell).TileType = TileType.StartEnd;
        endPosList.Add(cell);
        return true;
    }

    bool TryOffRoad(Vector2Int cell, Action<int, int> change)
    {
        if (pipeArray[cell.X][cell.Y] is not { Shape: 0 })
            return false;

        change(cell.X, cell.Y);
        return true;
    }

    void MarkStartAndMainEnd() => TileAt(startPos).TileType = TileAt(endPosList[0]).TileType = TileType.StartEnd;

    bool IsInner(TileData tile) => tile.X > 0 && tile.X < width - 1 && tile.Y > 0 && tile.Y < height - 1;

    Vector2Int RandomInnerCell() => new(Rng.Range(1, width - 1), Rng.Range(1, height - 1));

    static int RandomDirection() => Rng.Range(0, Direction.Count);

    static void Attempt(int successes, Func<bool> attempt) => Attempt(successes, new LoopCounter(), attempt);

    // A board may have no room for all that its stage asks, so the counter ends the search with fewer.
    static void Attempt(int successes, LoopCounter counter, Func<bool> attempt)
    {
        while (successes > 0 && counter.CanLoop())
        {
            if (attempt())
                successes--;
        }
    }
}

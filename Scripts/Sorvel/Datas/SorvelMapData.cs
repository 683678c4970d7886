namespace Game.Sorvel;

/// <summary>The board of a stage: its tiles and holes, the slides that it allows and where the water reaches.</summary>
/// <remarks>Columns count from the left and rows from the bottom.</remarks>
public sealed partial class SorvelMapData
{
    /// <summary>The step of each <see cref="Direction"/>.</summary>
    public static readonly Vector2Int[] DirectionOffset = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>Every tile on the board, by id.</summary>
    public SortedDictionary<int, TileData> tiles = [];

    public List<MergedTileData> mergedTiles = [];

    /// <summary>The grid, indexed [x][y]. Null is a hole.</summary>
    public TileData?[][] pipeArray = [];

    /// <summary>The last id given to a tile or a group.</summary>
    public int idGen;

    public int width;
    public int height;

    /// <summary>The keys of the holes, oldest first.</summary>
    public List<string> emptyPos = [];

    public Vector2Int startPos;

    /// <summary>The cells that the water must reach, the main end first.</summary>
    public List<Vector2Int> endPosList = [];

    /// <summary>The wet tiles, in the order in which the water reached them.</summary>
    public List<TileData> ConnectedTiles = [];

    /// <summary>The tiles that the last trace of the water made wet or dry.</summary>
    public List<TileData> ChangedPipes = [];

    /// <summary>Each kind of crop that stands anywhere on the board, by its item id.</summary>
    public OrderedDictionary<int, DecorateItem> AllCargos = [];

    public StageData StageData = null!;

    /// <summary>The cell next to (x, y) in a direction.</summary>
    public static Vector2Int Step(int x, int y, int direction) => new Vector2Int(x, y) + DirectionOffset[direction];

    /// <summary>The squared distance between two cells.</summary>
    public static int BetweenLength(int startX, int startY, int endX, int endY) =>
        (endX - startX) * (endX - startX) + (endY - startY) * (endY - startY);

    /// <summary>Takes a tile off the board, leaving a hole.</summary>
    public void DeletePipe(int x, int y)
    {
        var tile = TileAt(x, y);
        pipeArray[x][y] = null;
        tiles.Remove(tile.Id);
        emptyPos.Add(tile.Key());
    }

    /// <summary>Fixes a tile in its place.</summary>
    public void BlockPipe(int x, int y)
    {
        var tile = TileAt(x, y);
        tile.IsBlock = true;
        tile.TileType = TileType.Block;
    }

    /// <summary>Opens one side of a tile. The neighbour on that side stays as it is.</summary>
    public void AddConnect(int x, int y, int direction) => TileAt(x, y).AddConnect(direction);

    /// <summary>Makes the tiles slide as one.</summary>
    public void CreateMergeTile(List<TileData> members)
    {
        var group = new MergedTileData { InstId = ++idGen, Tiles = members };
        mergedTiles.Add(group);
        foreach (var member in members)
            member.MergedTileData = group;
    }

    /// <summary>Makes the tiles at the cells slide as one, and gives those tiles.</summary>
    public List<TileData> CreateMergeTile(List<Vector2Int> cells)
    {
        var members = cells.ConvertAll(TileAt);
        CreateMergeTile(members);
        return members;
    }

    /// <summary>The tile in each direction; null for a hole and beyond the edge.</summary>
    public TileData?[] FindNeighbors(int x, int y) => Array.ConvertAll(Direction.All, dir => FindNeighborByDir(x, y, dir));

    public TileData? FindNeighborByDir(int x, int y, int dir) =>
        Step(x, y, dir) is var cell && IsInside(cell) ? pipeArray[cell.X][cell.Y] : null;

    /// <summary>The tiles that can slide into a hole, each once for every such hole.</summary>
    public List<TileData> FindCanSorvel()
    {
        List<TileData> movable = [];
        foreach (var key in emptyPos)
        {
            var hole = Array.ConvertAll(key.Split('_'), int.Parse);
            var neighbors = FindNeighbors(hole[0], hole[1]);
            foreach (var direction in Direction.All)
            {
                if (neighbors[direction] is { IsBlock: false } tile && CanSlide(tile, Direction.Opposite(direction)))
                    movable.Add(tile);
            }
        }

        return movable;
    }

    /// <summary>The free directions of a tile, ascending, each with its target: for a group, the last member's.</summary>
    public OrderedDictionary<int, Vector2Int> FindEmpty(TileData tile)
    {
        var last = tile.MergedTileData?.Tiles[^1] ?? tile;
        OrderedDictionary<int, Vector2Int> free = [];
        foreach (var direction in Direction.All.Where(direction => CanSlide(tile, direction)))
            free[direction] = Step(last.X, last.Y, direction);
        return free;
    }

    /// <summary>A hole beside the cell: the one in the first direction, else the first clockwise from the left.</summary>
    public Vector2Int? FindOneEmpty(int x, int y, int firstDirection)
    {
        foreach (var direction in (int[])[firstDirection, Direction.Left, Direction.Up, Direction.Right, Direction.Down])
        {
            if (IsHole(Step(x, y, direction)))
                return Step(x, y, direction);
        }

        return null;
    }

    /// <summary>Slides a tile, with its group, in a direction from <see cref="FindEmpty"/>, and traces the water again.</summary>
    public List<(int Id, Vector2Int Cell)> Dunmar(int x, int y, int direction)
    {
        var tile = TileAt(x, y);
        List<TileData> members = [.. tile.MergedTileData?.Tiles ?? [tile]];

        // The leading tile goes first, so that each follower finds its cell already empty.
        members.Sort(new TileDataSorter(direction));
        var moves = members.ConvertAll(member => MoveOneTile(member, direction));
        UpdateTileStatus();
        return moves;
    }

    public (int Id, Vector2Int Cell) MoveOneTile(TileData tile, int direction)
    {
        var (oldX, oldY) = tile.Cell;
        (tile.X, tile.Y) = Step(oldX, oldY, direction);
        emptyPos.Remove(tile.Key());
        pipeArray[tile.X][tile.Y] = tile;
        pipeArray[oldX][oldY] = null;
        emptyPos.Add(TileData.Key(oldX, oldY));
        return (tile.Id, tile.Cell);
    }

    /// <summary>Traces the water from the start, and marks every tile wet or dry.</summary>
    public void UpdateTileStatus()
    {
        ConnectedTiles = GetStartConnectedPipes();
        ChangedPipes = [];
        foreach (var tile in tiles.Values)
        {
            tile.LastTileStatus = tile.TileStatus;
            tile.TileStatus = ConnectedTiles.Contains(tile) ? TileStatus.Wet : TileStatus.Dry;
            if (tile.TileStatus != tile.LastTileStatus)
                ChangedPipes.Add(tile);
        }
    }

    /// <summary>The tiles that water reaches from the start, nearest first.</summary>
    public List<TileData> GetStartConnectedPipes() => [.. CheckConnectedPipes(startPos.X, startPos.Y).SelectMany(layer => layer)];

    /// <summary>The tiles that water reaches from a cell, in layers: its own tile, then each step further.</summary>
    public List<List<TileData>> CheckConnectedPipes(int x, int y)
    {
        List<List<TileData>> layers = [];
        List<TileData> layer = [TileAt(x, y)];
        HashSet<TileData> reached = [.. layer];
        while (layer.Count > 0)
        {
            layers.Add(layer);
            layer = [.. layer.SelectMany(tile => FindConnectNeighbors(tile.X, tile.Y)).Where(reached.Add)];
        }

        return layers;
    }

    /// <summary>The neighbours whose openings meet those of the tile at the cell.</summary>
    public List<TileData> FindConnectNeighbors(int x, int y)
    {
        List<TileData> joined = [];
        foreach (var direction in Direction.All.Where(TileAt(x, y).ConnectToDir))
        {
            if (FindNeighborByDir(x, y, direction) is { } neighbor && neighbor.ConnectToDir(Direction.Opposite(direction)))
                joined.Add(neighbor);
        }

        return joined;
    }

    /// <summary>Whether the last trace of the water reached every end.</summary>
    public bool IsWin() => endPosList.All(end => pipeArray[end.X][end.Y] is { } tile && ConnectedTiles.Contains(tile));

    /// <summary>The crops on wet tiles, counted by cargo id.</summary>
    public OrderedDictionary<int, int> CargoCount() =>
        new(ConnectedTiles.SelectMany(tile => tile.TileDecorates.Values).CountBy(crop => crop.CargoId));

    /// <summary>Rebuilds <see cref="AllCargos"/>.</summary>
    public void CollectCargoInfo()
    {
        AllCargos = [];
        foreach (var crop in tiles.Values.SelectMany(tile => tile.TileDecorates.Values))
            AllCargos.TryAdd(crop.Id, crop);
    }

    bool CanSlide(TileData tile, int direction) =>
        tile.MergedTileData?.CanMoveToDir(direction, pipeArray) ?? IsHole(Step(tile.X, tile.Y, direction));

    bool IsInside(Vector2Int cell) => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height;

    bool IsHole(Vector2Int cell) => IsInside(cell) && pipeArray[cell.X][cell.Y] is null;

    TileData TileAt(Vector2Int cell) => TileAt(cell.X, cell.Y);

    TileData TileAt(int x, int y) => pipeArray[x][y] ?? throw new InvalidOperationException($"The cell ({x}, {y}) is a hole.");
}

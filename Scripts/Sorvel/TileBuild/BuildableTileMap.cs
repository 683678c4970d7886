using VaxoFramework.Managers;
using VaxoFramework.Tasks;
using VaxoFramework.Utils;

namespace Game.Sorvel.BuildTile;

/// <summary>
/// The settlement in the scene: a model for each piece and a floor for each room. Building and demolishing change the map and
/// the saved records before they wait for anything, so that whatever happens next finds them whole.
/// </summary>
public sealed class BuildableTileMap : Component
{
    const float TickSeconds = 1;

    readonly OrderedDictionary<string, BuildableItem> tiles = [];
    readonly Dictionary<BuildableRoomData, BuildableRoom> rooms = [];
    bool roomActive;

    public BuildableTileMapData MapData { get; private set; } = null!;

    /// <summary>The bounds of all cells. On an empty map each least bound lies above the greatest.</summary>
    public TileRange Size { get; private set; } = null!;

    public Vector3Int Center { get; private set; }

    /// <summary>Shows a map and starts its tick, adding three counts to the task on the way.</summary>
    public async Task LoadMap(BuildableTileMapData mapData, CounterGameLogicTask gameLogicTask)
    {
        MapData = mapData;
        var loads = Task.WhenAll(mapData.Tiles.Values.Where(record => !record.SubTile).Select(LoadBuildable));
        gameLogicTask.AddCount();
        await loads;
        gameLogicTask.AddCount();

        foreach (var piece in tiles.Values)
            piece.ChangeByNeighbors(GetTileNeighbors(piece), neighborCheckThis: false);
        CalcSize();
        gameLogicTask.AddCount();

        // The data outlasts the scene, and a room that it still knew from the last visit would get no floor.
        mapData.ForgetRooms();
        await CheckRoom(showRoom: true);
        Repeat(Tick, TickSeconds);
    }

    public bool CheckCanBuild(BuildableItem item, Vec3Int direction) => MapData.CheckCanBuild(item.ItemData, direction);

    public bool CheckCanDestroy(BuildableItem item) => MapData.CheckCanDestroy(item.ItemData);

    /// <summary>Places a piece of that row and saves the map. Paying for it is up to the caller.</summary>
    public void CreateBuildable(int config, Vec3Int centerPos, int rotation)
    {
        var itemData = new BuildableItemData { ConfigId = config, Rotation = rotation };
        MapData.SetBuildable(centerPos, itemData);
        LobbyDataManager.GetData().Save();
        Raise(itemData).Forget();
    }

    /// <summary>Removes a piece, refunds its whole price and saves the map.</summary>
    public void DestroyBuildable(BuildableItem buildableItem)
    {
        RemoveBuildable(buildableItem);
        foreach (var (side, neighbor) in GetTileNeighbors(buildableItem).SelectMany(sides => sides.Index()))
            neighbor?.ChangeByNeighbor(null, BuildTileUtils.Opposite(side));

        CheckRoom(showRoom: true).Forget();
        PlayerDataManager.GetInst().AddGold(buildableItem.ItemData.BuildableTileConfig.price);
        LobbyDataManager.GetData().Save();
    }

    /// <summary>Shows or hides the floors of the rooms, and their labels.</summary>
    public void ChangeRoomActive(bool roomActive)
    {
        if (this.roomActive == roomActive)
            return;

        this.roomActive = roomActive;
        foreach (var floor in rooms.Values)
        {
            floor.Object.Active = roomActive;
            floor.RoomMapUi?.Shown = roomActive;
        }
    }

    /// <summary>The pieces on the four sides of each cell of a piece.</summary>
    public List<BuildableItem?[]> GetTileNeighbors(BuildableItem buildableItem) =>
        MapData.GetTileNeighbors(buildableItem.ItemData).ConvertAll(PiecesBeside);

    /// <summary>The pieces on the four sides of a cell, and then none for above and below.</summary>
    public BuildableItem?[] GetTileNeighbors(Vec3Int pos) => [.. PiecesBeside(MapData.GetTileNeighbors(pos)), null, null];

    BuildableItem?[] PiecesBeside(BuildableItemData?[] records) =>
        [.. records.Take(BuildTileUtils.Sides).Select(record => record is null ? null : tiles.GetValueOrDefault(record.Key()))];

    async Task<BuildableItem> LoadBuildable(BuildableItemData buildableItemData)
    {
        buildableItemData.InitDataFromConfig();
        var key = buildableItemData.BuildableTileConfig.model;
        var piece = await AddressableManager.CreateAssetFromCache<BuildableItem>(key, Object)
            ?? throw new InvalidDataException($"The model '{key}' is no piece.");

        var cell = buildableItemData.MainPosition;
        piece.Object.Name = $"Tile_{cell.X}_{cell.Y}_{cell.Z}";
        piece.Object.LocalPosition = buildableItemData.CenterPosition!.ToVector3Int();
        piece.Object.LocalRotation = BuildTileUtils.QuarterTurns(buildableItemData.Rotation);
        piece.SetItemData(buildableItemData);
        tiles.Add(buildableItemData.Key(), piece);
        return piece;
    }

    void RemoveBuildable(BuildableItem buildableItem)
    {
        if (!tiles.Remove(buildableItem.ItemData.Key()))
            throw new InvalidOperationException($"'{buildableItem.Object.Name}' is not on the map.");

        MapData.DeleteTile(buildableItem.ItemData);
        buildableItem.Object.Destroy();
        CalcSize();
    }

    // Before the animation ends, the piece may have been demolished and the rooms hidden again.
    async Task Raise(BuildableItemData itemData)
    {
        var piece = await LoadBuildable(itemData);
        var hop = await piece.PlayAni();
        if (!this.Exists())
            return;

        var (floors, _) = await CheckRoom(showRoom: false);
        hop.OnComplete(() =>
        {
            if (piece.Exists())
                piece.ChangeByNeighbors(GetTileNeighbors(piece), neighborCheckThis: true);
            floors.ForEach(floor => floor.Object.Active = roomActive);
        });

        var sequence = new Sequence(Object).Append(hop);
        foreach (var floor in floors)
            sequence.Append(floor.PlayIntroAni().OnComplete(() => floor.RoomMapUi?.Shown = roomActive));
        CalcSize();
    }

    async Task<(List<BuildableRoom> Added, List<BuildableRoom> Removed)> CheckRoom(bool showRoom)
    {
        // All floors follow the data at once; only the labels are waited for, and by then the next check may have run.
        var (added, removed) = MapData.CheckRoom();
        var newFloors = added.ConvertAll(room => AddFloor(room, roomActive && showRoom));
        var oldFloors = removed.ConvertAll(RemoveFloor);
        await Task.WhenAll(newFloors.Select(AddLabel));
        return (newFloors, oldFloors);
    }

    static async Task AddLabel(BuildableRoom floor)
    {
        var label = await UIManager.GetInst().CreateUIItem<RoomMapUi>(nameof(RoomMapUi));
        if (!floor.Exists())
        {
            label.Object.Destroy();
            return;
        }

        label.LoadRoom(floor);
        label.Shown = floor.Object.Active;
        floor.RoomMapUi = label;
    }

    BuildableRoom AddFloor(BuildableRoomData room, bool shown)
    {
        var floor = rooms[room] = SceneObject.Create("Room", Object).Add<BuildableRoom>();
        floor.Object.Active = shown;
        floor.SetRoomData(room);
        return floor;
    }

    BuildableRoom RemoveFloor(BuildableRoomData room)
    {
        var floor = rooms[room];
        rooms.Remove(room);
        floor.RoomMapUi?.Object.Destroy();
        floor.Object.Destroy();
        return floor;
    }

    void CalcSize()
    {
        var min = new Vector3Int(int.MaxValue, int.MaxValue, int.MaxValue);
        var max = new Vector3Int(int.MinValue, int.MinValue, int.MinValue);
        foreach (var cell in MapData.Tiles.Values.Select(record => record.MainPosition))
        {
            min = new(Math.Min(min.X, cell.X), Math.Min(min.Y, cell.Y), Math.Min(min.Z, cell.Z));
            max = new(Math.Max(max.X, cell.X), Math.Max(max.Y, cell.Y), Math.Max(max.Z, cell.Z));
        }

        Size = new(min, max);
        Center = new((min.X + max.X) / 2, (min.Y + max.Y) / 2, (min.Z + max.Z) / 2);
    }

    void Tick()
    {
        foreach (var piece in tiles.Values)
            piece.Tick();
    }
}

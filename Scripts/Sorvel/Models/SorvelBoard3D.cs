using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Game.Sorvel;

/// <summary>Shows a board and takes taps on it, one move at a time. It knows none of the rules.</summary>
public sealed class SorvelBoard3D : Component
{
    /// <summary>The name of the part of the tile that <see cref="MarkStep"/> marks, by which a guide can find it.</summary>
    public const string StepMark = "SorvelStep";

    const float TileSize = 1;
    const float ArrowTop = 3, ArrowBottom = 2, ArrowSeconds = 2;
    const float WinPauseSeconds = 0.5f;

    static readonly Vector3 ArrowTurn = new(180, 360, 0);

    public SorvelMapData sorvelMapData = null!;

    /// <summary>The tile objects, by tile id.</summary>
    public readonly Dictionary<int, SorvelTile3D> tiles = [];

    /// <summary>True from the start of a slide until the water has followed it.</summary>
    public bool tileMoving;

    /// <summary>True once the stage is won.</summary>
    public bool blockInput;

    readonly List<SceneObject> destIconList = [];
    SceneObject? stepMark;
    CounterGameLogicTask createTileTask = null!;
    VirtualCamera virtualCamera = null!;
    TileConfig tileConfig = null!;
    List<TileData> canSorvels = [];
    SorvelInputHandler? tileMoveInputHandler;
    Action? onBoardCreateFinish;
    Action? onTileMoveFinish;
    Action<TileData>? onTileMove;
    int waitConnectAniCount;

    /// <summary>Builds the board behind a loading screen.</summary>
    /// <param name="onBoardCreateFinish">Called when the loading screen has ended over a finished board.</param>
    /// <param name="onTileMoveFinish">Called when a move and its water have come to rest.</param>
    /// <param name="onTileMove">Called with a tapped tile that can move.</param>
    public async Task InitBoard(
        SorvelMapData sorvelMapData,
        TileConfig tileConfig,
        Action? onBoardCreateFinish,
        Action? onTileMoveFinish,
        Action<TileData>? onTileMove)
    {
        (this.sorvelMapData, this.tileConfig) = (sorvelMapData, tileConfig);
        (this.onBoardCreateFinish, this.onTileMoveFinish, this.onTileMove) = (onBoardCreateFinish, onTileMoveFinish, onTileMove);
        tileConfig.ConfigDict = [];
        foreach (var item in tileConfig.ConfigItems)
            tileConfig.ConfigDict[item.tileType] = item;

        virtualCamera = await AddressableManager.CreateRequired<VirtualCamera>("SorvelGameCamera", Object);
        if (IsDestroyed)
            return;

        createTileTask = new(sorvelMapData.width * sorvelMapData.height);
        UIManager.GetInst().CreateLoadingUi(createTileTask.ExecuteTask(), () => this.onBoardCreateFinish?.Invoke());
        tileMoveInputHandler = new(virtualCamera, sorvelMapData.StageData);
        tileMoveInputHandler.Enable();

        await CreateMap();
        OutlineCanSorvel();
    }

    /// <summary>A tap on a tile.</summary>
    public void Sorvel(TileData data)
    {
        if (!tileMoving && !blockInput && canSorvels.Contains(data))
            onTileMove?.Invoke(data);
    }

    /// <summary>Starts the slide of a tile to its new cell, given as (x, y).</summary>
    public Tween OnSorvel(int tileId, int[] direction)
    {
        tileMoving = true;
        return tiles[tileId].MoveTo(direction[0], direction[1]);
    }

    /// <summary>Lets the water follow the slides of a move.</summary>
    public void OnTileMoveFinish()
    {
        if (!CheckConnectedPipes())
            SettleMove();
    }

    public void BlockInput(bool block) => blockInput = block;

    /// <summary>Flies the crops of the tiles into the HUD's bag, then calls back.</summary>
    public void PlayWinAni(List<TileData> tileDatas, SorvelGameUi sorvelGameUi, Action? callback) =>
        Harvest(tileDatas.ConvertAll(data => tiles[data.Id]), sorvelGameUi, callback).Forget();

    /// <summary>Outlines the tiles that can move now, and no others.</summary>
    public void OutlineCanSorvel()
    {
        ShowOutlines(false);
        canSorvels = [.. sorvelMapData.FindCanSorvel().SelectMany(tile => tile.MergedTileData?.Tiles ?? [tile])];
        ShowOutlines(true);
    }

    /// <summary>Marks one tile with an empty part of its own, or none. The part shows nothing: it is there to be found.</summary>
    public void MarkStep(TileData? tile)
    {
        if (!stepMark.Exists())
            stepMark = SceneObject.Create(StepMark, Object);
        if (tile is not null)
        {
            stepMark.SetParent(tiles[tile.Id].Object);
            stepMark.LocalPosition = Vector3.Zero;
        }

        stepMark.Active = tile is not null;
    }

    public void ReloadTileModel(TileData tileData) => tiles[tileData.Id].ReloadModel();

    protected override void OnDestroy()
    {
        onBoardCreateFinish = null;
        tileMoveInputHandler?.Dispose();
        destIconList.ForEach(arrow => arrow.KillTweens());
    }

    async Task CreateMap()
    {
        List<Task> loads = [];
        foreach (var (id, data) in sorvelMapData.tiles)
        {
            createTileTask.AddCount();
            tiles[id] = SceneObject.Create("NPipeModel", Object).Add<SorvelTile3D>();
            loads.Add(tiles[id].LoadData(data, Sorvel, TileSize, tileConfig));
        }

        await Task.WhenAll(loads);
        foreach (var end in sorvelMapData.endPosList)
            await MarkEnd(TileAt(end.X, end.Y).Object);
        CreateBorderDec();

        // Holes count no step, so the task never ends by its count.
        createTileTask.Finish();
    }

    async Task MarkEnd(SceneObject endTile)
    {
        var arrow = await AddressableManager.CreateRequired("powerup_arrow_1", Object);
        endTile.Name = "SorvelEnd";
        arrow.Position = endTile.Position + Vector3.UnitY * ArrowTop;
        arrow.TweenLocalY(ArrowBottom, ArrowSeconds).Loop(Tween.Forever, LoopType.Yoyo);
        arrow.TweenRotation(ArrowTurn, ArrowSeconds).Relative().Eased(Ease.Linear).Loop(Tween.Forever, LoopType.Incremental);
        destIconList.Add(arrow);
    }

    void CreateBorderDec()
    {
        var stage = sorvelMapData.StageData;
        for (var y = 0; y < stage.Height; y++)
        {
            TileAt(0, y).LoadBorderDec(stage.BorderDecScripConfig);
            TileAt(stage.Width - 1, y).LoadBorderDec(stage.BorderDecScripConfig);
        }

        for (var x = 0; x < stage.Width; x++)
        {
            TileAt(x, 0).LoadBorderDec(stage.BorderDecScripConfig);
            TileAt(x, stage.Height - 1).LoadBorderDec(stage.BorderDecScripConfig);
        }
    }

    bool CheckConnectedPipes()
    {
        var changed = sorvelMapData.ChangedPipes;
        waitConnectAniCount = changed.Count;
        foreach (var data in changed)
            tiles[data.Id].UpdateTileStatus(OnConnectAniFinish);
        return changed.Count > 0;
    }

    void OnConnectAniFinish()
    {
        if (--waitConnectAniCount == 0)
            SettleMove();
    }

    void SettleMove()
    {
        OutlineCanSorvel();
        tileMoving = false;
        onTileMoveFinish?.Invoke();
    }

    async Task Harvest(List<SorvelTile3D> wetTiles, SorvelGameUi hud, Action? callback)
    {
        try
        {
            await Task.WhenAll(wetTiles.Select(tile => tile.CreateCollectEff()));
        }
        finally
        {
            // A missing sparkle must not keep the player from the end of the stage.
            var sequence = new Sequence(Object);
            foreach (var tile in wetTiles)
                sequence.Join(tile.PlayCollectAni(hud, hud.bagIconPos));
            sequence.AppendInterval(WinPauseSeconds).OnComplete(() => callback?.Invoke());
        }
    }

    void ShowOutlines(bool shown) => canSorvels.ForEach(data => tiles[data.Id].ChangeOutlineActive(shown));

    SorvelTile3D TileAt(int x, int y) => tiles[sorvelMapData.pipeArray[x][y]!.Id];
}

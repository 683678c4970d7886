using VaxoFramework.Managers;
using VaxoFramework.Util;

namespace Game.Sorvel;

/// <summary>Ties a tile's object to its record: chooses its look, places and slides it, and passes on taps.</summary>
public sealed class SorvelTile3D : Component
{
    /// <summary>The width of a cell of the board, in cubes.</summary>
    public const int CellSize = SorvelTile.rowSize;

    const float SlideSeconds = 0.5f;

    public SorvelTile tile = null!;
    public TileData data = null!;

    int key;
    Action<TileData> callback = null!;
    float tileSize;
    TileConfig tileConfig = null!;

    public Task LoadData(TileData data, Action<TileData> callback, float tileSize, TileConfig tileConfig)
    {
        (this.data, this.callback, this.tileSize, this.tileConfig) = (data, callback, tileSize, tileConfig);
        key = data.Shape;
        return CreateTile();
    }

    public async Task CreateTile()
    {
        var group = await ChooseGroup();
        tile = Object.Add<SorvelTile>();
        await LoadModel(group);
        Object.Name = $"pipe_{data.X}_{data.Y}-{key}";
        Object.LocalPosition = PositionOf(data.X, data.Y);
    }

    /// <summary>Builds the model afresh from the tile's record.</summary>
    public void ReloadModel() => Rebuild().Forget();

    /// <summary>A tap on this tile.</summary>
    public void Dunmar()
    {
        if (!data.IsBlock)
            callback(data);
    }

    public Tween MoveTo(int x, int y) => Object.TweenLocalPosition(PositionOf(x, y), SlideSeconds);

    /// <summary>Shows the tile turning wet or dry. The callback comes once, even when the change cannot be shown.</summary>
    public void UpdateTileStatus(Action? callback) => ShowStatus(callback).Forget();

    public void ChangeOutlineActive(bool active) => tile.ChangeOutlineActive(active);

    public void LoadBorderDec(BorderDecScripConfig config) => tile.LoadBorderDec(config);

    public Task CreateCollectEff() => tile.CreateCollectEff();

    public Sequence PlayCollectAni(SorvelGameUi ui, UiRect target) => tile.PlayCollectAni(ui, target);

    async Task Rebuild()
    {
        var group = await ChooseGroup();
        GameUtil.DestroyAllChildren(Object);
        await LoadModel(group);
    }

    async Task ShowStatus(Action? callback)
    {
        try
        {
            await tile.ChangeUpperRowStatusWithAni(await ChooseGroup(), data.TileStatus, callback);
        }
        catch
        {
            callback?.Invoke();
            throw;
        }
    }

    Task LoadModel(TileGroup group) => tile.LoadModel(data.Shape, group, data.TileStatus, tileSize, data.TileDecorates);

    async Task<TileGroup> ChooseGroup() => data.MergedTileData is null
        ? tileConfig.ConfigDict[data.TileType].tileGroup
        : await AddressableManager.LoadRequired<TileGroup>("MergeGroup");

    Vector3 PositionOf(int x, int y) => new Vector3(x, 0, y) * CellSize * tileSize;
}

using System.Diagnostics.CodeAnalysis;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Runs one stage: builds its board and HUD, turns taps into moves, and pays the harvest on a win.</summary>
public sealed class SorvelGame : Component
{
    /// <summary>The key of the tutorial stage, which is played only once.</summary>
    public const string GuideStage = "GuideStage";

    /// <summary>
    /// More than the ways in which the tutorial's eight tiles can lie around its hole, so that the search for its shortest win
    /// always ends with one.
    /// </summary>
    const int TutorialLayouts = 200_000;

    const float WeatherHeight = 2;
    const float SkyHeight = 12;
    const float CloudRate = 0.25f;

    public SorvelBoard3D sorvelBoard3D = null!;
    public SorvelGameUi? sorvelGameUi;
    public SorvelMapData sorvelMapData = null!;
    public StageData stageData = null!;
    public WeatherEff? weatherEff;
    int lastDunmarId = -1;
    int lastDirection = -1;

    /// <summary>By the key of a cell, the directions that repeated taps have taken from it.</summary>
    readonly Dictionary<string, List<int>> moveChoice = [];

    bool won;

    /// <summary>Whether this is the tutorial's field, whose guide is meant for it alone.</summary>
    bool IsTutorial => stageData.Name == GuideStage;

    // A scene change takes the HUD away at once, some frames before the scene itself goes.
    [MemberNotNullWhen(true, nameof(sorvelGameUi))]
    bool IsOnScreen => !IsDestroyed && sorvelGameUi.Exists();

    public void StartGame(string stageName) => OrGiveUp(BuildStage(stageName)).Forget();

    /// <summary>Pays for the crops that are wet now and ends the stage. Only the first call counts.</summary>
    public void Win()
    {
        if (won || !IsOnScreen)
            return;

        won = true;
        AudioManager.GetInst().PlaySound("SFX_Chest_Open_1", SoundSource.ui);
        sorvelBoard3D.BlockInput(true);
        foreach (var (cargoId, count) in sorvelMapData.CargoCount())
            CargoLogicDataManager.GetInst().AddCargo(cargoId, count);
        sorvelBoard3D.PlayWinAni(sorvelMapData.ConnectedTiles, sorvelGameUi, () => WinAniCallback().Forget());
    }

    /// <summary>Makes the tiles at the cells of the built board slide as one.</summary>
    public void CreateMergeTile(List<Vector2Int> cells)
    {
        sorvelMapData.CreateMergeTile(cells).ForEach(sorvelBoard3D.ReloadTileModel);
        sorvelBoard3D.OutlineCanSorvel();
    }

    protected override void OnDestroy() => CloseHud();

    async Task BuildStage(string stageName)
    {
        const int Cell = SorvelTile3D.CellSize;

        stageData = await AddressableManager.LoadRequired<StageData>(stageName);
        if (IsDestroyed)
            return;

        sorvelMapData = SorvelMapData.Deal(stageData);
        sorvelBoard3D = SceneObject.Create("Board", Object).Add<SorvelBoard3D>();
        await sorvelBoard3D.InitBoard(
            sorvelMapData, stageData.TileConfig, () => OrGiveUp(OnBoardCreateFinish()).Forget(), OnTileMoveFinish, OnTileMove);

        var (width, height) = (stageData.Width, stageData.Height);
        weatherEff = SceneObject.Create("WeatherEff", Object).Add<WeatherEff>();
        weatherEff.RandomEff(new(width / 2 * Cell, WeatherHeight, height / 2 * Cell), Math.Max(width, height));
        SceneObject.Create("Sky", Object).Add<Sky>().LoadData(SkyHeight, CloudRate, new(width * Cell, 0, height * Cell));
    }

    /// <summary>When a step of the start fails, tells the player and leads back to the lobby.</summary>
    async Task OrGiveUp(Task step)
    {
        try
        {
            await step;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            if (!IsDestroyed)
                UIManager.GetInst().ReportFailure("txtStageFailed", SorvelScenes.OpenLobby);
        }
    }

    async Task OnBoardCreateFinish()
    {
        var hud = new SorvelGameUiParam { Cargos = sorvelMapData.AllCargos };
        sorvelGameUi = await UIManager.GetInst().CreateFrontUI<SorvelGameUi>(nameof(SorvelGameUi), hud);
        if (!IsOnScreen)
        {
            CloseHud();
            return;
        }

        sorvelGameUi.ChangeCountTxt(sorvelMapData.CargoCount());
        MarkNextStep();
        EventManager.GetInst().DispatchEvent((int)SorvelEventType.GameLoadFinish);
        if (IsTutorial)
            EventManager.GetInst().DispatchEvent((int)SorvelEventType.GuideStageLoadFinish);
    }

    void OnTileMove(TileData tile)
    {
        var free = sorvelMapData.FindEmpty(tile);
        if (!IsOnScreen || free.Count == 0)
            return;

        var direction = DirectionChooser.Choose(tile, free.Keys, lastDunmarId, lastDirection, moveChoice);
        lastDunmarId = tile.Id;
        var moves = sorvelMapData.Dunmar(tile.X, tile.Y, direction);

        // The guide hears of the tap after this. A tap that wins was the step that it asked for, on whichever tile it was
        // made; any other is not, and the next step is marked once the board has come to rest.
        if (IsTutorial)
            sorvelBoard3D.MarkStep(sorvelMapData.IsWin() ? tile : null);
        var slides = new Sequence(Object);
        AudioManager.GetInst().PlaySound("SFX_Movement_Swoosh_Fast_2", SoundSource.ui);
        foreach (var (id, cell) in moves)
            slides.Join(sorvelBoard3D.OnSorvel(id, [cell.X, cell.Y]));
        slides.OnComplete(sorvelBoard3D.OnTileMoveFinish);
        lastDirection = direction;
    }

    void OnTileMoveFinish()
    {
        CheckWin();
        sorvelGameUi?.ChangeCountTxt(sorvelMapData.CargoCount());
        if (!won)
            MarkNextStep();
    }

    /// <summary>On the tutorial's board, marks the tile whose slide is the first of a shortest win.</summary>
    void MarkNextStep()
    {
        if (IsTutorial)
            sorvelBoard3D.MarkStep(sorvelMapData.FirstStepOfShortestWin(TutorialLayouts)?.Tile);
    }

    void CheckWin()
    {
        if (sorvelMapData.IsWin())
            Win();
    }

    async Task WinAniCallback()
    {
        if (!IsOnScreen)
            return;

        var harvest = new WinPopupParam
        {
            Cargos = sorvelMapData.CargoCount(),
            CargoItems = sorvelMapData.AllCargos,
            ShowRestart = stageData.Name != GuideStage,
        };
        await UIManager.GetInst().PushPopup<WinPopup>(nameof(WinPopup), harvest, PopupAniType.Zoom);
    }

    void CloseHud()
    {
        sorvelGameUi?.eventListener.UnlistenAllEvent();
        sorvelGameUi?.Object.Destroy();
    }
}

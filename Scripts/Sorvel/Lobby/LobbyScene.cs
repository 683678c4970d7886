/*
 * Loads the lobby's assets, map, front UI and camera in that order, then hands them to the modes
 * it registers. InitGame must finish before RegisterStatus, because the modes take the map, camera
 * and UI in their constructors. The map comes from the save, else from a default text asset, else
 * from generated ground, and either of the last two is saved at once. One counter task runs
 * through the loading, the map's included, and LoadFinish completes it.
 */
using VaxoFramework.Data;
using VaxoFramework.GameStatus;
using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Game.Sorvel.BuildTile;

/// <summary>Builds the lobby behind a loading screen, and switches between its modes.</summary>
public sealed class LobbyScene : GameController
{
    const int LoadingSteps = 5;
    const int PlainGroundLayers = 3;
    const int PlainGroundPiece = 4;

    /// <summary>The width and the depth of the plain ground.</summary>
    readonly int size = 12;

    readonly CounterGameLogicTask gameLogicTask = new(LoadingSteps);
    BuildableTileMapData buildableTileMapData = null!;
    ScreenFreeLook screenFreeLook = null!;
    BuildableTileMap buildableTileMap = null!;
    LobbyUi lobbyUi = null!;
    GameStatus[] statuses = [];

    protected override async Task InitGame()
    {
        // Shown before the first await, so that it covers the whole of the loading.
        UIManager.GetInst().CreateLoadingUi(gameLogicTask.ExecuteTask(), AnnounceOpen);
        try
        {
            await AddressableManager.LoadResourcesWithLabelAsync("Lobby");
            gameLogicTask.AddCount();
            await LoadMap();
            lobbyUi = await UIManager.GetInst().CreateFrontUI<LobbyUi>(nameof(LobbyUi), new LobbyUiParam { LobbyScene = this });
            screenFreeLook = await AddressableManager.CreateRequired<ScreenFreeLook>("LobbyCamera", Object);
            // Set before any mode can enable input, since panning reads the map's Size.
            screenFreeLook.BuildableTileMap = buildableTileMap;
            screenFreeLook.SetPos(buildableTileMap.Center);
        }
        catch (Exception failure) when (!IsDestroyed)
        {
            // Every other scene is reached through the lobby, so there is nowhere to go on to.
            UIManager.GetInst().ReportFailure("txtLobbyFailed", () => Run.Fail(failure.Message));
            // Rethrown so that whoever awaits InitGame does not carry on with a half-built lobby.
            throw;
        }
    }

    protected override void RegisterStatus()
    {
        statuses =
        [
            new LobbyMainStatus(screenFreeLook, lobbyUi),
            new LobbyBuildingStatus(buildableTileMap, screenFreeLook, lobbyUi),
            new LobbyOrderStatus(lobbyUi),
            new LobbyCargoStatus(lobbyUi),
            new LobbyStartStatus(),
            new LobbyDestroyStatus(buildableTileMap, screenFreeLook, lobbyUi),
        ];
        foreach (var status in statuses)
            RegisterGameStatus(status, isDefault: status is LobbyMainStatus);
    }

    protected override void LoadFinish()
    {
        AudioManager.GetInst().PlayBgm();
        gameLogicTask.Finish();
    }

    protected override void OnDestroy()
    {
        // The array starts empty, so this also works when the scene is destroyed before
        // RegisterStatus has run.
        foreach (var status in statuses.OfType<IDisposable>())
            status.Dispose();
    }

    static void AnnounceOpen()
    {
        EventManager.GetInst().DispatchEvent((int)SorvelEventType.LobbyLoadFinish);
    }

    async Task LoadMap()
    {
        buildableTileMap = SceneObject.Create("TileMap", Object).Add<BuildableTileMap>();
        if (LobbyDataManager.GetData().TileMapData is { } saved)
            buildableTileMapData = saved;
        else if (await AddressableManager.LoadTextAssetAsync("LobbyMap") is { } text)
            BeginWith(SavedJson.Read<BuildableTileMapData>(text));
        else
            InitMap();
        await buildableTileMap.LoadMap(buildableTileMapData, gameLogicTask);
    }

    /// <summary>Begins with a square of plain ground, for when there is no default map.</summary>
    void InitMap()
    {
        // Height is the depth along Z here, and Length counts the layers. The loops fill layer 0
        // alone: 12 by 12 makes 144 pieces, with the layers above left empty.
        var map = new BuildableTileMapData { Width = size, Length = PlainGroundLayers, Height = size };
        for (var x = 0; x < map.Width; x++)
        {
            for (var z = 0; z < map.Height; z++)
                map.SetBuildable(new(x, 0, z), new BuildableTileData { ConfigId = PlainGroundPiece });
        }

        BeginWith(map);
    }

    void BeginWith(BuildableTileMapData map)
    {
        var lobbyData = LobbyDataManager.GetData();
        // LoadMap reads the field straight afterwards, and the saved copy makes later visits take
        // its first branch.
        lobbyData.TileMapData = buildableTileMapData = map;
        lobbyData.Save();
    }
}

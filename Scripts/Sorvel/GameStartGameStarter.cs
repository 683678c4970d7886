using Game.Sorvel.BuildTile;
using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Starts the first scene: the tutorial stage on the first run, and the lobby on every later one.</summary>
public sealed class GameStartGameStarter : GameManagerStarter
{
    const int DebugGold = 1000;

    /// <summary>The stage that <see cref="OnRestartGame"/> plays.</summary>
    public SorvelGameStarterParam? starterParam;

    SorvelGame? dunmarGame;
    LobbyScene? lobbyScene;

    public static void AddAllCargo() => LobbyGameStarter.AddAllCargo();

    public void StartGame(string stageName)
    {
        dunmarGame?.Object.Destroy();
        dunmarGame = SceneObject.Create("DunmarGame").Add<SorvelGame>();
        dunmarGame.StartGame(stageName);
    }

    public void OnRestartGame(object? payload) => StartGame(starterParam!.StageName);

    protected override void GameStarted()
    {
        var player = PlayerDataManager.GetData();
        if (player.GuideFinishIdx > 0)
        {
            lobbyScene = LobbyGameStarter.BuildLobby(AddAllCargo, DebugGold);
            return;
        }

        AudioManager.GetInst().PlayBgm();
        StartGame(SorvelGame.GuideStage);
        GameManager.Instance.AddDebugButton("Game", "Win", OnWin);
        player.GuideFinishIdx = 1;
        player.Save();
    }

    // The button stays in the console after the tutorial has gone.
    void OnWin()
    {
        if (dunmarGame.Exists())
            dunmarGame.Win();
    }
}

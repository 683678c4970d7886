/*
 * Changes scenes through the shared LoadSceneManager; going to the lobby passes no parameter,
 * while opening a stage hands over its name in a parameter object.
 */
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The ways between the lobby and the puzzle.</summary>
public static class SorvelScenes
{
    public const string Puzzle = "GameScene";
    public const string Lobby = "LobbyScene";

    public static void OpenLobby() => LoadSceneManager.GetInst().ChangeScene(Lobby);

    public static void OpenStage(string stageName) =>
        LoadSceneManager.GetInst().ChangeScene(Puzzle, new SorvelGameStarterParam { StageName = stageName });
}

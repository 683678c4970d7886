/*
 * Creates the lobby when the game starts, and adds debug buttons for cargo and gold. BuildLobby
 * takes the cargo action and the amount of gold as parameters, so it does not depend on the values
 * that GameStarted passes.
 */
using ExtraConfigs;
using Game.Sorvel.BuildTile;
using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Starts the lobby's scene.</summary>
public sealed class LobbyGameStarter : GameManagerStarter
{
    const string DebugGroup = "Cargo";
    const int DebugGold = 100_000;
    const int DebugCargo = 100;

    LobbyScene? lobbyScene;

    /// <summary>
    /// The empty filter selects the whole cargo table.
    /// </summary>
    public static void AddAllCargo() =>
        CargoConfig.findAll([]).ForEach(cargo => CargoLogicDataManager.GetInst().AddCargo(cargo.id, DebugCargo));

    /// <summary>Builds the lobby in the current scene, with debug buttons that add cargo and so much gold.</summary>
    internal static LobbyScene BuildLobby(Action addAllCargo, int debugGold)
    {
        var lobby = SceneObject.Create(nameof(LobbyScene)).Add<LobbyScene>();
        // Not awaited, so the caller can receive a lobby that is still loading.
        lobby.Init().Forget();
        GameManager.Instance.AddDebugButton(DebugGroup, "AddAllCargo", addAllCargo);
        GameManager.Instance.AddDebugButton(DebugGroup, "AddGold", () => PlayerDataManager.GetInst().AddGold(debugGold));
        return lobby;
    }

    protected override void GameStarted() => lobbyScene = BuildLobby(AddAllCargo, DebugGold);
}

/*
 * Demolishes a tapped piece when the map allows it, and otherwise outlines it in red until another
 * piece is tapped or the mode ends. LobbyDestroyInputHandler calls DestroyTile while Enter0 has it
 * enabled. Exit undoes what Enter0 switched on, and clears the outline as well.
 */
using Game.Sorvel.BuildTile;
using VaxoFramework.GameStatus;

namespace Game.Sorvel;

/// <summary>The mode in which a tap demolishes a piece.</summary>
public sealed class LobbyDestroyStatus : GameStatus, IDisposable
{
    readonly LobbyDestroyInputHandler destroyInputHandler;
    readonly BuildableTileMap buildableTileMap;
    readonly LobbyUi lobbyUi;

    /// <summary>The piece that was last refused, and outlined in red.</summary>
    BuildableItem? buildableItem;

    public LobbyDestroyStatus(BuildableTileMap buildableTileMap, ScreenFreeLook screenFreeLook, LobbyUi lobbyUi) =>
        (this.buildableTileMap, this.lobbyUi, destroyInputHandler) = (buildableTileMap, lobbyUi, new(screenFreeLook, this));

    public void DestroyTile(BuildableItem piece)
    {
        // Comes first so that at most one piece is outlined, and so that the field does not keep a
        // piece that is about to be demolished.
        ClearRefusal();
        if (buildableTileMap.CheckCanDestroy(piece))
        {
            buildableTileMap.DestroyBuildable(piece);
            return;
        }

        piece.ChangeOutlineStatus(BuildableBuildingStatisEnum.Red);
        buildableItem = piece;
    }

    public override Type ReEnterStatus() => typeof(LobbyBuildingStatus);

    protected override void Enter0(GameController gameController, object? param)
    {
        destroyInputHandler.Enable();
        buildableTileMap.ChangeRoomActive(true);
        lobbyUi.ChangDestroyStatus(true);
        // Listens anew on each entry, which relies on Exit dropping the listener: otherwise the
        // handlers would pile up.
        eventListener.ListenEvent((int)SorvelEventType.GoldChanged, _ => lobbyUi.CheckGold());
    }

    public override void Exit(GameController gameController)
    {
        destroyInputHandler.Disable();
        lobbyUi.ChangDestroyStatus(false);
        buildableTileMap.ChangeRoomActive(false);
        ClearRefusal();
        eventListener.UnlistenAllEvent();
    }

    /// <summary>
    /// Covers a lobby that is destroyed while this mode is still on.
    /// </summary>
    public void Dispose() => eventListener.UnlistenAllEvent();

    void ClearRefusal()
    {
        buildableItem?.ChangeOutlineStatus(BuildableBuildingStatisEnum.None);
        buildableItem = null;
    }
}

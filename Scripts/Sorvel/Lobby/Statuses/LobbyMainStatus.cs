using Game.Sorvel.BuildTile;
using VaxoFramework.GameStatus;

namespace Game.Sorvel;

/// <summary>The mode in which the player looks around, and to which the others return.</summary>
public sealed class LobbyMainStatus(ScreenFreeLook screenFreeLook, LobbyUi lobbyUi) : GameStatus
{
    readonly LobbyInputHandler inputHandler = new(screenFreeLook);

    protected override void Enter0(GameController gameController, object? param)
    {
        inputHandler.Enable();
        lobbyUi.CheckExp();
    }

    public override void Exit(GameController gameController) => inputHandler.Disable();
}

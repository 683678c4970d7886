using VaxoFramework.GameStatus;

namespace Game.Sorvel;

/// <summary>The mode in which the warehouse panel is open.</summary>
public sealed class LobbyCargoStatus(LobbyUi lobbyUi) : GameStatus
{
    protected override void Enter0(GameController gameController, object? param) => lobbyUi.ChangeCargoStatus(true);

    protected override void Exit0(GameController gameController) => lobbyUi.ChangeCargoStatus(false);
}

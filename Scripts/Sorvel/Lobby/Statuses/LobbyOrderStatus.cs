using VaxoFramework.GameStatus;

namespace Game.Sorvel;

/// <summary>The mode in which the order panel is open.</summary>
public sealed class LobbyOrderStatus(LobbyUi lobbyUi) : GameStatus
{
    protected override void Enter0(GameController gameController, object? param) => lobbyUi.ChangeOrderStatus(true);

    protected override void Exit0(GameController gameController)
    {
        lobbyUi.ChangeOrderStatus(false);
        lobbyUi.CheckGold();
    }
}

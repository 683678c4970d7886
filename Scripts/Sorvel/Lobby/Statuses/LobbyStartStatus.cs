using VaxoFramework.GameStatus;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The mode in which the stage list is open.</summary>
public sealed class LobbyStartStatus : GameStatus
{
    readonly ModeScreen<StagePopup> stagePopup = new(
        () => UIManager.GetInst().PushPopup<StagePopup>(nameof(StagePopup)),
        popup => popup.Close());

    protected override void Enter0(GameController gameController, object? param) => OpenStageList(gameController).Forget();

    protected override void Exit0(GameController gameController) => stagePopup.Close();

    // Asking for this mode again leaves it, and leaving it closes the list.
    async Task OpenStageList(GameController lobby) =>
        (await stagePopup.Open())?.AddCloseBtnEvent(() => lobby.ChangeStatus(typeof(LobbyStartStatus)), clear: true);
}

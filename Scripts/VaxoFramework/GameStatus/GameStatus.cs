using VaxoFramework.Managers;

namespace VaxoFramework.GameStatus;

/// <summary>One mode of a scene. Leaving it ends its subscriptions.</summary>
public class GameStatus
{
    protected readonly VaxoEventListener eventListener = new();
    protected GameController? currentCtrl;

    public bool IsActived { get; protected set; }

    public void Enter(GameController gameController, object? param)
    {
        (currentCtrl, IsActived) = (gameController, true);
        Enter0(gameController, param);
    }

    public virtual void Exit(GameController gameController)
    {
        (currentCtrl, IsActived) = (null, false);
        EventManager.GetInst().UnlistenAllObjListener(eventListener);
        Exit0(gameController);
    }

    /// <summary>Whether the status stays, and takes <see cref="ChangeParam"/>, when it is asked for again.</summary>
    public virtual bool ReEnter(GameController gameController, object? param) => false;

    public virtual void ChangeParam(GameController gameController, object? param)
    {
    }

    /// <summary>The status to go to when this one declines to <see cref="ReEnter"/>; null for the default.</summary>
    public virtual Type? ReEnterStatus() => null;

    protected virtual void Enter0(GameController gameController, object? param)
    {
    }

    protected virtual void Exit0(GameController gameController)
    {
    }
}

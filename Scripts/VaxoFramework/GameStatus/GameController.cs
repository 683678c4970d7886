using VaxoFramework.BaseUI;

namespace VaxoFramework.GameStatus;

/// <summary>Builds a scene and then switches it between its statuses, one of which is the default.</summary>
public class GameController : SingletonComponent<GameController>
{
    readonly Dictionary<Type, GameStatus> statusMap = [];
    GameStatus? defaultStatus;
    GameStatus? lastStatus;

    public GameStatus? CurrentStatus { get; private set; }

    public static T? CtrlInstance<T>() where T : GameController => (T?)Instance;

    /// <summary>Builds the scene and enters the default status, unless the controller has gone by then.</summary>
    public async Task Init()
    {
        await InitGame();
        if (IsDestroyed)
            return;
        InitCommonInputs();
        RegisterStatus();
        if (defaultStatus is not null)
            ChangeStatus(defaultStatus.GetType(), DefaultStatusParam());
        LoadFinish();
    }

    public void InitInputs() => InitCommonInputs();

    public void RegisterGameStatus(GameStatus status, bool isDefault = false)
    {
        statusMap.Add(status.GetType(), status);
        if (isDefault)
            defaultStatus = status;
    }

    public GameStatus GetStatus(Type statusType) => statusMap[statusType];

    /// <summary>Switches to a status. Asked for again, the current one either takes the parameter or hands over.</summary>
    public void ChangeStatus(Type status, object? param = null)
    {
        var next = GetStatus(status);
        if (next != CurrentStatus)
        {
            lastStatus = CurrentStatus;
            Switch(next, param);
        }
        else if (next.ReEnter(this, param))
        {
            next.ChangeParam(this, param);
        }
        else
        {
            Switch(next.ReEnterStatus() is { } successor ? GetStatus(successor) : defaultStatus, param);
        }
    }

    /// <summary>Leaves the current status for the default one.</summary>
    public void ExitStatus()
    {
        if (CurrentStatus is not null)
            Switch(defaultStatus, param: null);
    }

    public void ChangeToLastStatus()
    {
        if ((lastStatus ?? defaultStatus) is { } status)
            ChangeStatus(status.GetType());
    }

    protected virtual Dictionary<string, object> DefaultStatusParam() => [];

    protected virtual void LoadFinish()
    {
    }

    protected virtual void RegisterStatus()
    {
    }

    /// <summary>Builds the scene.</summary>
    protected virtual Task InitGame() => Task.CompletedTask;

    protected virtual void LoadSaveData()
    {
    }

    /// <summary>Creates the input handlers that all statuses share.</summary>
    protected virtual void InitCommonInputs()
    {
    }

    void Switch(GameStatus? next, object? param)
    {
        CurrentStatus?.Exit(this);
        CurrentStatus = next;
        next?.Enter(this, param);
    }
}

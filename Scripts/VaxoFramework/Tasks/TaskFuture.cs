namespace VaxoFramework.Tasks;

/// <summary>How a started task is getting on. A listener that comes after the finish hears of it at once.</summary>
public sealed class TaskFuture
{
    public event Action<string>? OnInfoChange;

    event Action<bool, float>? OnProgressChange;

    event Action? OnFinish;

    /// <summary>The text that a loading screen shows.</summary>
    public string TaskInfo { get; set; } = "";

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            OnProgressChange?.Invoke(false, value);
        }
    }

    /// <summary>The progress listeners hear of the finish before the finish listeners do.</summary>
    public bool IsFinsh
    {
        get;
        internal set
        {
            field = value;
            OnProgressChange?.Invoke(true, 1);
            OnFinish?.Invoke();
        }
    }

    /// <summary>Adds a listener that is told whether the task is finished, and its progress.</summary>
    public void AddListener(Action<bool, float>? onProgress)
    {
        if (IsFinsh)
            onProgress?.Invoke(true, 1);
        else
            OnProgressChange += onProgress;
    }

    public void AddListener(Action? onFinish)
    {
        if (IsFinsh)
            onFinish?.Invoke();
        else
            OnFinish += onFinish;
    }

    public void ChangeInfo(string info) => OnInfoChange?.Invoke(info);
}

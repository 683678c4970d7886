namespace VaxoFramework.Tasks;

/// <summary>Work that is started once and reports its progress. A plain one is driven and finished by its owner.</summary>
/// <param name="callback">Called at the finish.</param>
public class BaseTask(Action? callback = null)
{
    protected TaskFuture future = null!;

    public TaskFuture ExecuteTask(Action<bool, float>? onProgress = null)
    {
        future = new() { TaskInfo = TaskInfo() };
        future.AddListener(onProgress);
        future.AddListener(callback);
        ExecuteTask0();
        return future;
    }

    public void ChangeProgress(float progress) => future.Progress = progress;

    public void Finish() => future.IsFinsh = true;

    /// <summary>The text, or the term, that a loading screen shows for it.</summary>
    public virtual string TaskInfo() => "";

    protected virtual void ExecuteTask0()
    {
    }
}

namespace VaxoFramework.Tasks;

/// <summary>Runs tasks one after another, each for an equal share of its progress.</summary>
public sealed class CombineTask(IReadOnlyList<BaseTask> tasks) : BaseTask
{
    readonly IReadOnlyList<BaseTask> _tasks = tasks;
    int _index;

    protected override void ExecuteTask0() => ExecuteNextTask();

    void ExecuteNextTask()
    {
        if (_index >= _tasks.Count)
            Finish();
        else
            _tasks[_index++].ExecuteTask(OnChildProgress);
    }

    void OnChildProgress(bool isFinish, float progress)
    {
        ChangeProgress((_index - 1 + progress) / _tasks.Count);
        if (isFinish)
            ExecuteNextTask();
    }
}

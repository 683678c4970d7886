namespace VaxoFramework.Tasks;

/// <summary>An asynchronous step as a task. If the step fails, the failure is logged and the task never finishes.</summary>
public sealed class AsyncTask(Func<Task> asyncMethod, Action? callback = null) : BaseTask(callback)
{
    readonly Func<Task> _asyncMethod = asyncMethod;

    protected override void ExecuteTask0() => RunAndFinish().Forget();

    async Task RunAndFinish()
    {
        await _asyncMethod();
        Finish();
    }
}

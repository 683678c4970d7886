namespace VaxoFramework.Tasks;

/// <summary>Three seconds of doing nothing, to try a loading screen with.</summary>
public sealed class TestDelayTask : BaseTask
{
    const int StepMilliseconds = 1000;

    static readonly float[] Steps = [0.3f, 0.6f, 1];

    protected override void ExecuteTask0() => Delay().Forget();

    async Task Delay()
    {
        Log.Info("延时开始");
        foreach (var progress in Steps)
        {
            await Wait.Milliseconds(StepMilliseconds);
            ChangeProgress(progress);
        }

        Finish();
        Log.Info("延时结束");
    }
}

using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>A service that lasts for the run. The game manager takes it through two start-up steps.</summary>
public abstract class IManager : Component
{
    public Task PreInitialize() => RunStep(nameof(PreInitialize), PreInitialize0);

    public Task Initialize() => RunStep(nameof(Initialize), Initialize0);

    /// <summary>The run's manager of a class that every run has.</summary>
    protected static T Registered<T>(bool isBase = false) where T : IManager =>
        GameManager.Instance.GetManager<T>(typeof(T), isBase)!;

    protected virtual Task PreInitialize0() => Task.CompletedTask;

    protected virtual Task Initialize0() => Task.CompletedTask;

    async Task RunStep(string name, Func<Task> step)
    {
        LogUtil.Log($"{GetType().FullName} {name} start.", nameof(IManager));
        await step();
        LogUtil.Log($"{GetType().FullName} {name} end.", nameof(IManager));
    }
}

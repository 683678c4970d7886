using VaxoFramework.Tasks;

namespace VaxoFramework.Managers;

/// <summary>Replaces the scene behind a loading screen, and hands the next one a parameter.</summary>
public sealed class LoadSceneManager : IManager
{
    object? sceneParam;
    SceneLoad? load;

    /// <summary>Whether the current scene is on its way out. It runs on for a few frames, and can open nothing more.</summary>
    public bool IsChanging => load is { IsDone: false };

    public static LoadSceneManager GetInst() => Registered<LoadSceneManager>();

    /// <summary>Begins the change and returns. Of two changes asked in a row, the later one holds.</summary>
    public void ChangeScene(string sceneName, object? sceneParam = null)
    {
        this.sceneParam = sceneParam;
        var ui = UIManager.GetInst();
        ui.ClearRootUi();
        ui.CloseAllPopup();
        ui.CancelLoadingUi();

        var next = Scenes.Load(sceneName);
        next.AllowActivation = false;
        var task = new LoadSceneTask();
        ui.CreateLoadingUi(task.ExecuteTask(), onFinish: null);
        load = next;
        StartRoutine(Follow(next, task));
    }

    /// <summary>The parameter of the last change, or the default if it had none.</summary>
    public T GetSceneParam<T>(T defaultVal) => sceneParam is null ? defaultVal : (T)sceneParam;

    static IEnumerable<Pause> Follow(SceneLoad load, LoadSceneTask task)
    {
        while (!load.IsDone)
        {
            task.ChangeProgress(load.Progress);
            if (load.Progress >= SceneLoad.Loaded)
            {
                load.AllowActivation = true;
                break;
            }

            yield return Pause.OneFrame;
        }

        task.Finish();
    }
}

using VaxoFramework.Managers;

namespace VaxoFramework.Bootstarts;

/// <summary>The way into a scene. The first starter of a run brings the game up, and only its settings count.</summary>
public class GameManagerStarter : Component
{
    public GameEnv env;
    public bool useTaptap;
    public bool useGuide;

    /// <summary>The asset key of the run's loading screens; empty keeps the default.</summary>
    public string taskLoadingUiPath = "";

    protected override void OnStart() => Launch().Forget();

    /// <summary>The scene's entry point: every manager is ready.</summary>
    protected virtual void GameStarted()
    {
    }

    async Task Launch()
    {
        if (GameManager.Instance.Exists())
        {
            await GameManager.Instance.LoadCamera();
            GameStarted();
            return;
        }

        if (!string.IsNullOrEmpty(taskLoadingUiPath))
            GameManager.TaskLoadingUiPath = taskLoadingUiPath;
        var gameManager = SceneObject.Create(nameof(GameManager)).Add<GameManager>();
        gameManager.AddLoadFinishCallback(GameStarted);
        gameManager.StartGame(new(env, useTaptap, useGuide), "", "");
    }
}

using Content;
using Game.Sorvel;
using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Tests;

/// <summary>The real game with its real content, without a window. Set it up, plant files, then launch it.</summary>
public sealed class TestGame : TestHost
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public GameEnv Env { get; set; } = GameEnv.prod;
    public bool UseTap { get; set; }
    public bool UseGuide { get; set; }
    public GameEnvParam Settings => new(Env, UseTap, UseGuide);

    /// <summary>Changes the catalog before each launch: adds, removes or slows an asset.</summary>
    public Action<AssetCatalog>? AlterCatalog { get; set; }

    /// <summary>Whether every scene is left empty, for a test that needs the managers and tables alone.</summary>
    public bool EmptyScenes { get; set; }

    public static bool IsLoading => OnCanvas<TaskLoadingUi>().Any();

    /// <summary>A launched game with nothing in its scenes.</summary>
    public static TestGame Bare(Action<AssetCatalog>? alterCatalog = null) =>
        new TestGame { EmptyScenes = true, AlterCatalog = alterCatalog }.Launch();

    /// <summary>A launched game that opens on the first island.</summary>
    public static TestGame InLobby(Action<AssetCatalog>? alterCatalog = null) =>
        new TestGame { AlterCatalog = alterCatalog }.PastTutorial().Launch();

    /// <summary>Plants the record of a player who has the tutorial stage behind them.</summary>
    public TestGame PastTutorial() => Plant("PlayerData_.bin", """{"GuideFinishIdx":1}""");

    /// <summary>Puts a file into the data folder.</summary>
    public TestGame Plant(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return this;
    }

    public string PathOf(string name) => Path.Combine(DataFolder, name);

    public string TextOf(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The paths of the damaged files that the game has kept aside.</summary>
    public string[] DamagedFiles() => Directory.GetFiles(DataFolder, "*.damaged*");

    /// <summary>Those and any folder or link that the game has kept aside.</summary>
    public string[] DamagedEntries() => Directory.GetFileSystemEntries(DataFolder, "*.damaged*");

    /// <summary>Starts the game and plays until no loading screen is left, or the start has failed.</summary>
    public TestGame Launch()
    {
        BeginLaunch();
        WaitForLoading();
        return this;
    }

    /// <summary>Starts the game and returns while its first loading bar is still running out.</summary>
    public void BeginLaunch()
    {
        var catalog = GameContent.Catalog(Settings);
        if (EmptyScenes)
        {
            foreach (var scene in (string[])[GameContent.StartScene, SorvelScenes.Puzzle, SorvelScenes.Lobby])
                catalog.AddScene(scene, EmptyScene);
        }

        AlterCatalog?.Invoke(catalog);
        Start(catalog, GameContent.StartScene);
        WaitForManagers();
    }

    // The tables are read on other threads. The clock stands still meanwhile, so that every run of a test is the same.
    public static void WaitForManagers() =>
        Assert.True(SpinWait.SpinUntil(StepUntilReady, Patience), "The managers did not start.");

    /// <summary>Quits, or with <paramref name="orderly"/> off is killed, and launches again on the same files.</summary>
    public void Relaunch(bool orderly = true)
    {
        Run.Quit(orderly);
        Launch();
    }

    /// <summary>Changes the scene as the game does, and plays until no loading screen is left.</summary>
    public void ChangeScene(string name, object? param = null)
    {
        Run.Invoke(() => LoadSceneManager.GetInst().ChangeScene(name, param));
        WaitForLoading();
    }

    public void WaitForLoading() => WaitUntil(() => Run.Failure is not null || !IsLoading);

    static bool StepUntilReady()
    {
        Run.Step(0);
        return Run.Failure is not null || GameManager.Instance is { ManagersReady: true };
    }

    SceneObject[] EmptyScene() =>
        [new SceneObject("Starter").With(new GameManagerStarter { env = Env, useTaptap = UseTap, useGuide = UseGuide })];
}

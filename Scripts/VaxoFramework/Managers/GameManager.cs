using VaxoFramework.Login;
using VaxoFramework.Tasks;
using VaxoFramework.Util;
using VaxoFramework.Utils;

namespace VaxoFramework.Managers;

/// <summary>Creates the managers, starts them in four phases behind a loading bar, and then enters the game.</summary>
public sealed class GameManager : Component
{
    /// <summary>The name of a scene's own camera rig, and the key of the one for a scene without.</summary>
    public const string CameraRigKey = "--- Cameras ---";

    const string DefaultLoadingUiPath = "TaskLoadingUi";
    const int StepsPerManager = 2;
    const int TweenCapacity = 500, SequenceCapacity = 200;
    const float TickSeconds = 1;

    public GameEnvParam env;

    readonly List<Type> baseManager = [typeof(EventManager), typeof(UIManager)];

    readonly List<Type> externManager =
    [
        typeof(ConfigManager),
        typeof(DataManager),
        typeof(LoadSceneManager),
        typeof(TaptapManager),
        typeof(LocalizationManager),
        typeof(GuideManager),
        typeof(AudioManager),
    ];

    readonly OrderedDictionary<Type, IManager> baseManagerDic = [];
    readonly OrderedDictionary<Type, IManager> managerDic = [];
    readonly List<Action?> gameTickers = [];
    readonly bool useGuide = false;
    CounterGameLogicTask initTask = null!;
    Action? loadFinishCallback;
    SceneObject? cameras;
    DebugLogDisplay? debugLogDisplay;
    bool gameStarted;

    static GameManager() => Run.OnReset(() => (Instance, TaskLoadingUiPath) = (null!, DefaultLoadingUiPath));

    /// <summary>The run's game manager. Only code that runs before the first starter has to ask whether it exists.</summary>
    public static GameManager Instance { get; private set; } = null!;

    /// <summary>The asset key of every loading screen.</summary>
    public static string TaskLoadingUiPath { get; set; } = DefaultLoadingUiPath;

    /// <summary>Whether all four phases are through. The game is entered once the loading bar has run out.</summary>
    public bool ManagersReady { get; private set; }

    public void StartGame(GameEnvParam env, string loadingUiPath, string loadingUiName)
    {
        this.env = env;
        SceneObject.Create(nameof(AddressableManager)).Add<AddressableManager>();
        if (env.Env != GameEnv.prod)
            debugLogDisplay = SceneObject.Create(nameof(DebugLogDisplay), Object).Add<DebugLogDisplay>();

        // After the console, whose buttons would otherwise be drawn over it.
        if (env.Env == GameEnv.dev)
            Object.Add<FrameTimeLine>();
        if (!env.UseTap)
            externManager.Remove(typeof(TaptapManager));
        if (!env.UseGuide)
            externManager.Remove(typeof(GuideManager));
        InitGame();
    }

    public void InitGame() => Vital(Init).Forget();

    public bool IsUseGuide() => useGuide;

    /// <summary>Makes sure that the run has exactly one camera rig.</summary>
    public async Task LoadCamera()
    {
        var sceneRig = SceneObject.FindActive(CameraRigKey);
        if (cameras.Exists())
        {
            sceneRig?.Destroy();
            return;
        }

        cameras = sceneRig ?? await AddressableManager.CreateRequired(CameraRigKey, null);
        cameras.Name = "GameCameras";
        cameras.Active = true;
        cameras.KeepAcrossScenes();
    }

    /// <summary>The manager of that class in the base or the extra registry; null when the run goes without it.</summary>
    public T? GetManager<T>(Type type, bool isBase) where T : IManager =>
        (T?)(isBase ? baseManagerDic : managerDic).GetValueOrDefault(type);

    /// <summary>Has the action called once a second of game time, from the moment the game is entered.</summary>
    public void AddTicker(Action? action) => gameTickers.Add(action);

    /// <summary>Has the action called when the game is entered, or at once if it has been.</summary>
    public void AddLoadFinishCallback(Action? action)
    {
        if (gameStarted)
            action?.Invoke();
        else
            loadFinishCallback += action;
    }

    /// <summary>Puts a button on the debug console; a run without a console ignores it.</summary>
    public void AddDebugButton(string groupName, string buttonName, Action action) =>
        debugLogDisplay?.AddButtonGroupFunction(groupName, buttonName, action);

    /// <summary>Enters the game, by way of the sign-in screen in a run that has one.</summary>
    public void EnterGame()
    {
        if (env.UseTap)
            Vital(OpenSignIn).Forget();
        else
            EnterGame0();
    }

    public void EnterGame0()
    {
        LogUtil.Log("EnterGame()...", nameof(GameManager));
        Repeat(GameTicker, TickSeconds);
        gameStarted = true;
        loadFinishCallback?.Invoke();
        EventManager.GetInst().DispatchEvent(GameEventType.GameStarted);
    }

    public void GameTicker()
    {
        // A client that is added during a tick waits for the next.
        for (int i = 0, count = gameTickers.Count; i < count; i++)
            gameTickers[i]?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Runs a step that the game cannot do without: if it fails, the player is told why and the run ends.</summary>
    static async Task Vital(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception failure)
        {
            Run.Fail($"The game cannot start. {failure.Message}");
            throw;
        }
    }

    async Task Init()
    {
        CreateManagers(baseManager, baseManagerDic);
        CreateManagers(externManager, managerDic);
        await LoadCamera();
        var canvas = await AddressableManager.CreateRequired(UIManager.CanvasKey, null);
        var loadingUi = await AddressableManager.CreateRequired<TaskLoadingUi>(TaskLoadingUiPath, canvas);

        initTask = new((baseManagerDic.Count + managerDic.Count) * StepsPerManager) { GameLogicTaskInfo = "InitMananger" };
        loadingUi.StartLoading(initTask.ExecuteTask(), EnterGame, useLocalize: false);
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        Object.KeepAcrossScenes();

        await RunPhase(baseManagerDic, manager => manager.PreInitialize);
        await RunPhase(baseManagerDic, manager => manager.Initialize);
        await RunPhase(managerDic, manager => manager.PreInitialize);
        await RunPhase(managerDic, manager => manager.Initialize);
        ManagersReady = true;
        initTask.Finish();
    }

    Task OpenSignIn() => UIManager.GetInst().CreateUI<TaptapLoginUi>(
        nameof(TaptapLoginUi), new TaptapLoginUiParam { FinishCallback = EnterGame0 });

    void CreateManagers(List<Type> types, OrderedDictionary<Type, IManager> registry)
    {
        foreach (var type in types)
            registry[type] = SceneObject.Create(type.Name, Object).Add((IManager)Activator.CreateInstance(type)!);
    }

    Task RunPhase(OrderedDictionary<Type, IManager> registry, Func<IManager, Func<Task>> stepOf)
    {
        var finished = new TaskCompletionSource();
        var steps = registry.Values.Select(manager => new AsyncTask(() => Vital(stepOf(manager)), initTask.AddCount));
        new CombineTask([.. steps]).ExecuteTask().AddListener(finished.SetResult);
        return finished.Task;
    }
}

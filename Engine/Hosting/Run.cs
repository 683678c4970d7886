namespace Engine;

/// <summary>
/// One run of the game, from launch to quit; a process holds one at a time. The host starts it, reports input to
/// <see cref="InputDevices"/>, calls <see cref="Step"/> for each frame and then draws what the cameras see and
/// <see cref="UiCommands"/>.
/// </summary>
public static class Run
{
    static readonly List<Action> Resets = [];
    static readonly DrawList Ui = new();
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Why the game cannot go on, once it has said so. The host tells the player, quits and exits non-zero.</summary>
    public static string? Failure { get; private set; }

    /// <summary>The canvas as of the last frame, back to front. Models on the UI layer go over it.</summary>
    public static ReadOnlySpan<DrawCommand> UiCommands => Ui.Commands;

    /// <summary>Has static state put back at the end of every run. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Start(Host newHost, AssetCatalog catalog, string firstScene)
    {
        if (host is not null)
            throw new InvalidOperationException("The game is running already.");

        host = newHost;
        Failure = null;
        Rng.Source = new SeededRandom(host.Seed);
        Assets.Open(catalog);
        DataFolder.FinishWriting();
        Preferences.Load();
        Invoke(() => Scenes.Open(firstScene, Assets.Scene(firstScene)));
    }

    /// <summary>Runs one frame that covers so much real time.</summary>
    public static void Step(double seconds)
    {
        using var scope = MainThread.Enter();
        Time.Advance(seconds);
        Scenes.Advance();
        LifeCycle.Settle();
        InputDevices.Dispatch();

        while (Time.TakeFixedStep())
            LifeCycle.Call(Hook.OnFixedUpdate);
        LifeCycle.Call(Hook.OnUpdate);
        Routines.Advance();
        Tweens.Advance();
        Overlay.Draw();
        LifeCycle.Settle();

        VirtualCamera.DriveMainCamera();
        LifeCycle.Call(Hook.OnLateUpdate);
        LifeCycle.Settle();
        LifeCycle.EndFrame();
        Canvas.DrawAll(Ui);
    }

    /// <summary>Calls into the game between frames, so that what the call awaits resumes inside them.</summary>
    public static void Invoke(Action action)
    {
        using var scope = MainThread.Enter();
        action();
    }

    /// <summary>Logs why the game cannot go on, and asks the host to end it.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Failure ??= reason;
    }

    /// <summary>Ends the run. Components hear of an <paramref name="orderly"/> quit; the other kind is a kill.</summary>
    public static void Quit(bool orderly = true)
    {
        if (host is null)
            return;

        using (MainThread.Enter())
        {
            if (orderly)
                LifeCycle.CallNewestFirst(Hook.OnQuit);
            Scenes.Reset();
        }

        // By index: a reset may touch a class whose static constructor registers another.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
        LifeCycle.Reset();
        Routines.Reset();
        Tweens.Reset();
        InputDevices.Reset();
        Overlay.Reset();
        Time.Reset();
        MainThread.Reset();
        Ui.Clear();
        host = null;
    }
}

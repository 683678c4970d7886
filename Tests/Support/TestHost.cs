using System.Text;

namespace Tests;

/// <summary>
/// A host without a window: a clock that the test advances, a mouse and fingers that it moves, and a temporary data folder.
/// It fails the test when an error is logged that the test did not take with <see cref="TakeErrors"/>.
/// </summary>
public class TestHost : IDisposable, ITextMeasurer, IAudioOutput
{
    public const double FrameSeconds = 1 / 60.0;

    readonly List<string> errors = [];

    public TestHost()
    {
        Screen.Size = new(1280, 800);
        Log.Written += Record;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("sorvel-").FullName;
    public string PackagedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content", "Data");
    public string SystemLanguage { get; set; } = "English";
    public long Seed { get; set; } = 1;

    /// <summary>Takes the place of the host's own letters, which are all of one width.</summary>
    public ITextMeasurer? TextMeasurer { get; set; }

    /// <summary>Every message of the log, oldest first.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Every playing of a clip, oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>A running engine with one empty scene, "Empty".</summary>
    public static TestHost Empty(Action<AssetCatalog>? addAssets = null)
    {
        var catalog = new AssetCatalog();
        catalog.AddScene("Empty", () => []);
        addAssets?.Invoke(catalog);
        var host = new TestHost();
        host.Start(catalog, "Empty");
        return host;
    }

    public void Start(AssetCatalog catalog, string scene) => Run.Start(
        new Host
        {
            DataFolder = DataFolder,
            PackagedFolder = PackagedFolder,
            SystemLanguage = SystemLanguage,
            Seed = Seed,
            TextMeasurer = TextMeasurer ?? this,
            Audio = this,
        },
        catalog,
        scene);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Run.Step(FrameSeconds);
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void WaitUntil(Func<bool> condition, double seconds = 20)
    {
        for (var end = Time.RealNow + seconds; !condition(); Step())
            Assert.True(Time.RealNow < end, $"It did not happen within {seconds} s.\n{string.Join('\n', errors)}");
    }

    /// <summary>Runs something asynchronous inside the game, and the frames that it takes.</summary>
    public T Await<T>(Func<Task<T>> work)
    {
        Task<T> task = null!;
        Run.Invoke(() => task = work());
        WaitUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Clicks a screen point so many times, a frame apart.</summary>
    public void Click(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            InputDevices.MoveMouse(point);
            InputDevices.PressMouse(true);
            InputDevices.PressMouse(false);
            Step();
        }
    }

    /// <summary>Clicks where an object is seen, whatever may cover it.</summary>
    public void Click(SceneObject target, int times = 1) => Click(PointOf(target), times);

    /// <summary>Clicks the object at the end of a path of names, as <see cref="Find"/> reads it.</summary>
    public void Click(string path, int times = 1) =>
        Click(Find(path) ?? throw new InvalidOperationException($"Nothing is shown at '{path}'."), times);

    /// <summary>Drags the mouse in so many equal steps, a frame apart.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        InputDevices.MoveMouse(from);
        InputDevices.PressMouse(true);
        for (var i = 1; i <= steps; i++)
        {
            InputDevices.MoveMouse(Vector2.Lerp(from, to, (float)i / steps));
            InputDevices.StepMouse((to - from) / steps);
            Step();
        }

        InputDevices.PressMouse(false);
        Step();
    }

    /// <summary>The first active object with these names, in this order, on the way down to it.</summary>
    public static SceneObject? Find(string path) => FindAll(path, Scenes.Roots).FirstOrDefault();

    /// <summary>Every such object at or below some roots.</summary>
    public static IEnumerable<SceneObject> FindAll(string path, IEnumerable<SceneObject> roots) => path.Split('/')
        .Aggregate(roots, (within, name) => within.SelectMany(found => found.Subtree()).Where(found => found.Name == name));

    /// <summary>Every running component of a kind.</summary>
    public static List<T> Shown<T>() => [.. Scenes.Roots.SelectMany(root => root.GetBelow<T>())];

    /// <summary>Those on the canvas alone, which are much quicker to find.</summary>
    public static IEnumerable<T> OnCanvas<T>() => Canvas.All is [var canvas, ..] ? canvas.Object.GetBelow<T>() : [];

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 PointOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>Where the middle of a rectangle, or the origin of an object in the world, is on the screen.</summary>
    public static Vector2 PointOf(SceneObject target) =>
        target is UiRect rect ? rect.ScreenArea.Center : PointOf(target.Position);

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Run.Quit();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }

    float ITextMeasurer.Advance(Font font, bool bold, Rune character) => character.IsAscii ? 0.55f : 1;

    IVoice IAudioOutput.Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new(Path.GetFileNameWithoutExtension(clip.Path), loop) { Volume = volume });
        return Voices[^1];
    }

    void Record(string message, string stackTrace, LogType type)
    {
        LogLines.Add(message);
        if (type is LogType.Error or LogType.Exception)
            errors.Add($"{message}\n{stackTrace}".Trim());
    }

    public sealed record Voice(string Clip, bool Loop) : IVoice
    {
        public float Volume { get; set; }
        public bool Stopped { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Stop() => Stopped = true;
    }
}

using System.Diagnostics;
using Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A run of the engine in a real window, with its renderer, its sound and its controls.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Typefaces typefaces = new();
    readonly SpriteCache sprites = new();
    readonly PlayerControls controls = new();
    readonly Stopwatch clock = new();
    readonly Painter painter;
    readonly WindowEvents events;
    readonly SceneRenderer renderer;
    readonly UiLayer canvas, overlay;
    readonly Speakers? speakers;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopGame(WindowOptions options)
    {
        NativeHeap.KeepFreedMemory();
        sprites.ReadAhead(Path.Combine(GameContent.Folder, "Sprites"));
        Window = new(options);
        events = new(Window, controls);
        renderer = new(Window.Gl);
        painter = new(typefaces, sprites);
        (canvas, overlay) = (new(Window.Gl, painter), new(Window.Gl, painter));
        speakers = options.Hidden ? null : Speakers.Open();
    }

    public GameWindow Window { get; }

    public bool CloseRequested => events.CloseRequested || ForeignClose.Happened;

    public void Start(AssetCatalog catalog, string scene, string dataFolder, long seed = 1)
    {
        FitScreen();
        var host = new Host
        {
            DataFolder = dataFolder,
            PackagedFolder = GameContent.DataFolder,
            SystemLanguage = SystemLanguage(),
            Seed = seed,
            TextMeasurer = typefaces,
            Audio = speakers,
            Photographer = renderer.Photographer,
        };
        Run.Start(host, catalog, scene);
    }

    /// <summary>Runs and shows one frame. It covers the time since the last, unless it is told how much.</summary>
    public void Frame(double? seconds = null)
    {
        Update(seconds);
        if (Window.IsMinimised)
            Window.KeepPace();
        else
            Show();
    }

    /// <summary>A frame without its drawing.</summary>
    public void Update(double? seconds = null)
    {
        var elapsed = seconds ?? clock.Elapsed.TotalSeconds;
        clock.Restart();
        events.Poll();
        FitScreen();
        controls.Advance((float)elapsed);
        Run.Step(elapsed);
    }

    /// <summary>The rest of that frame: draws it and puts it on the screen.</summary>
    public void Show()
    {
        Draw();
        Window.Swap();
    }

    /// <summary>A picture of the last frame.</summary>
    public SKBitmap Screenshot()
    {
        Draw();
        return Window.ReadPixels();
    }

    /// <summary>Quits in good order and closes the window.</summary>
    public void Dispose()
    {
        Run.Quit();
        IDisposable?[] parts = [speakers, overlay, canvas, painter, sprites, typefaces, Window];
        foreach (var part in parts)
            part?.Dispose();
    }

    /// <summary>The first of the user's languages that the game speaks.</summary>
    static unsafe string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        for (var i = 0; i < locales?.Count; i++)
        {
            var language = PtrToStringUTF8(locales[i].language);
            if (language is "en" or "zh")
                return language == "zh" ? "ChineseSimplified" : "English";
        }

        return "English";
    }

    void FitScreen()
    {
        var (width, height) = Window.PixelSize;
        Screen.Size = new(width, height);
    }

    void Draw()
    {
        renderer.DrawWorld();
        canvas.Draw(Run.UiCommands);
        renderer.DrawUiModels();
        overlay.Draw(Overlay.Commands);
    }
}

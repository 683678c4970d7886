using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>How the window opens. The size is in points, and shrinks to fit a smaller display.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 800)
{
    public const int SmallestSide = 200;

    /// <summary>A hidden window is silent too.</summary>
    public bool Hidden { get; init; }

    /// <summary>Whether frames wait for the display.</summary>
    public bool Paced { get; init; } = true;
}

/// <summary>The native window with its OpenGL 3.3 core context, which is current on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Sorvel";

    const int IconPixels = 128;
    const float UsualRefreshRate = 60;

    /// <summary>The share of a refresh that a frame lasts at least. Under 1, to leave the driver the last word.</summary>
    const double ShortestFrame = 0.95;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly bool paced;
    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    Task<SKImage>? icon;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL may fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var size = FitDisplay(new(options.Width, options.Height));
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Dispose();
            throw new LaunchException($"{Title} needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        ForeignClose.Watch(window);
        paced = options.Paced;
        icon = Task.Run(() => Artwork.Read(Path.Combine(AppContext.BaseDirectory, "Icon.svg")).Rasterise(IconPixels, IconPixels));
        SDL_SetWindowMinimumSize(window, WindowOptions.SmallestSide, WindowOptions.SmallestSide);
        SDL_GL_SetSwapInterval(paced ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the framebuffer.</summary>
    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to a unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Pixels to a point.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Shows what has been drawn.</summary>
    public void Swap()
    {
        using (DriverTime.Measure())
            SDL_GL_SwapWindow(window);
        ShowIconOnceDrawn();
        KeepPace();
    }

    /// <summary>Waits out the rest of the display's refresh, which not every driver does when it swaps.</summary>
    public void KeepPace()
    {
        if (!paced)
            return;

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        var rest = TimeSpan.FromSeconds(ShortestFrame / rate) - sinceLastFrame.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        sinceLastFrame.Restart();
    }

    /// <summary>What has been drawn since the last swap, top row first.</summary>
    public SKBitmap ReadPixels()
    {
        var (width, height) = PixelSize;
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadInto(picture);
        return picture;
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static Vector2 FitDisplay(Vector2 points)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = points * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? Vector2.Min(size, new(room.w, room.h)) : size;
    }

    void ShowIconOnceDrawn()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;

        using var image = icon.Result;
        using var straight = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(straight.Info, straight.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon = null;
    }
}

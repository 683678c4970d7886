using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>How the window opens. The size is in points, and shrinks to fit a smaller display.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 800)
{
    public bool Hidden { get; init; }

    /// <summary>Whether frames wait for the display.</summary>
    public bool Paced { get; init; } = true;
}

/// <summary>The native window with its OpenGL 3.3 core context, which is current on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Sorvel";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Title, options.Width, options.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Dispose();
            throw new LaunchException($"{Title} needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        SDL_GL_SetSwapInterval(options.Paced ? 1 : 0);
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

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>What has been drawn since the last swap, top row first.</summary>
    public SKBitmap ReadPixels()
    {
        var (width, height) = PixelSize;
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (var row = 0; row < height; row++)
        {
            var into = (void*)picture.GetAddress(0, height - 1 - row);
            Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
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
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Notices a window that something outside the game destroyed. On X11 the next drawing then fails, and by default the
/// library ends the process on the spot, so nothing would be saved; the game quits in good order instead.
/// </summary>
static unsafe class ForeignClose
{
    const byte BadWindow = 3, BadDrawable = 9;

    /// <summary>Where the resource lies in the library's error event, after its type, padding and display.</summary>
    const int ResourceOffset = 4 + 4 + 8;

    /// <summary>Where the error code lies, after the resource and the serial.</summary>
    const int ErrorCodeOffset = ResourceOffset + 2 * 8;

    static volatile bool happened;
    static delegate* unmanaged<nint, byte*, int> usual;

    /// <summary>The game's own window, if the library names it; an error about any other window is none of the game's.</summary>
    static ulong watched;

    public static bool Happened => happened;

    /// <summary>Takes over X11's errors. Elsewhere the window system reports the destroyed window as an event.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        watched = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        try
        {
            usual = XSetErrorHandler(&OnError);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found X11 by another name; the library's own handler stays.
        }
    }

    /// <summary>Any other error goes on to the handler that was there before.</summary>
    [UnmanagedCallersOnly]
    internal static int OnError(nint display, byte* error)
    {
        var aboutOurWindow = error[ErrorCodeOffset] is BadWindow or BadDrawable &&
            (watched == 0 || *(ulong*)(error + ResourceOffset) == watched);
        if (!aboutOurWindow && usual is not null)
            return usual(display, error);
        happened |= aboutOurWindow;
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, byte*, int> XSetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);
}

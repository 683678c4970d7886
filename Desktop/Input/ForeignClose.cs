using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Notices a window that something outside the game destroyed. On X11 the next drawing then fails, and by default the
/// library ends the process on the spot, so nothing would be saved; the game quits in good order instead.
/// </summary>
static unsafe class ForeignClose
{
    const byte BadWindow = 3, BadDrawable = 9;

    /// <summary>Where the error code lies in the library's error event, after its type, display, resource and serial.</summary>
    const int ErrorCodeOffset = 4 + 4 + 3 * 8;

    static volatile bool happened;
    static delegate* unmanaged<nint, byte*, int> usual;

    public static bool Happened => happened;

    /// <summary>Takes over X11's errors. Elsewhere the window system reports the destroyed window as an event.</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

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
    static int OnError(nint display, byte* error)
    {
        if (error[ErrorCodeOffset] is not (BadWindow or BadDrawable) && usual is not null)
            return usual(display, error);
        happened = true;
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, byte*, int> XSetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);
}

using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Linux's sound library fills standard error with its search for a card when there is none.</summary>
static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}

using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// A software renderer takes and frees megabytes in every frame. Left to itself, Linux's C library hands them back to the system
/// each time, and fetching them again page by page makes a crowded frame half as long again.
/// </summary>
static unsafe class NativeHeap
{
    // The numbers by which mallopt knows its settings.
    const int TrimThreshold = -1, MapThreshold = -3;

    const int SpareBytesKept = 32 << 20;

    /// <summary>Larger blocks, such as framebuffers, still go back as soon as they are freed.</summary>
    const int LargestBlockKept = 2 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, SpareBytesKept);
        set(MapThreshold, LargestBlockKept);
    }
}

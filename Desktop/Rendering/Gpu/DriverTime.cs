using System.Diagnostics;

namespace Desktop;

/// <summary>
/// The time that the main thread has spent in the graphics driver's costly calls: drawing, clearing, uploading and showing. A
/// software renderer does most of its work in them, and a graphics card would take most of that off the thread.
/// </summary>
public static class DriverTime
{
    static long ticks;

    /// <summary>Since the process started.</summary>
    public static TimeSpan Total => Stopwatch.GetElapsedTime(0, ticks);

    internal static Call Measure() => new(Stopwatch.GetTimestamp());

    internal readonly ref struct Call(long start)
    {
        public void Dispose() => ticks += Stopwatch.GetTimestamp() - start;
    }
}

namespace VaxoFramework.Utils;

/// <summary>Bounds a loop that waits for a lucky draw. It never resets.</summary>
public sealed class LoopCounter
{
    public const int MAX_LOOP_COUNT = 10000;

    int loopCount;

    /// <summary>True for the first <see cref="MAX_LOOP_COUNT"/> calls.</summary>
    public bool CanLoop() => loopCount++ < MAX_LOOP_COUNT;
}

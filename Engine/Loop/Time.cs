namespace Engine;

/// <summary>The two clocks, in seconds since the run began. Both are advanced by the host, a frame at a time.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall, game time moves on by no more than this, so that an animation is seen and not skipped.</summary>
    public const float LongestDelta = 0.25f;

    static double fixedBacklog;

    /// <summary>The speed of game time; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    public static double Now { get; private set; }
    public static double RealNow { get; private set; }

    /// <summary>The machine's own clock, from no particular moment. It also runs within a frame: for measuring only.</summary>
    public static double Precise => System.Diagnostics.Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Advance(double realSeconds)
    {
        var seconds = Math.Min(realSeconds, LongestDelta) * Scale;
        (RealDelta, Delta) = ((float)realSeconds, (float)seconds);
        RealNow += realSeconds;
        Now += seconds;
        fixedBacklog += seconds;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedBacklog < FixedDelta)
            return false;
        fixedBacklog -= FixedDelta;
        return true;
    }

    /// <summary>Whether a clock has reached a moment, forgiving what adding up frames has lost to rounding.</summary>
    internal static bool Reached(double clock, double moment) => clock >= moment - 1e-5;

    internal static void Reset() => (Scale, Now, RealNow, Delta, RealDelta, FrameCount, fixedBacklog) = (1, 0, 0, 0, 0, 0, 0);
}

namespace VaxoFramework.Utils;

/// <summary>When a section began and was last logged, in real seconds and in frames.</summary>
public sealed record TimeRecordData(double startTime, double lastTime, int startFrame, int lastFrame);

/// <summary>A developer's stopwatch for named sections, which writes to the log.</summary>
public static class TimeRecordUtil
{
    static readonly Dictionary<string, TimeRecordData> sections = [];

    static TimeRecordUtil() => Run.OnReset(sections.Clear);

    public static void BeginSection(string name) =>
        sections[name] = new(Time.Precise, Time.Precise, Time.FrameCount, Time.FrameCount);

    /// <summary>Logs what has passed since the section began or was last logged.</summary>
    public static void LogSection(string name, string info)
    {
        if (Find(name) is not { } section)
            return;
        Log.Info($"{Heading(name)} - Part {info}: {Since(section.lastTime, section.lastFrame)}");
        sections[name] = section with { lastTime = Time.Precise, lastFrame = Time.FrameCount };
    }

    /// <summary>Logs what has passed since the section began, and forgets it.</summary>
    public static void LogTotal(string name)
    {
        if (Find(name) is not { } section)
            return;
        Log.Info($"{Heading(name)} Total : {Since(section.startTime, section.startFrame)}");
        sections.Remove(name);
    }

    static TimeRecordData? Find(string name)
    {
        if (!sections.TryGetValue(name, out var section))
            Log.Warn($"{Heading(name)} has not been started!");
        return section;
    }

    static string Heading(string name) => $"[TimeRecord] Section '{name}'";

    static string Since(double time, int frame) => $"Time: {Time.Precise - time:F3}s, Frames: {Time.FrameCount - frame}";
}

namespace VaxoFramework.Util;

/// <summary>Writes to the log, with the group that speaks in front.</summary>
public static class LogUtil
{
    const string DefaultGroup = "Default";

    public static void Log(string info, string group = DefaultGroup) => Engine.Log.Info($"[{group}] {info}");

    public static void Warn(string info, string group = DefaultGroup) => Engine.Log.Warn($"[{group}] {info}");

    public static void Error(string info, string group = DefaultGroup) => Engine.Log.Error($"[{group}] {info}");
}

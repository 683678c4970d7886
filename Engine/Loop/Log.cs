namespace Engine;

/// <summary>How grave a message is, the least first.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <summary>Hears a message of the log. Only an exception has a stack trace.</summary>
public delegate void LogHook(string message, string stackTrace, LogType type);

/// <summary>The log. It keeps nothing itself: the host and the debug console listen to it.</summary>
public static class Log
{
    public static event LogHook? Written;

    public static void Info(string message) => Written?.Invoke(message, "", LogType.Log);

    public static void Warn(string message) => Written?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => Written?.Invoke(message, "", LogType.Error);

    public static void Exception(Exception failure) =>
        Written?.Invoke($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogType.Exception);

    /// <summary>Runs a callback of the game, so that its failure is logged and does not end the frame.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}

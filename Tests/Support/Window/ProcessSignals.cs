using System.Diagnostics;

namespace Tests;

/// <summary>Signals other than SIGKILL, which .NET has no way to send.</summary>
static class ProcessSignals
{
    /// <summary>Sends a signal by its short name, such as "TERM".</summary>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }
}

using System.Diagnostics;

namespace Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard that it works through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1400x900x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>The id of the game's window or of its message box; null while neither is shown.</summary>
    public string? Window => Xdotool("search", "--onlyvisible", "--name", "^Sorvel$") is [var first, ..] ? first : null;

    /// <summary>Clicks a pixel of the window, counted from its top left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window!, $"{x}", $"{y}", "click", "1");

    /// <summary>Runs xdotool and answers the lines that it prints.</summary>
    public string[] Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        // Asked and not killed, it removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}

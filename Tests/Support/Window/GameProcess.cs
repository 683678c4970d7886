using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tests;

/// <summary>The real executable, running as a player would start it. It has no sound device unless a test gives it one.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>The exit code after SIGKILL.</summary>
    public const int Killed = 137;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>The one that <c>./play</c> runs where <c>./test</c> names it, or else the one beside the tests.</summary>
    static readonly string Executable =
        Environment.GetEnvironmentVariable("SORVEL_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Sorvel");

    readonly Process process;

    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] variables)
        : this(display, [], arguments, variables)
    {
    }

    /// <param name="under">A command, such as a tracer, that runs the game with the arguments that follow it.</param>
    public GameProcess(
        VirtualDisplay? display, string[] under, string[] arguments, params (string Name, string Value)[] variables)
    {
        string[] command = [.. under, Executable, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (string Name, string Value)[] usual =
        [
            ("DISPLAY", display?.Name ?? ""), ("SDL_VIDEO_DRIVER", "x11"), ("LANG", "en_GB.UTF-8"),
            ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"),
        ];
        foreach (var (name, value) in usual.Concat(variables))
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line, Output);
        process.ErrorDataReceived += (_, line) => Keep(line, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines of standard output so far: the log.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The lines of standard error so far.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>The most memory that the process has had resident so far, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    string Transcript => string.Join('\n', Output.Concat(Errors));

    public void WaitUntil(Func<bool> condition, string complaint = "It did not happen.")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (process.HasExited)
                Assert.Fail($"{complaint} The game ended with {process.ExitCode}.\n{Transcript}");
            Assert.True(waiting.Elapsed < Patience, $"{complaint}\n{Transcript}");
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Output.Any(line => line.Contains(text)));

    /// <inheritdoc cref="ProcessSignals.Signal"/>
    public void Signal(string name) => process.Signal(name);

    /// <summary>Sends SIGKILL, without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => process.Kill();

    /// <summary>Waits for the end, and answers the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Transcript}");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // With whatever a tracer runs.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}

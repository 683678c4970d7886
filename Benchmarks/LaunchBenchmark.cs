using System.Diagnostics;

namespace Benchmarks;

/// <summary>Starts the real executable on the town, under its own display, and clicks its way into the largest stage.</summary>
static class LaunchBenchmark
{
    const int Launches = 3;
    const double Megabyte = 1024 * 1024;

    static readonly string[] WayToLargestStage = ["StartBtn", "StageSelectItem_5/SelectBtn"];
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    /// <summary>Gives the median time until the lobby takes input, and the highest peak of resident memory.</summary>
    public static (double Seconds, double Megabytes) Measure()
    {
        using var town = Town.Settle();
        var clicks = Array.ConvertAll(WayToLargestStage, path => Rehearse(town, path));
        Run.Quit();

        using var display = new VirtualDisplay();
        var visits = Enumerable.Range(0, Launches).Select(_ => Visit(display, town.DataFolder, clicks)).ToList();
        return (visits.Select(visit => visit.Seconds).Median(), visits.Max(visit => visit.Megabytes));
    }

    /// <summary>Presses a control without a window, to learn where it lies in one.</summary>
    static Vector2Int Rehearse(TestGame game, string path)
    {
        var point = TestHost.PointOf(TestHost.Find(path)!);
        game.Click(point);
        game.Wait(seconds: 1);
        return new((int)point.X, Screen.Height - (int)point.Y);
    }

    static (double Seconds, double Megabytes) Visit(VirtualDisplay display, string dataFolder, Vector2Int[] clicks)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, ["--data-dir", dataFolder, "--no-guides"], ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitForLog("The lobby is open.");
        var seconds = clock.Elapsed.TotalSeconds;

        foreach (var (x, y) in clicks)
        {
            Thread.Sleep(Stay);
            display.Click(x, y);
        }

        game.WaitForLog($"{Rig.LargestStage} is open.");
        Thread.Sleep(Stay);
        return (seconds, game.PeakMemory / Megabyte);
    }
}

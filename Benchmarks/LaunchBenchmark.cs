using System.Diagnostics;
using Desktop;

namespace Benchmarks;

/// <summary>Starts the real executable on the town, under its own display, and clicks its way into the largest stage.</summary>
static class LaunchBenchmark
{
    const int Launches = 3;
    const double Megabyte = 1024 * 1024;
    const double WatchingSeconds = 1;

    static readonly string[] WayToLargestStage = ["StartBtn", "StageSelectItem_5/SelectBtn"];
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    /// <summary>Gives the median time until the lobby takes input, and the highest peak of resident memory.</summary>
    public static (double Seconds, double Megabytes) Measure()
    {
        using var town = Town.Settle();
        using var typefaces = new Typefaces();
        using var sheet = new UiSheet(new(typefaces, new()), Screen.Width, Screen.Height);
        var lobby = Sign(town, sheet, "StartBtn/Play");
        var clicks = Array.ConvertAll(WayToLargestStage, path => Rehearse(town, path));
        town.WaitForLoading();
        var stage = Sign(town, sheet, "ExitBtn/Home");
        Run.Quit();

        using var display = new VirtualDisplay();
        var visits = Enumerable.Range(0, Launches).Select(_ => Visit(display, town.DataFolder, clicks, lobby, stage)).ToList();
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

    /// <summary>Learns how a symbol looks in the window, to see there when the scene that shows it has opened.</summary>
    static Look Sign(TestGame game, UiSheet sheet, string path)
    {
        var symbol = (UiRect)TestHost.Find(path)!;
        return new(sheet, symbol, shown => symbol.Active = shown, Frame, WatchingSeconds);

        double Frame()
        {
            game.Step();
            return TestHost.FrameSeconds;
        }
    }

    static (double Seconds, double Megabytes) Visit(
        VirtualDisplay display, string dataFolder, Vector2Int[] clicks, Look lobby, Look stage)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, ["--data-dir", dataFolder, "--no-guides"], ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitUntil(() => display.Window is not null && lobby.IsSeenIn(display), "The lobby did not open.");
        var seconds = clock.Elapsed.TotalSeconds;

        foreach (var (x, y) in clicks)
        {
            Thread.Sleep(Stay);
            display.Click(x, y);
        }

        game.WaitUntil(() => stage.IsSeenIn(display), $"{Rig.LargestStage} did not open.");
        Thread.Sleep(Stay);
        return (seconds, game.PeakMemory / Megabyte);
    }
}

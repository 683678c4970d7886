using System.Diagnostics;
using Content;
using Desktop;
using Game.Sorvel;

namespace Benchmarks;

/// <summary>
/// The game in its real window, unpaced, in the lobby of the <see cref="Town"/>. Every frame covers a sixtieth of a second, so
/// that slides and saving ticks take the share of the frames that they take for a player.
/// </summary>
sealed class Rig : IDisposable
{
    public const string LargestStage = "StageData_Lv5";

    readonly DesktopGame desktop = new(new() { Paced = false });
    readonly Floor floor;

    public Rig()
    {
        Run.Quit();
        var catalog = GameContent.Catalog(Game.Settings);
        Floor.AddStage(catalog);
        desktop.Start(catalog, GameContent.StartScene, Game.DataFolder);
        TestGame.WaitForManagers();
        Game.WaitForLoading();

        Game.OpenStage(Floor.Stage);
        floor = new(desktop.Window, Camera.Main!);
        Game.ChangeScene(SorvelScenes.Lobby);
    }

    /// <summary>Taps and waits in the running game. The frames that it runs itself are not drawn.</summary>
    public TestGame Game { get; } = Town.Settle();

    /// <summary>Runs and shows frames for so much game time.</summary>
    public void Watch(double seconds)
    {
        for (var i = 0; i < seconds / TestHost.FrameSeconds; i++)
            desktop.Frame(TestHost.FrameSeconds);
    }

    /// <summary>Times a frame of the game and then one of the floor, so that whatever else the machine does slows both.</summary>
    public void TimeFrame(FrameTimes times)
    {
        var (gl, inDriver, triangles) = (desktop.Window.Gl, DriverTime.Total, DrawnTriangles.Total);
        var start = Stopwatch.GetTimestamp();
        desktop.Update(TestHost.FrameSeconds);
        times.Updates.Add(Elapsed());
        desktop.Show();
        times.OutsideDriver.Add(Elapsed() - (DriverTime.Total - inDriver).TotalMilliseconds);
        times.Triangles.Add(DrawnTriangles.Total - triangles);
        gl.Finish();
        times.Whole.Add(Elapsed());

        start = Stopwatch.GetTimestamp();
        floor.Show();
        gl.Finish();
        times.Floor.Add(Elapsed());
        times.FloorTriangles.Add(floor.Triangles);

        double Elapsed() => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        desktop.Dispose();
        Game.Dispose();
    }
}

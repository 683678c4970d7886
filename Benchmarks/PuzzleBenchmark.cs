using Game.Sorvel;

namespace Benchmarks;

/// <summary>Plays the largest stage once in each weather.</summary>
static class PuzzleBenchmark
{
    /// <summary>Enough for the air to fill with leaves or snow.</summary>
    const double GatheringSeconds = 5;

    const double WarmUpSeconds = 0.5, RestSeconds = 1;
    const int FramesInEachWeather = 180;

    /// <summary>Gives the frames in which a move was playing, and the bytes allocated for a frame at rest.</summary>
    public static (FrameTimes Moving, double IdleBytes) Play(Rig rig)
    {
        var times = new FrameTimes();
        List<double> idleBytes = [];
        foreach (var weather in WeatherEff.Effects)
        {
            for (var enough = times.Whole.Count + FramesInEachWeather; times.Whole.Count < enough;)
            {
                OpenIn(weather, rig);
                idleBytes.Add(BytesPerFrame(rig));
                TapTowardsWin(rig, times, enough);
            }
        }

        return (times, idleBytes.Average());
    }

    static void OpenIn(string weather, Rig rig)
    {
        do
            rig.Game.OpenStage(Rig.LargestStage);
        while (rig.Game.Stage.weatherEff?.particle?.Object.Name != weather);
        rig.Game.Wait(GatheringSeconds);
        rig.Watch(WarmUpSeconds);
    }

    static double BytesPerFrame(Rig rig)
    {
        var (bytes, frames) = (GC.GetTotalAllocatedBytes(precise: true), RestSeconds / TestHost.FrameSeconds);
        rig.Watch(RestSeconds);
        return (GC.GetTotalAllocatedBytes(precise: true) - bytes) / frames;
    }

    /// <summary>Taps again as soon as a move has ended, and stops short of the win or when there are enough frames.</summary>
    static void TapTowardsWin(Rig rig, FrameTimes times, int enough)
    {
        var stage = rig.Game.Stage;
        foreach (var cell in Solver.Solve(stage.sorvelMapData).SkipLast(1).TakeWhile(_ => times.Whole.Count < enough))
        {
            InputDevices.MoveMouse(StagePlay.PointOfCell(cell));
            InputDevices.PressMouse(true);
            InputDevices.PressMouse(false);
            rig.TimeFrame(times);
            if (!stage.sorvelBoard3D.tileMoving)
                throw new InvalidOperationException($"The tile at {cell} did not answer.");
            while (stage.sorvelBoard3D.tileMoving)
                rig.TimeFrame(times);
        }
    }
}

using System.Diagnostics;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Benchmarks;

/// <summary>Measures the lobby's frames, and how its loading grows with the map.</summary>
static class LobbyBenchmark
{
    const double WarmUpSeconds = 3;

    /// <summary>A whole turn, with a saving tick in every sixtieth frame.</summary>
    const int Frames = 720;

    const int Rounds = 60;

    public static FrameTimes Turn(Rig rig)
    {
        rig.Watch(WarmUpSeconds);
        var view = TestHost.Shown<ScreenFreeLook>().Single();
        var times = new FrameTimes();
        for (var i = 0; i < Frames; i++)
        {
            view.Rotate(1);
            rig.TimeFrame(times);
        }

        return times;
    }

    /// <summary>The time to load four towns over that for one, without the HUD and the bar, which would flatter it.</summary>
    public static double LoadScale()
    {
        using var game = TestGame.Bare();
        var one = Town.Build(copiesAcross: 1);
        var four = Town.Build(copiesAcross: 2, lastId: one.InstIdGen);
        DataManager.GetInst().Save(nameof(one), new LobbyData { TileMapData = one });
        DataManager.GetInst().Save(nameof(four), new LobbyData { TileMapData = four });
        DataManager.GetInst().TickFinishSave();

        // Both sides of a round load as many pieces, so that both bear their share of the garbage collections.
        return Enumerable.Range(0, Rounds)
            .Select(_ => MeanLoad(nameof(four), times: 1) / MeanLoad(nameof(one), times: 4))
            .Median();

        double MeanLoad(string name, int times) => Enumerable.Range(0, times).Average(_ => TimeLoad(game, name).TotalSeconds);
    }

    /// <summary>From the saved files to the end of the map's first frame.</summary>
    static TimeSpan TimeLoad(TestGame game, string name)
    {
        var progress = new CounterGameLogicTask(int.MaxValue);
        progress.ExecuteTask();
        var clock = Stopwatch.StartNew();
        var map = game.Await(async () =>
        {
            DataManager.GetInst().Load<LobbyData>(name, out var saved);
            var map = SceneObject.Create(name).Add<BuildableTileMap>();
            await map.LoadMap(saved!.TileMapData!, progress);
            return map;
        });
        game.Step();
        clock.Stop();

        map.Object.Destroy();
        game.Step();
        return clock.Elapsed;
    }
}

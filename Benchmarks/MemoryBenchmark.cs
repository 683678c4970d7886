using Game.Sorvel;

namespace Benchmarks;

/// <summary>Looks for what trips between the lobby and the largest stage leave behind.</summary>
static class MemoryBenchmark
{
    const int FewTrips = 5, ManyTrips = 50;

    /// <summary>Each scene is drawn for so long, since the renderer and the painter could be the ones that keep things.</summary>
    const double GlanceSeconds = 0.05;

    public static double HeapGrowth(Rig rig)
    {
        var afterFew = LiveBytesAfter(FewTrips, rig);
        return LiveBytesAfter(ManyTrips - FewTrips, rig) / afterFew;
    }

    static double LiveBytesAfter(int trips, Rig rig)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            rig.Game.OpenStage(Rig.LargestStage);
            rig.Watch(GlanceSeconds);
            rig.Game.ChangeScene(SorvelScenes.Lobby);
            rig.Watch(GlanceSeconds);
        }

        // That transcript is ours, not the game's.
        rig.Game.LogLines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

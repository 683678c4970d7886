using Game.Sorvel;

namespace Benchmarks;

/// <summary>Looks for what trips between the lobby and the largest stage leave behind.</summary>
static class MemoryBenchmark
{
    /// <summary>
    /// The first trips still fill caches, and by how many megabytes depends on what they happen to meet, so the heap is first
    /// weighed only when that is over.
    /// </summary>
    const int FewTrips = 10, ManyTrips = 50;

    /// <summary>
    /// A weighing is the median of the heaps after so many trips in a row, which one trip's leftovers do not sway.
    /// </summary>
    const int Weighings = 3;

    /// <summary>Each scene is drawn for so long, since the renderer and the painter could be the ones that keep things.</summary>
    const double GlanceSeconds = 0.05;

    public static double HeapGrowth(Rig rig)
    {
        var afterFew = LiveBytesAfter(FewTrips, rig);
        return LiveBytesAfter(ManyTrips - FewTrips, rig) / afterFew;
    }

    static double LiveBytesAfter(int trips, Rig rig)
    {
        List<double> weighed = [];
        for (var trip = 1; trip <= trips; trip++)
        {
            rig.Game.OpenStage(Rig.LargestStage);
            rig.Watch(GlanceSeconds);
            rig.Game.ChangeScene(SorvelScenes.Lobby);
            rig.Watch(GlanceSeconds);

            // That transcript is ours, not the game's.
            rig.Game.LogLines.Clear();
            if (trip > trips - Weighings)
                weighed.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        return weighed.Median();
    }
}

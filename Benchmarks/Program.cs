/*
 * Runs the benchmarks in turn and prints each figure as a name and a value. The lobby, puzzle and
 * heap measurements share one rig, which is disposed before map loading and launching set up games
 * of their own. Progress goes to the error stream, which keeps it out of the figures on standard
 * output.
 */
using Benchmarks;

FrameTimes puzzle, lobby;
double idleBytes, heapGrowth;
using (var rig = new Rig())
{
    lobby = Step("Turning the lobby", () => LobbyBenchmark.Turn(rig));
    (puzzle, idleBytes) = Step("Playing the largest stage", () => PuzzleBenchmark.Play(rig));
    heapGrowth = Step("Travelling between the two", () => MemoryBenchmark.HeapGrowth(rig));
}

var scale = Step("Loading maps", LobbyBenchmark.LoadScale);
var (launchSeconds, peakMegabytes) = Step("Launching the game", LaunchBenchmark.Measure);

Print("floor_frame_ms", puzzle.Floor.Concat(lobby.Floor).Median());
Print("floor_triangles", puzzle.FloorTriangles.Concat(lobby.FloorTriangles).Median());
// Both medians come from interleaved frames, so a slower machine raises both sides.
Print("puzzle_frame_ratio", puzzle.Whole.Median() / puzzle.Floor.Median());
Print("puzzle_triangles", puzzle.Triangles.Median());
Print("lobby_frame_ratio", lobby.Whole.Median() / lobby.Floor.Median());
Print("lobby_triangles", lobby.Triangles.Median());
Print("lobby_cpu_ratio", lobby.OutsideDriver.Median() / lobby.Floor.Median());
// Of 720 sorted frames this takes index 712, the eighth slowest, so seven worse stalls cannot move
// it.
Print("lobby_hitch_ratio", lobby.Whole.Percentile(99) / lobby.Whole.Median());
Print("update_ratio", puzzle.Updates.Median() / puzzle.Floor.Median());
Print("idle_alloc_bytes", idleBytes);
Print("lobby_scale_ratio", scale);
Print("launch_to_lobby_s", launchSeconds);
Print("peak_rss_mb", peakMegabytes);
Print("heap_growth_ratio", heapGrowth);

static T Step<T>(string doing, Func<T> measure)
{
    Console.Error.WriteLine($"{doing}...");
    return measure();
}

static void Print(string name, double figure) => Console.WriteLine($"{name}: {figure:0.###}");

/*
 * Holds the game's search for the next step of a shortest win against the tests' own Solver, which
 * counts the fewest taps independently. Both get the same limit of layouts, and boards are changed
 * by real taps between the searches.
 */
using Game.Sorvel;

namespace Tests;

public sealed class ShortestWinTests : IDisposable
{
    const int Deals = 300;
    const int LayoutsOfTheTutorial = 200_000;
    const int MostTaps = 40;

    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void On_every_deal_of_the_tutorial_and_after_stray_taps_each_first_step_brings_the_win_a_tap_closer()
    {
        var stage = Assets.Load<StageData>(SorvelGame.GuideStage)!;
        var strays = new SeededRandom(26);
        foreach (var map in StageSurvey.Deal(stage, Deals))
        {
            // Makes 0 to 3 random taps, so that the search also starts from positions off the
            // dealt one.
            for (var stray = strays.Range(0, 4); stray > 0; stray--)
            {
                var movable = map.FindCanSorvel();
                TapOn(map, movable[strays.Range(0, movable.Count)]);
            }

            // A board three taps from its win must go through 2 and 1 to 0; a step that is merely
            // legal fails the count.
            for (var fewest = Fewest(map); fewest > 0; fewest--)
            {
                var (tile, direction) = map.FirstStepOfShortestWin(LayoutsOfTheTutorial)!.Value;
                Assert.Equal([direction], map.FindEmpty(tile).Keys);
                TapOn(map, tile);
                Assert.Equal(fewest - 1, Fewest(map));
            }

            Assert.True(map.IsWin());
            Assert.Null(map.FirstStepOfShortestWin(LayoutsOfTheTutorial));
        }
    }

    [Fact]
    public void A_search_that_runs_out_of_layouts_or_meets_a_pair_answers_none()
    {
        // A win by one tap could be found within two layouts, so such boards are passed over. The
        // second search shows that only the limit stood in the way.
        var map = StageSurvey.Deal(Assets.Load<StageData>("StageData_Lv2")!, 30).First(map => !StageSurvey.WonByOneTap(map));
        Assert.Null(map.FirstStepOfShortestWin(mostLayouts: 2));
        Assert.NotNull(map.FirstStepOfShortestWin(LayoutsOfTheTutorial));

        var pairs = StageSurvey.Deal(Assets.Load<StageData>("StageData_Lv5")!, 1).Single();
        Assert.NotEmpty(pairs.mergedTiles);
        Assert.Null(pairs.FirstStepOfShortestWin(LayoutsOfTheTutorial));
    }

    static void TapOn(SorvelMapData map, TileData tile) => map.Dunmar(tile.X, tile.Y, map.FindEmpty(tile).Keys.Single());

    /// <summary>
    /// Shortest gives null beyond 40 taps or the limit of positions, and the test then fails here.
    /// </summary>
    static int Fewest(SorvelMapData map) => Solver.Shortest(map, LayoutsOfTheTutorial, MostTaps, out _)!.Count;
}

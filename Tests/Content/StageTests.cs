/*
 * Deals many boards of the shipped stages and checks that they are well formed, can be won and
 * grow harder from stage to stage. The survey helper deals the boards, and a solver or a bounded
 * search counts the taps to a win. One test doubles as a report: an environment variable makes it
 * search far longer and print a table. The last test spoils one field of a real stage file and
 * expects the reader to refuse it.
 */
using System.Text.Json.Nodes;
using Content;
using Game.Sorvel;
using Xunit.Abstractions;

namespace Tests;

public sealed class StageTests(ITestOutputHelper output) : IDisposable
{
    // Enough boards to tell one in 30 from one in 20, and a median that a few seconds can find.
    const int OneTapDeals = 1000;
    /// <summary>
    /// An odd number of deals has one middle value, so the median needs no averaging.
    /// </summary>
    const int SurveyedDeals = 31;
    const int SurveyedPositions = 30_000;
    const int LongestSurveyedWin = 15;

    // For the table, which wins every deal and so takes minutes.
    const int TablePositions = 200_000;

    readonly TestGame game = TestGame.Bare();

    public static TheoryData<string> Stages => ["GuideStage", .. Enumerable.Range(1, 5).Select(level => $"StageData_Lv{level}")];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level n must open StageData_Lv n, and sorting by Idx makes the position in the list count as
    /// well.
    /// </summary>
    [Fact]
    public void Each_level_unlocks_the_next_stage_of_the_list() => Assert.Equal(
        Enumerable.Range(1, 5).Select(level => ($"StageData_Lv{level}", level)),
        ShippedStages.Listed.OrderBy(stage => stage.Idx).Select(stage => (stage.Name, stage.UnlockLv)));

    [Fact]
    public void Every_file_of_a_stage_is_the_tutorial_or_in_the_list() => Assert.Equal(
        ShippedStages.Listed.Select(stage => stage.Name).Append(SorvelGame.GuideStage).Order(),
        Directory.GetFiles(Path.Combine(GameContent.DataFolder, "Stages")).Select(Path.GetFileNameWithoutExtension).Order());

    [Theory, MemberData(nameof(Stages))]
    public void Every_board_that_is_dealt_is_sound_and_unsolved(string name)
    {
        var stage = Assets.Load<StageData>(name)!;
        foreach (var map in StageSurvey.Deal(stage, 1000))
        {
            // The outer array runs over x and the inner one over y, so the key of column 2, row 3
            // is 2_3.
            var cells = map.pipeArray.SelectMany((column, x) => column.Select((tile, y) => (Key: $"{x}_{y}", tile))).ToList();
            var tiles = cells.Select(cell => cell.tile).OfType<TileData>().OrderBy(tile => tile.Id).ToList();
            // The list of empty cells is kept apart from the array, so the two have to name the
            // same cells.
            Assert.Equal(cells.Where(cell => cell.tile is null).Select(cell => cell.Key).Order(), map.emptyPos.Order());
            // A tile also carries its own position, which must match the place where the array
            // holds it.
            Assert.True(cells.TrueForAll(cell => cell.tile is null || cell.tile.Key() == cell.Key));
            Assert.Equal(tiles, map.tiles.Values);
            // A stage has one end besides the extra ones, and no two ends may share a cell.
            Assert.Equal(stage.ExtraEndCount + 1, map.endPosList.Distinct().Count());
            Assert.Equal(
                map.endPosList.Append(map.startPos).ToHashSet(),
                tiles.Where(tile => tile.TileType == TileType.StartEnd).Select(tile => tile.Cell).ToHashSet());
            foreach (var pair in map.mergedTiles.Select(group => group.Tiles))
                Assert.Contains(pair[1], map.FindNeighbors(pair[0].X, pair[0].Y));
            // A fresh board must offer a move and must not be won already.
            Assert.NotEmpty(map.FindCanSorvel());
            Assert.False(map.IsWin());
        }
    }

    [Theory]
    [InlineData("GuideStage", 1000, true, 3)]
    [InlineData("StageData_Lv1", 200, true, 6)]
    [InlineData("StageData_Lv2", 50, false, 20)]
    [InlineData("StageData_Lv3", 20, false, 20)]
    [InlineData("StageData_Lv4", 20, false, 20)]
    [InlineData("StageData_Lv5", 20, false, 30)]
    public void Taps_alone_win_a_stage_within_a_players_reach(string name, int boards, bool thorough, int mostTaps)
    {
        List<int> taps = [], crops = [];
        foreach (var map in StageSurvey.Deal(Assets.Load<StageData>(name)!, boards))
        {
            // Plays on the map itself, so the crops counted next and the win checked below belong
            // to the finished board.
            taps.Add(Solver.Play(map, thorough));
            crops.Add(map.CargoCount().Values.Sum());
            Assert.True(map.IsWin());
        }

        output.WriteLine($"taps: {Spread(taps)}; crops: {Spread(crops)}");
        // The worst board decides, not the average. The lower bound of 1 also rules out a board
        // that needs no tap.
        Assert.InRange(taps.Max(), 1, mostTaps);

        static string Spread(List<int> values) => $"{values.Min()} to {values.Max()}, {values.Average():0.0} on average";
    }

    /// <summary>
    /// For the whole table of what the stages ask and pay, name the deals of each and read the output:
    /// <c>SORVEL_STAGE_SURVEY=300 ./test --filter Few_boards --logger "console;verbosity=detailed"</c>.
    /// </summary>
    [Fact]
    public void Few_boards_fall_to_one_tap_and_each_stage_takes_more_taps_than_the_last()
    {
        var stages = ShippedStages.Listed.OrderBy(stage => stage.Idx).ToList();
        // Zero, when the variable is not set, means the quick survey; otherwise the number is the
        // deals for each stage.
        var table = Environment.GetEnvironmentVariable("SORVEL_STAGE_SURVEY") is { } deals ? int.Parse(deals) : 0;
        // The table searches wins of any length with the larger budget. The quick survey stops at
        // 15 taps and leaves out the quick wins, which are counted on their own boards below.
        var surveys = stages.Select(stage => table > 0
            ? StageSurvey.Of(stage, table, TablePositions, mostTaps: int.MaxValue)
            : StageSurvey.Of(stage, SurveyedDeals, SurveyedPositions, LongestSurveyedWin, quickWins: false)).ToList();
        if (table > 0)
            output.WriteLine(string.Join('\n', [StageSurvey.Header, .. surveys.Select(survey => survey.Row())]));

        foreach (var stage in stages)
        {
            var wonByOneTap = StageSurvey.Deal(stage, OneTapDeals).Count(StageSurvey.WonByOneTap);
            // Multiplying avoids a fraction: 33 such boards give 990 and pass, 34 give 1020 and
            // fail.
            Assert.True(
                wonByOneTap * 30 <= OneTapDeals, $"{wonByOneTap} of {OneTapDeals} boards of {stage.Name} fall to one tap.");
        }

        // A median that the search could not settle becomes null. Comparing null with a number is
        // false, so an unknown median fails the rising order rather than slipping through.
        var medians = surveys.Select(survey => survey.MedianIsSure ? survey.MedianTaps : (int?)null).ToList();
        // Pairs each median with the next: 3, 4, 6 gives (3, 4) and (4, 6). Equal neighbours fail
        // too.
        Assert.True(
            medians.Zip(medians.Skip(1)).All(pair => pair.First < pair.Second),
            $"The median taps, stage by stage: {string.Join(", ", medians.Select(median => median?.ToString() ?? "unknown"))}");
    }

    [Theory]
    [InlineData("Width", "2")]
    [InlineData("Height", "\"tall\"")]
    [InlineData("RemoveBlockCount", "0")]
    [InlineData("RemoveBlockCount", "7")]
    [InlineData("RandomMoveCount", "0")]
    [InlineData("MinBlockTileCount", "9")]
    [InlineData("OneTimeMinConnectCount", "5")]
    [InlineData("NormalDecorateProbability", "85")]
    [InlineData("DecorateList", "null")]
    [InlineData("DecorateList", """{ "ItemList": [] }""")]
    [InlineData("DecorateList", """{ "ItemList": ["Turnip"] }""")]
    [InlineData("TileConfig", "\"Carrot\"")]
    [InlineData("Widht", "5")]
    public void A_stage_that_cannot_be_generated_is_refused_by_name_and_field(string field, string value)
    {
        var stage = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.DataFolder, "Stages", "StageData_Lv1.json")))!;
        // The value is JSON text, which is why strings carry their own quotes. Setting a name the
        // file lacks adds it, and that is how the misspelt field gets in.
        stage[field] = JsonNode.Parse(value);

        var error = Assert.Throws<InvalidDataException>(() => StageReader.Read("Meadow", stage.ToJsonString()));

        // The message must name the stage first and the field after it.
        Assert.Matches($"Meadow.*{field}", error.Message);
        game.TakeErrors();
    }
}

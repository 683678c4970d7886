using System.Text.Json.Nodes;
using Content;
using Game.Sorvel;
using Xunit.Abstractions;

namespace Tests;

public sealed class StageTests(ITestOutputHelper output) : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public static TheoryData<string> Stages => ["GuideStage", .. Enumerable.Range(1, 5).Select(level => $"StageData_Lv{level}")];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_level_unlocks_the_next_stage_of_the_list() => Assert.Equal(
        Enumerable.Range(1, 5).Select(level => ($"StageData_Lv{level}", level)),
        ShippedStages.Listed.OrderBy(stage => stage.Idx).Select(stage => (stage.Name, stage.UnlockLv)));

    [Theory, MemberData(nameof(Stages))]
    public void Every_board_that_is_dealt_is_sound_and_unsolved(string name)
    {
        var stage = Assets.Load<StageData>(name)!;
        foreach (var map in Deal(stage, 1000))
        {
            var cells = map.pipeArray.SelectMany((column, x) => column.Select((tile, y) => (Key: $"{x}_{y}", tile))).ToList();
            var tiles = cells.Select(cell => cell.tile).OfType<TileData>().OrderBy(tile => tile.Id).ToList();
            Assert.Equal(cells.Where(cell => cell.tile is null).Select(cell => cell.Key).Order(), map.emptyPos.Order());
            Assert.True(cells.TrueForAll(cell => cell.tile is null || cell.tile.Key() == cell.Key));
            Assert.Equal(tiles, map.tiles.Values);
            Assert.Equal(stage.ExtraEndCount + 1, map.endPosList.Distinct().Count());
            Assert.Equal(
                map.endPosList.Append(map.startPos).ToHashSet(),
                tiles.Where(tile => tile.TileType == TileType.StartEnd).Select(tile => tile.Cell).ToHashSet());
            foreach (var pair in map.mergedTiles.Select(group => group.Tiles))
                Assert.Contains(pair[1], map.FindNeighbors(pair[0].X, pair[0].Y));
            Assert.NotEmpty(map.FindCanSorvel());
            Assert.False(map.IsWin());
        }
    }

    [Theory]
    [InlineData("GuideStage", 1000, 3)]
    [InlineData("StageData_Lv1", 200, 4)]
    [InlineData("StageData_Lv2", 50, 20)]
    [InlineData("StageData_Lv3", 20, 20)]
    [InlineData("StageData_Lv4", 20, 20)]
    [InlineData("StageData_Lv5", 20, 25)]
    public void Taps_alone_win_a_stage_within_a_players_reach(string name, int boards, int mostTaps)
    {
        List<int> taps = [], crops = [];
        foreach (var map in Deal(Assets.Load<StageData>(name)!, boards))
        {
            taps.Add(Solver.Play(map, thorough: map.emptyPos.Count == 1));
            crops.Add(map.CargoCount().Values.Sum());
            Assert.True(map.IsWin());
        }

        output.WriteLine($"taps: {Spread(taps)}; crops: {Spread(crops)}");
        Assert.InRange(taps.Max(), 1, mostTaps);

        static string Spread(List<int> values) => $"{values.Min()} to {values.Max()}, {values.Average():0.0} on average";
    }

    [Theory]
    [InlineData("Width", "2")]
    [InlineData("Height", "\"tall\"")]
    [InlineData("RemoveBlockCount", "0")]
    [InlineData("RemoveBlockCount", "7")]
    [InlineData("RandomMoveCount", "0")]
    [InlineData("MinBlockTileCount", "1")]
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
        stage[field] = JsonNode.Parse(value);

        var error = Assert.Throws<InvalidDataException>(() => StageReader.Read("Meadow", stage.ToJsonString()));

        Assert.Matches($"Meadow.*{field}", error.Message);
        game.TakeErrors();
    }

    static IEnumerable<SorvelMapData> Deal(StageData stage, int count)
    {
        for (var seed = 0; seed < count; seed++)
        {
            Rng.Source = new SeededRandom(seed);
            yield return SorvelMapData.Deal(stage);
        }
    }
}

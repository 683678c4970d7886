/*
 * Pins generated boards down to the exact tile. Generation takes its chances from the shared
 * Rng.Source, so a test sets that source before it calls Generate: a script of draws where the
 * exact outcome matters, a seed where it does not. The other tests cover a scramble of a drawn
 * board and the path search on a bare grid.
 */
using Game.Sorvel;

namespace Tests;

public sealed class GeneratorTests
{
    [Fact]
    public void The_same_draws_give_the_same_board()
    {
        var stage = new StageData
        {
            Width = 5,
            Height = 5,
            ExtraEndCount = 1,
            PointCount = 1,
            RemoveBlockCount = 1,
            MinBlockTileCount = 2,
            MaxBlockTileCount = 2,
            RandomMergeTileCount = 1,
            RandomConnectCount = 1,
            OneTimeMinConnectCount = 1,
            RandomMoveCount = 2,
        };
        // The draws are used up in this order, so one more or fewer in any step shifts those that
        // follow and changes the board.
        var draws = new ScriptedRandom(
            0, 1, 1, 3, // The extra end: first on the start, then on the right.
            1, 3, // The waypoint.
            0, 0, 1, 1, // The hole: first in the ring.
            2, 3, 3, 1, 2, 1, 2, // Two blocks: first on the road, then the same tile twice.
            1, 2, 3, 2, 1, 3, 2, 0, // The pair: first the block, then a tile and the ring.
            1, 1, 2, 2, 3, // The opening: first in the hole.
            1, 2, // The two tiles that are still closed.
            0, 2, 1); // The scramble, which refuses to slide one tile twice.
        Rng.Source = draws;

        var map = Generate(stage);

        Assert.Equal(
            [
                "#╷###",
                "#└─┬╴",
                "#╶╴│#",
                "#╷│_#",
                "###╵#",
            ],
            Boards.Draw(map));
        Assert.True(draws.IsSpent);
        // The picture shows neither fixed tiles nor pairs, so these are checked apart. Rows count
        // from the bottom: (1, 2) is the ╶ in the middle line.
        Assert.True(map.pipeArray[1][2]!.IsBlock);
        Assert.Equal([new(3, 2), new(3, 3)], Assert.Single(map.mergedTiles).Tiles.Select(tile => tile.Cell));
    }

    [Fact]
    public void Crops_grow_on_solid_ground_by_the_chance_of_their_tile()
    {
        var stage = new StageData { Width = 3, Height = 3, NormalDecorateProbability = 0.6f, BlockDecorateProbability = 0.5f };
        stage.DecorateList.ItemList = [new() { Id = 1 }, new() { Id = 2 }, new() { Id = 3 }];
        Rng.Source = new ScriptedRandom(0, 2, 2, 0, 2, 0, 0);

        var map = Generate(stage);

        var sown = Assert.Single(map.tiles.Values, tile => tile.TileDecorates.Count > 0);
        Assert.Equal([0, 2, 3, 5, 6, 8], sown.TileDecorates.Keys);
        Assert.Equal([3, 1], map.AllCargos.Keys);
    }

    /// <summary>
    /// Without a hole nothing can slide, whatever the 5 moves; with a hole but 0 moves nothing is
    /// asked to.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 0)]
    public void A_stage_that_cannot_be_scrambled_ends_won_and_is_never_dealt(int holes, int moves)
    {
        var stage = new StageData { Name = "Stuck", Width = 4, Height = 4, RemoveBlockCount = holes, RandomMoveCount = moves };
        Rng.Source = new SeededRandom(1);

        Assert.True(Generate(stage).IsWin());
        Assert.Contains("Stuck", Assert.Throws<InvalidOperationException>(() => SorvelMapData.Deal(stage)).Message);
    }

    [Fact]
    public void A_scramble_with_nothing_to_slide_ends()
    {
        var map = Boards.From("#╷##", "#└┐#", "#_│#", "##╵#");
        map.CreateMergeTile([new Vector2Int(1, 2), new(2, 2)]);
        // Two tiles border the hole at (1, 1). The one above is tied to (2, 2), which has no room
        // below it, and the one to the right is fixed here.
        map.BlockPipe(2, 1);
        Rng.Source = new ScriptedRandom();

        map.RandomDunmar(5);

        Assert.True(map.IsWin());
    }

    [Fact]
    public void A_road_goes_round_what_blocks_it_or_is_not_found()
    {
        var finder = new AStarPathfinding();
        // The first index is X and 1 bars a cell, so the way leads through the gap at (1, 2). A
        // path leaves out its start: going nowhere gives an empty path, a barred goal null.
        int[,] grid = { { 0, 0, 0 }, { 1, 1, 0 }, { 0, 0, 0 } };

        Assert.Equal(
            [new(0, 1), new(0, 2), new(1, 2), new(2, 2), new(2, 1), new(2, 0)], finder.FindPath(new(0, 0), new(2, 0), grid));
        Assert.Empty(finder.FindPath(new(0, 0), new(0, 0), grid)!);
        Assert.Null(finder.FindPath(new(0, 0), new(1, 0), grid));
    }

    static SorvelMapData Generate(StageData stage)
    {
        var map = new SorvelMapData();
        map.GenMapFromConfig(stage);
        return map;
    }
}

/*
 * Tests the rules of the puzzle on boards drawn as text, without a scene. In a drawing "_" is a
 * hole, the line characters are pipes by their openings, and the last row has y 0, so a key such
 * as 1_4 is x and then y. The tests slide tiles with Dunmar and then read the water, the win, the
 * crops and the holes from the map. Others cover the choice of direction for repeated taps and the
 * bit arithmetic of shapes.
 */
using Game.Sorvel;

namespace Tests;

public sealed class BoardTests
{
    [Fact]
    public void Water_follows_matching_openings_and_only_wet_crops_count()
    {
        var map = Boards.From(
            "#╷###",
            "#├─┐#",
            "#│─│#",
            "#┘│_#",
            "###╵#");
        DecorateItem carrot = new() { Id = 7, CargoId = 1 }, wheat = new() { Id = 8, CargoId = 2 };
        map.pipeArray[1][2]!.TileDecorates = new() { [0] = carrot, [2] = carrot };
        map.pipeArray[2][1]!.TileDecorates = new() { [0] = wheat };
        map.pipeArray[2][2]!.TileDecorates = new() { [0] = carrot };

        // Water spreads breadth first from the pipe at the top. It stops at 3_2, because the cell
        // below that is a hole.
        Assert.Equal("1_4 1_3 2_3 1_2 3_3 1_1 3_2", Keys(map.ConnectedTiles));
        Assert.False(map.IsWin());

        // Fills the hole at 3_1 and so joins 3_2 to the end at 3_0. The wheat travels with its
        // tile and becomes wet, while the carrot on 2_2 stays dry and is not counted.
        map.Dunmar(2, 1, Direction.Right);

        Assert.True(map.IsWin());
        Assert.Equal("3_1 3_0", Keys(map.ChangedPipes));
        Assert.Equal([new(1, 2), new(2, 1)], map.CargoCount().ToList());

        map.Dunmar(3, 1, Direction.Left);

        Assert.False(map.IsWin());
        Assert.Equal(2, map.ChangedPipes.Count(tile => tile is { LastTileStatus: TileStatus.Wet, TileStatus: TileStatus.Dry }));
        Assert.Equal([new(1, 2)], map.CargoCount().ToList());
    }

    /// <summary>
    /// The board has an end at the right and one at the bottom. The straight pipe reaches only the
    /// bottom one.
    /// </summary>
    [Theory]
    [InlineData("#├╴", true)]
    [InlineData("#│╴", false)]
    public void A_win_needs_every_end(string middleRow, bool isWin) =>
        Assert.Equal(isWin, Boards.From("#╷#", middleRow, "#╵#").IsWin());

    [Fact]
    public void A_tile_is_movable_once_for_each_hole_beside_it_unless_it_is_fixed()
    {
        var map = Boards.From(
            "#╷##",
            "#│_#",
            "#_─#",
            "##╵#");
        map.BlockPipe(2, 1);

        // The tile at 1_2 has holes to its right and below, so it is listed twice. The fixed tile
        // at 2_1 touches the same two holes and is left out.
        Assert.Equal("1_2 1_2", Keys(map.FindCanSorvel()));
        Assert.Equal([Direction.Right, Direction.Down], map.FindEmpty(map.pipeArray[1][2]!).Keys);
    }

    [Fact]
    public void A_pair_slides_as_one_and_only_where_both_fit()
    {
        var map = Boards.From(
            "#╷###",
            "#·_·#",
            "#_┌·#",
            "#·└·#",
            "###╵#");
        var pair = map.CreateMergeTile([new Vector2Int(2, 1), new(2, 2)]);

        Assert.Single(map.FindCanSorvel(), pair.Contains);
        // The upper half could go left into 1_2, but the lower half has no hole on that side, so
        // up is the only way for the pair.
        Assert.Equal([new(Direction.Up, new(2, 3))], map.FindEmpty(pair[0]).ToList());

        var moves = map.Dunmar(2, 1, Direction.Up);

        // The half in front moves first, since the other one takes the cell that it leaves.
        Assert.Equal([(pair[1].Id, new(2, 3)), (pair[0].Id, new(2, 2))], moves);
        Assert.Equal(["#╷###", "#·┌·#", "#_└·#", "#·_·#", "###╵#"], Boards.Draw(map));
        Assert.Equal(["1_2", "2_1"], map.emptyPos);
    }

    /// <summary>
    /// In the square, the tile goes right and meets the edge. It then turns down, a way not yet
    /// taken, instead of going back left, and so runs round the square. In a single row there is
    /// nothing but the way back.
    /// </summary>
    [Theory]
    [InlineData("RRLLRR", "#####", "#┼__#", "#####")]
    [InlineData("RDLUR", "####", "#┼_#", "#__#", "####")]
    [InlineData("UDRLUDRLU", "####", "#_·#", "#┼_#", "####")]
    [InlineData("UDDURLUDLRR", "#####", "#·_·#", "#_┼_#", "#·_·#", "#####")]
    public void Repeated_taps_carry_a_tile_on_and_then_try_the_ways_not_yet_taken(string slides, params string[] rows)
    {
        var map = Boards.From(rows);
        var tile = map.tiles.Values.Single(tile => tile.Shape == Direction.AllBits);
        var chooser = new Tapper();

        Assert.Equal(slides, string.Concat(slides.Select(_ => Tap())));

        char Tap()
        {
            var direction = chooser.Choose(tile, map)!.Value;
            map.Dunmar(tile.X, tile.Y, direction);
            return "URDL"[direction];
        }
    }

    /// <summary>
    /// A set bit is a solid part of a three by three grid, and bit 4 is the centre. Shape 0 loses
    /// just the centre, 511 - 16 = 495, and a shape open on four sides keeps its four corners, 325.
    /// </summary>
    [Theory]
    [InlineData(TileData.Wall, 511)]
    [InlineData(0, 495)]
    [InlineData(0b0011, 0b111_001_101)]
    [InlineData(0b0110, 0b101_001_111)]
    [InlineData(0b1111, 325)]
    public void Channels_are_cut_from_the_centre_to_each_open_side(int shape, int solid) =>
        Assert.Equal(solid, SorvelUtil.Shape4ToShape9(shape));

    /// <summary>
    /// A turn shifts the four bits up by one and brings the top bit round to the bottom, so 1100
    /// becomes 1001. A bend never turns into a straight pipe, which gives -1.
    /// </summary>
    [Theory]
    [InlineData(0b0101, 0b0101, 0)]
    [InlineData(0b1100, 0b1001, 1)]
    [InlineData(0b0011, 0b1001, 3)]
    [InlineData(0b0011, 0b0101, -1)]
    public void Turning_a_shape_wraps_round(int from, int to, int turns) => Assert.Equal(turns, SorvelUtil.RotateToNum(from, to));

    static string Keys(IEnumerable<TileData> tiles) => string.Join(' ', tiles.Select(tile => tile.Key()));
}

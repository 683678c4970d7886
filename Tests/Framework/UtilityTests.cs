/*
 * Pins down the text, JSON, shape and bit helpers with fixed inputs and results, calling them
 * directly with no game running.
 */
using VaxoFramework.Data;
using VaxoFramework.Util;
using VaxoFramework.Utils;

namespace Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("(3,-1,4)", "(3,-1,4)")]
    [InlineData(" 3, -1,+4", "(3,-1,4)")]
    [InlineData("(3,4)", null)]
    [InlineData("1,2,3,4", null)]
    [InlineData("1,b,3", null)]
    [InlineData("", null)]
    public void A_cell_is_read_from_its_text_or_not_at_all(string text, string? cell) =>
        Assert.Equal(cell, Vec3Int.FromString(text)?.ToString());

    [Fact]
    public void A_cell_is_saved_as_its_three_numbers()
    {
        var json = SavedJson.Write(new Vec3Int(1, 0, -2));

        Assert.Equal("""{"X":1,"Y":0,"Z":-2}""", json);
        Assert.Equal(new Vec3Int(1, 0, -2), SavedJson.Read<Vec3Int>(json));
    }

    /// <summary>
    /// Side i of the shape is compared with neighbour (i + rotation) % 4, while entries 4 and 5
    /// stay put. A -1 in the shape accepts whatever is there; a 0 accepts the neighbour 2 but not
    /// -1. So "0,-1,..." fails unturned and passes after one turn, when its 0 meets the 2.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("-1,-1,-1", 0, false)]
    [InlineData("0,-1,-1,-1,-1,-1", 0, false)]
    [InlineData("0,-1,-1,-1,-1,-1", 1, true)]
    [InlineData("-1,-1,2,-1,-1,-1", 3, true)]
    [InlineData("-1,-1,3,-1,-1,-1", 3, false)]
    [InlineData("-1,-1,-1,-1,5,-1,note", 2, true)]
    [InlineData("-1,-1,-1,-1,-1,0", 2, false)]
    public void A_shape_turns_its_sides_but_not_its_top_and_bottom(string shape, int rotation, bool fits) =>
        Assert.Equal(fits, TileUtil.FillShape(shape, [-1, 2, -1, -1, 5, -1], rotation));

    [Fact]
    public void Pairs_and_colours_are_read_from_table_texts()
    {
        Assert.Equal(new(1.5f, -2), GameUtil.StringToVector2("1.5,-2,ignored"));
        Assert.Equal(Vector2.Zero, GameUtil.StringToVector2(""));
        Assert.Throws<FormatException>(() => GameUtil.StringToVector2("1"));
        Assert.Equal(Color.Rgb(0x64C864), GameUtil.HexToColor("64C86480", opaque: true));
    }

    [Fact]
    public void Bit_groups_are_set_alone_and_rotation_codes_turn_by_whole_sides()
    {
        // Group 1 is the second hex digit from the right, and 0x15 is cut to its low four bits, so
        // the B becomes 5.
        Assert.Equal(0xA5C, GameUtil.SetBit(0xABC, group: 1, value: 0x15, width: 4));
        Assert.Equal(1, GameUtil.RotateToNum(0x0021, 0x0210));
        // The 3 has no partner in 0x0021 and spoils the exact match; the common match below
        // overlooks it.
        Assert.Equal(-1, GameUtil.RotateToNum(0x0021, 0x3210));
        Assert.Equal(1, GameUtil.RotateToNumWithCommon(0x0021, 0x3210));
    }
}

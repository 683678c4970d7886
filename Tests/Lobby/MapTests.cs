/*
 * Tests the rules of the map data directly, without opening the lobby: where a piece fits, how
 * large pieces are stored and saved, when a map hangs together and which walls make a room. Maps
 * come from pictures through Settlements.From or are filled by Place. CheckRoom reports what
 * changed since it was last called, so the room tests depend on the order of their calls.
 */
using Game.Sorvel.BuildTile;
using VaxoFramework.Data;
using VaxoFramework.Utils;
using static Tests.Pieces;

namespace Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case gets its own game, which Dispose
    /// closes.
    /// </summary>
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The face is the side of the neighbour against which the piece is put: 0,1,0 is its top. For
    /// the shop at (1,1,1), turns 0 to 3 put the second cell at (2,1,1), (1,1,0), (0,1,1) and
    /// (1,1,2).
    /// </summary>
    [Theory]
    [InlineData(Hedge, "1,1,0", 0, "0,1,0", true)]
    [InlineData(Hedge, "0,2,1", 0, "0,1,0", true)] // On a wall.
    [InlineData(Hedge, "0,1,1", 0, "0,1,0", false)] // In a wall.
    [InlineData(Hedge, "3,0,0", 0, "1,0,0", false)] // On the sea.
    [InlineData(Hedge, "2,2,1", 0, "0,1,0", false)] // On a tree.
    [InlineData(Meadow, "3,0,0", 0, "1,0,0", true)]
    [InlineData(Meadow, "1,1,0", 0, "0,1,0", true)] // A preview lists no faces, so ground may go on top too.
    [InlineData(Meadow, "257,0,0", 0, "1,0,0", false)]
    [InlineData(Shop, "1,1,1", 0, "0,1,0", false)] // Its second cell meets the tree,
    [InlineData(Shop, "1,1,1", 1, "0,1,0", true)]
    [InlineData(Shop, "1,1,1", 2, "0,1,0", false)] // the wall,
    [InlineData(Shop, "1,1,1", 3, "0,1,0", false)] // or the sea.
    public void A_piece_fits_where_its_cells_are_free_and_borne(int piece, string cell, int rotation, string face, bool fits)
    {
        // Read back from text, where no record has been initialised.
        var map = SavedJson.Read<BuildableTileMapData>(SavedJson.Write(Settlements.From("#.t/...")));
        var preview = new BuildableBuildingData { ConfigId = piece, CenterPosition = Vec3Int.FromString(cell) };
        preview.Rotation = rotation;

        Assert.Equal(fits, map.CheckCanBuild(preview, Vec3Int.FromString(face)!));
    }

    [Fact]
    public void A_record_filled_from_the_tables_keeps_to_the_faces_that_they_list()
    {
        var map = Settlements.From("...");
        var ground = new BuildableItemData { ConfigId = Meadow, CenterPosition = new(3, 0, 0) };
        // This fills in the faces that the bare preview in the test above lacks, and is why the
        // top is now refused.
        ground.InitDataFromConfig();

        Assert.True(map.CheckCanBuild(ground, new(1, 0, 0)));
        ground.CenterPosition = new(1, 1, 0);
        Assert.False(map.CheckCanBuild(ground, Settlements.Up));
    }

    [Fact]
    public void A_large_piece_is_one_neighbour_and_goes_whole_without_freeing_its_id()
    {
        var map = new BuildableTileMapData();
        var barn = map.Place(Barn, 0, 1, 0);
        var tree = map.Place(FruitTree, 2, 1, 0);

        // The tree stands two cells from (0, 1, 0) and is still its neighbour, since the barn
        // counts as a whole. Entry 1 of the list looks toward x + 1 and entry 3 toward x - 1.
        Assert.Equal([null, tree, null, null, null, null], map.GetTileNeighbors(new Vec3Int(0, 1, 0)));
        Assert.Equal([null, null, null, barn, null, null], map.GetTileNeighbors(tree).Single());

        map.DeleteTile(barn);
        Assert.Equal(["(2,1,0)"], map.Tiles.Keys);
        // Barn and tree took the ids 1 and 2; the 1 is not handed out again.
        Assert.Equal(3, map.Place(Barn, 0, 1, 0).InstId);
    }

    [Fact]
    public void The_saved_form_holds_a_record_for_each_cell()
    {
        var map = new BuildableTileMapData { Length = 3, Width = 2, Height = 1 };
        map.Place(Shop, 5, 1, -5, rotation: 1);

        // With one turn the second cell lies at z - 1. Its record has no id or centre of its own
        // and points to the main cell through ParentTile. The line breaks are only for reading and
        // are taken out before comparing, so the order of the members matters.
        const string Saved = """
            {"InstIdGen":1,"Length":3,"Width":2,"Height":1,"Tiles":{
            "(5,1,-5)":{"InstId":1,"MainPosition":{"X":5,"Y":1,"Z":-5},"CenterPosition":{"X":5,"Y":1,"Z":-5},"ConfigId":19,
            "SubTile":false,"SubTileIdx":0,"ParentTile":null,"Rotation":1,"Shape":"-1,-1,-1,-1,-1,1","TileType":2},
            "(5,1,-6)":{"InstId":0,"MainPosition":{"X":5,"Y":1,"Z":-6},"CenterPosition":null,"ConfigId":19,
            "SubTile":true,"SubTileIdx":1,"ParentTile":{"X":5,"Y":1,"Z":-5},"Rotation":1,"Shape":"-1,-1,-1,-1,-1,1",
            "TileType":2}}}
            """;
        Assert.Equal(Saved.ReplaceLineEndings(""), SavedJson.Write(map));
        Assert.Equal(Saved.ReplaceLineEndings(""), SavedJson.Write(SavedJson.Read<BuildableTileMapData>(Saved)));
    }

    [Fact]
    public void Buildings_connect_a_map_but_carry_nothing()
    {
        var map = Settlements.From("ttt");

        Assert.True(map.IsConnectedAfterRemove([new(1, 1, 0)]));
        // The two checks differ. Taking the middle ground is refused here, yet once it is gone
        // IsConnected still holds, because the three trees touch each other at y = 1. The ends
        // part when the middle tree goes as well.
        Assert.False(map.IsConnectedAfterRemove([new(1, 0, 0)]));

        map.DeleteTile(map.GetTile(new(1, 0, 0))!);
        Assert.True(map.IsConnected());
        map.DeleteTile(map.GetTile(new(1, 1, 0))!);
        Assert.False(map.IsConnected());
    }

    /// <summary>
    /// The expected text is type:cells for each room, and cells under a piece count, as the shop's
    /// two do in 2:8. A mound makes type 1 and a shop type 2. With both inside, 8 cells give type
    /// 1, but 20 cells are beyond it and give type 2.
    /// </summary>
    [Theory]
    [InlineData("####/#m.#/#..#/####", "1:4")]
    [InlineData(".##./#m.#/#..#/.##.", "1:4")] // Corners need no wall.
    [InlineData("####/#m.#/#.../####", "")]
    [InlineData("####/#m.#/#..f/####", "")] // A fence closes nothing.
    [InlineData("####/#t.#/#..#/####", "")]
    [InlineData("#####/#m..#/#####", "")]
    [InlineData("######/#s...#/#....#/######", "2:8")]
    [InlineData("######/#s..m#/#....#/######", "1:8")] // The first type that fits.
    [InlineData("#######/#s..m.#/#.....#/#.....#/#.....#/#######", "2:20")]
    [InlineData("#########/#s...#m.#/#....#..#/#########", "1:4 2:8")]
    [InlineData("#####.#/#m..#.#/#.#.#.#/#.....#/#######", "")] // The way out has a bend.
    public void Walls_close_a_room_whose_type_follows_its_size_and_content(string picture, string rooms) => Assert.Equal(
        rooms, string.Join(' ', Settlements.From(picture).CheckRoom().Added.Select(room => $"{room.RoomId}:{room.Tiles.Count}")));

    [Fact]
    public void An_area_is_typed_until_it_is_a_room_and_then_lasts_as_long_as_its_walls()
    {
        var map = Settlements.From("####/#..#/#..#/####");
        Assert.Empty(map.CheckRoom().Added);

        var mound = map.Place(Mound, 2, 1, 2);
        var room = Assert.Single(map.CheckRoom().Added);
        Assert.Equal("(1,1,1) (1,1,2) (2,1,1) (2,1,2)", string.Join(' ', room.Tiles));
        Assert.Equal(room, mound.RoomData);

        map.DeleteTile(mound);
        var tree = map.Place(FruitTree, 1, 1, 1);
        // The mound that made this a room is gone, but nothing is reported: a room is not typed
        // again while its walls stand.
        var (added, removed) = map.CheckRoom();
        Assert.Empty(added.Concat(removed));

        map.DeleteTile(map.GetTile(new(0, 1, 1))!);
        Assert.Equal([room], map.CheckRoom().Removed);
        Assert.Null(tree.RoomData);
    }

    [Fact]
    public void Rooms_are_found_however_far_apart_the_walls_lie()
    {
        var map = Settlements.From("####/#m.#/#..#/####");
        // The distance between these two hedges does not fit in an int, and a search through every
        // cell between them would not end in useful time.
        map.Place(Hedge, int.MaxValue, 1, int.MaxValue);
        map.Place(Hedge, int.MinValue, 1, int.MinValue);

        Assert.Single(map.GetValidRooms());
    }
}

/*
 * Plays the lobby's building mode from the outside, through taps and button clicks, and checks the
 * map, the gold and what is shown. Most tests start in Building, which draws a settlement from a
 * picture, enters the mode and chooses a piece; a tap on a cell then brings up the preview, and
 * ConfirmBtn turns it into a placed piece. In a picture x runs along a row and the last row is z =
 * 0, nearest the camera. Ground lies at y = 0 and what stands on it at y = 1.
 */
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using static Tests.LobbyPlay;
using static Tests.Pieces;

namespace Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Five rows of five ground tiles, so the map starts with 25 records and whatever a test builds
    /// comes after them.
    /// </summary>
    const string Field = "...../...../...../...../.....";

    /// <summary>A garden that lacks the wall at (2, 0), on the camera's side.</summary>
    const string OpenGarden = "####/#m.#/#..#/##.#";

    /// <summary>
    /// A preview is told from placed pieces by its id of 0. SingleOrDefault throws on a second one,
    /// so a leftover preview fails the test too.
    /// </summary>
    static BuildableItem? Preview => Shown<BuildableItem>().SingleOrDefault(piece => piece.ItemData.InstId == 0);

    [Fact]
    public void A_tap_on_the_ground_that_is_seen_over_a_wall_reaches_that_ground()
    {
        using var game = Building("...../...../#####", Mound, gold: 1000);

        // The walls fill z = 0, between the camera and the ground at z = 1, so the line of sight
        // to the tapped point passes just over them.
        game.Build(2, 1);

        Assert.Equal(Mound, Map.GetTile(new(2, 1, 1))?.ConfigId);
    }

    [Fact]
    public void A_piece_is_built_as_previewed_paid_once_and_found_again_after_a_restart()
    {
        using var game = Building(Field, Shop, gold: 1000);
        game.TapGround(1, 1);
        game.TapGround(1, 3);
        game.Click("RotateLeftBtn");

        // The second click must neither build nor charge again.
        game.Click("ConfirmBtn", times: 2);
        game.Press("BuildingBtn");
        game.Relaunch();

        Assert.Equal(1000 - PriceOf(Shop), Gold);
        // Skipping the 25 ground records leaves the two cells of the shop. A turn to the left
        // points its second cell to z + 1, hence (1,1,4).
        Assert.Equal(["(1,1,3)", "(1,1,4)"], Map.Tiles.Keys.Skip(25));
        Assert.Equal(-90, PieceAt(1, 1, 3).Object.LocalRotation.ToEuler().Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_tap_on_the_preview_of_a_tile_moves_it_on_across_the_face_that_was_tapped()
    {
        using var game = Building(Field, Meadow, gold: 20);
        game.TapGround(2, 2);
        AssertPreview(new(2, 1, 2), allowed: true);

        // A tile reaches half a unit from its centre, so y = 1.5 is the top of the preview at y =
        // 1 and sends it up to y = 2. Next, z = 1.5 is the near side of the preview at z = 2 and
        // sends it to z = 1.
        game.Tap(new(2, 1.5f, 2));
        AssertPreview(new(2, 2, 2), allowed: true);
        game.Tap(new(2, 2.2f, 1.5f));
        AssertPreview(new(2, 2, 1), allowed: true);

        game.Click("ConfirmBtn");
        // The 20 gold paid for one meadow and nothing is left, so this preview on the near side of
        // the ground at (0, 0, 0) is refused.
        game.Tap(new(0, 0.2f, -0.5f));
        game.Step(2);
        AssertPreview(new(0, 0, -1), allowed: false);
        Assert.Equal((Meadow, 0), (Map.GetTile(new(2, 2, 1))?.ConfigId, Gold));
        Assert.All(Shown<BuildingUiItem>(), entry => Assert.False(entry.btn.Interactable));
    }

    [Fact]
    public void A_preview_is_judged_as_it_is_turned()
    {
        using var game = Building(Field, Shop);
        // Unturned, the second cell of the shop would be (5, 1, 2), past the last column with no
        // ground below. A turn to the right moves it to (4, 1, 1).
        game.TapGround(4, 2);
        AssertPreview(new(4, 1, 2), allowed: false);

        game.Click("RotateRightBtn");
        AssertPreview(new(4, 1, 2), allowed: true);
    }

    [Theory]
    [InlineData("CancelBtn")]
    [InlineData("BuildingBtn")]
    [InlineData("DestroyBtn")]
    [InlineData("BuildingUiItem_4")]
    public void A_preview_goes_with_its_buttons_and_costs_nothing(string button)
    {
        using var game = Building(Field, Hedge);
        game.TapGround(2, 2);
        Assert.NotNull(Preview);

        game.Click(button);

        Assert.Null(Preview);
        Assert.Empty(Shown<BuildingConfirm>());
        Assert.Equal((500, 25), (Gold, Map.Tiles.Count));
    }

    [Theory]
    [InlineData("Hedge", false)]
    [InlineData("Hedge", true)]
    [InlineData("BuildingConfirm", false)]
    [InlineData("BuildingConfirm", true)]
    public void Taps_during_a_slow_load_leave_one_preview_or_none_once_the_mode_is_left(string slow, bool leaves)
    {
        using var game = Building(Field, Hedge, alterCatalog: catalog => catalog.Slow(slow, 500));
        game.TapGround(3, 3);
        game.TapGround(1, 2);
        if (leaves)
            game.Click("BuildingBtn");
        // The wait lets the slow asset arrive, so that a preview or panel that comes too late
        // would be seen. The later tap, at (1, 2), has to win.
        game.Wait(seconds: 1);

        Assert.Equal(leaves ? null : new Vector3(1, 1, 2), Preview?.Object.Position);
        Assert.Equal(leaves ? 0 : 1, Shown<BuildingConfirm>().Count);
    }

    [Fact]
    public void The_buttons_of_a_preview_come_back_after_it_was_behind_the_camera()
    {
        using var game = Building(Field, Hedge);
        game.TapGround(2, 2);
        var camera = Shown<ScreenFreeLook>().Single();

        // At z = 200 the camera has gone past the preview at z = 2. One step must be enough to
        // hide the buttons, and one more to bring them back.
        camera.SetPos(new(-200, 0, 200));
        game.Step();
        Assert.Empty(Shown<BuildingConfirm>());

        camera.SetPos(new(2, 0, 2));
        game.Step();
        Assert.Single(Shown<BuildingConfirm>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fence_reaches_toward_its_neighbours_however_it_is_turned(int turns)
    {
        // The new fence at (2, 1, 2) has a fence at x = 1 and a tree at z = 3, and must reach for
        // the fence alone. The directions are measured in the world, so they have to come out the
        // same for all four turns.
        using var game = Building("..t../.f.../...../.....", Fence);
        game.Build(2, 2, turns);
        game.Wait(seconds: 1);
        Assert.Equal([-Vector3.UnitX], Reaches(PieceAt(2, 1, 2)));
        Assert.Equal([Vector3.UnitX], Reaches(PieceAt(1, 1, 2)));

        game.Relaunch();
        Assert.Equal([-Vector3.UnitX], Reaches(PieceAt(2, 1, 2)));

        game.Press("BuildingBtn");
        game.Click("DestroyBtn");
        // Taking away one fence must also redraw the one beside it, which then has nothing left to
        // reach for.
        game.Tap(new(2, 0.8f, 2));
        Assert.Empty(Reaches(PieceAt(1, 1, 2)));
    }

    [Fact]
    public void A_room_shows_its_floor_and_then_its_label_while_the_player_builds()
    {
        using var game = Building(OpenGarden, Hedge);
        CloseGarden(game);
        // The checks fall 0.3, 0.7 and 1.2 seconds after the garden is closed: nothing yet, then
        // the floor, then the label as well.
        game.Wait(seconds: 0.3);
        Assert.Equal((0, 0), RoomsShown());
        game.Wait(seconds: 0.4);
        Assert.Equal((1, 0), RoomsShown());
        game.Wait(seconds: 0.5);
        Assert.Equal((1, 1), RoomsShown());
        Assert.StartsWith("Garden", Shown<RoomMapUi>()[0].nameTxt.Text);
        var floor = Shown<BuildableRoom>()[0].Object.Require<MeshRenderer>();
        // The room covers the cells 1 to 2 in x and z, and half a cell more on each side gives 0.5
        // to 2.5. At 0.55 the floor lies just above the ground, whose top is at 0.5.
        Assert.Equal(new(new(0.5f, 0.55f, 0.5f), new(2.5f, 0.55f, 2.5f)), floor.Bounds);

        // Its name rests on its far edge, and hides nothing that stands in it.
        var farEdge = Enumerable.Range(0, 8).Max(corner => Camera.Main!.WorldToScreen(floor.Bounds.Corner(corner)).Y);
        Assert.InRange(((UiRect)Shown<RoomMapUi>()[0].Object).ScreenArea.Min.Y, farEdge - 0.5f, farEdge + 0.5f);

        game.Relaunch();
        Assert.Equal((0, 0), RoomsShown());
        // For a room that already stands, floor and label appear on entering the mode, without the
        // delays seen above.
        game.Press("BuildingBtn");
        game.Click("DestroyBtn");
        Assert.Equal((1, 1), RoomsShown());

        game.Tap(new(2, 1, -0.5f));
        Assert.Equal((0, 0), RoomsShown());
    }

    [Theory]
    [InlineData("demolish")]
    [InlineData("leave the mode")]
    [InlineData("leave the scene")]
    public void Nothing_is_left_half_done_when_the_player_does_not_wait_for_a_piece_to_rise(string haste)
    {
        using var game = Building(OpenGarden, Hedge);
        CloseGarden(game);
        // CloseGarden returns right after the confirming click, so this click comes while the
        // hedge is still rising.
        game.Click(haste == "demolish" ? "DestroyBtn" : "BuildingBtn");
        if (haste == "demolish")
            game.Tap(new(2, 1, -0.5f));
        if (haste == "leave the scene")
            game.ChangeScene(SorvelScenes.Lobby);
        game.Wait(seconds: 2);

        var stands = haste != "demolish";
        Assert.Equal((0, 0), RoomsShown());
        Assert.Equal(stands, Map.GetTile(new(2, 1, 0)) is not null);
        // The text on the screen is read here, not the stored gold, so the display must have
        // caught up: 500 again after a demolition, or 500 less the price.
        Assert.Equal($"{500 - (stands ? PriceOf(Hedge) : 0)}", Hud.goldTxt.Text);

        game.Press("BuildingBtn");
        Assert.Equal(stands ? (1, 1) : (0, 0), RoomsShown());
    }

    [Fact]
    public void Demolishing_refunds_the_price_and_spares_the_last_tile()
    {
        using var game = Settlements.Visit("s.");
        game.Press("BuildingBtn");
        game.Click("DestroyBtn");

        // This hits the second cell of the shop, yet the whole shop must go. Then the ground at x
        // = 1 can be removed, while that at x = 0 is the last tile and is only outlined as
        // refused.
        game.Tap(new(1, 0.8f, 0));
        game.TapGround(1, 0);
        game.TapGround(0, 0);

        Assert.Equal(["(0,0,0)"], Map.Tiles.Keys);
        Assert.Equal(PriceOf(Shop) + PriceOf(Meadow), Gold);
        var outline = PieceAt(0, 0, 0).Object.Require<Outline>();
        Assert.Equal((true, BuildableItem.Refused), (outline.Visible, outline.Color));

        game.Click("DestroyBtn");
        Assert.False(outline.Visible);
    }

    static TestGame Building(string picture, int piece, int gold = 500, Action<AssetCatalog>? alterCatalog = null)
    {
        var game = Settlements.Visit(picture, gold, alterCatalog: alterCatalog);
        game.Press("BuildingBtn");
        game.Choose(piece);
        return game;
    }

    static void CloseGarden(TestGame game)
    {
        // The point is on top of the ground at (2, 0, 0) but well off its centre, and must still
        // count as that cell. A hedge has to be chosen beforehand; its piece closes the gap at (2,
        // 1, 0).
        game.Tap(new(1.7f, 0.5f, -0.4f));
        game.Step(2);
        game.Click("ConfirmBtn");
    }

    static void AssertPreview(Vector3 cell, bool allowed)
    {
        Assert.Equal(cell, Preview!.Object.Position);
        // The colour of the outline and the state of the confirm button must give the same
        // verdict.
        Assert.Equal(allowed ? BuildableItem.Allowed : BuildableItem.Refused, Preview.Object.Require<Outline>().Color);
        Assert.Equal(allowed, Shown<BuildingConfirm>().Single().confirmBtn.Interactable);
    }

    static (int Floors, int Labels) RoomsShown() => (Shown<BuildableRoom>().Count, Shown<RoomMapUi>().Count);

    /// <summary>The directions in the world in which a fence's rails are drawn.</summary>
    static IEnumerable<Vector3> Reaches(BuildableItem fence) => fence.Object.GetBelow<MeshRenderer>()
        .Select(part => (part.Bounds.Center - fence.Object.Position) with { Y = 0 })
        .Where(offset => offset.Length() > 0.1f)
        .Select(offset => Vector3.Round(Vector3.Normalize(offset)));
}

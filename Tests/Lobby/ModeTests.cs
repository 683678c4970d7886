/*
 * Switches the lobby between its modes and moves its camera, using the same buttons, drags, wheel
 * and fingers as a player. The mode tests compare the scene's CurrentStatus and the open screens
 * after a row of presses, also when a panel loads slowly or the lobby has been left. The camera
 * tests read the one ScreenFreeLook through View and measure where pieces appear on the screen.
 */
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;
using static Tests.LobbyPlay;

namespace Tests;

public sealed class ModeTests
{
    /// <summary>
    /// The hud itself is left out, so an empty text means that no panel is open. A panel opened
    /// twice would appear twice and fail the comparison.
    /// </summary>
    static string OpenScreens =>
        string.Join(' ', Shown<BaseUi>().Where(screen => screen is not LobbyUi).Select(screen => screen.Object.Name));

    /// <summary>
    /// Looked up on each use, so it does not hold on to the camera of a scene that was left.
    /// </summary>
    static ScreenFreeLook View => Shown<ScreenFreeLook>().Single();

    [Theory]
    [InlineData("OrderBtn", typeof(LobbyOrderStatus), "OrderUi")]
    [InlineData("OrderBtn OrderBtn", typeof(LobbyMainStatus), "")]
    [InlineData("OrderBtn CargoBtn", typeof(LobbyCargoStatus), "LobbyCargoUi")]
    [InlineData("CargoBtn BuildingBtn", typeof(LobbyBuildingStatus), "BuildingUi")]
    [InlineData("BuildingBtn BuildingBtn", typeof(LobbyMainStatus), "")]
    [InlineData("BuildingBtn DestroyBtn", typeof(LobbyDestroyStatus), "BuildingUi")]
    [InlineData("BuildingBtn DestroyBtn DestroyBtn", typeof(LobbyBuildingStatus), "BuildingUi")]
    [InlineData("BuildingBtn DestroyBtn BuildingUiItem_4", typeof(LobbyBuildingStatus), "BuildingUi")]
    [InlineData("BuildingBtn DestroyBtn StartBtn", typeof(LobbyStartStatus), "StagePopup")]
    [InlineData("StartBtn CloseBtn", typeof(LobbyMainStatus), "")]
    public void Each_button_toggles_its_mode(string buttons, Type mode, string screens)
    {
        // Palette entries cannot be clicked without enough gold, and one case clicks such an entry
        // to get from demolishing back to building.
        using var game = Settlements.Visit(".", gold: 100);

        foreach (var button in buttons.Split(' '))
            game.Press(button);

        Assert.IsType(mode, Shown<LobbyScene>().Single().CurrentStatus);
        Assert.Equal(screens, OpenScreens);
        Assert.Equal(mode != typeof(LobbyOrderStatus) && mode != typeof(LobbyCargoStatus), Hud.goldArea.Active);
    }

    [Theory]
    [InlineData("OrderBtn OrderBtn", "")]
    [InlineData("OrderBtn OrderBtn OrderBtn", "OrderUi")]
    [InlineData("OrderBtn CargoBtn", "LobbyCargoUi")]
    [InlineData("CargoBtn OrderBtn CargoBtn OrderBtn", "OrderUi")]
    public void A_panel_that_loads_slowly_stays_only_if_its_mode_has(string buttons, string screens)
    {
        // Either the panel itself or an item inside it is slow, so a change of mode can overtake
        // the loading at two different stages.
        foreach (var slow in (string[])["OrderUi", "BtnRewardItem"])
        {
            using var game = Settlements.Visit(".", alterCatalog: catalog => catalog.Slow(slow, 300));

            foreach (var button in buttons.Split(' '))
                game.Click(button);
            game.Wait(seconds: 1);

            Assert.Equal(screens, OpenScreens);
            // The button must not stay lit for a panel that was given up while loading.
            Assert.Equal(screens == "OrderUi", Hud.orderBtn.btnStatus == BaseBtnStatus.Active);
        }
    }

    [Fact]
    public void The_hud_and_the_hidden_palette_follow_a_change_of_language()
    {
        using var game = TestGame.InLobby();
        var labels = UIManager.GetInst().FrontUi.GetBelow<LocalizeText>(includeInactive: true)
            .Select(text => text.Object.Require<Label>())
            .ToDictionary(label => label, label => label.Text);
        // This proves that the hidden palette is among the collected labels; otherwise the check
        // at the end could pass without it.
        Assert.Contains("Meadow", labels.Values);

        Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage(LocalizationManager.ChineseSimplified));

        Assert.All(labels, label => Assert.NotEqual(label.Value, label.Key.Text));
    }

    [Fact]
    public void A_lobby_that_was_left_hears_nothing_more()
    {
        using var game = Settlements.Visit(".", gold: 100);
        game.Press("BuildingBtn");
        game.Click("DestroyBtn");
        game.ChangeScene(SorvelScenes.Lobby);
        // Counted after the change of scene, so a sound from now on would come from a listener
        // that reacts to the gold.
        var sounds = game.Voices.Count;

        Run.Invoke(() => PlayerDataManager.GetInst().AddGold(10));
        game.Wait(seconds: 1);
        Assert.Equal(sounds, game.Voices.Count);

        game.Press("BuildingBtn");
        game.Choose(Pieces.Hedge);
        game.Build(0, 0);
        // 100 and the 10 added, less one price: a handler left over from the first lobby must not
        // build or charge a second time.
        Assert.Equal(110 - PriceOf(Pieces.Hedge), Gold);
    }

    [Fact]
    public void The_ground_follows_a_drag_as_the_camera_faces_until_the_edge_of_the_map()
    {
        using var game = Settlements.Visit("...../...../...../...../.....");
        // Turned by 200, the camera no longer looks along an axis of the map, so the ground
        // follows the pointer only if the drag is converted to the camera's direction.
        View.Rotate(200);
        game.Step();
        var start = PointOf(PieceAt(2, 0, 2).Object);

        game.Drag(start, start + new Vector2(50, 0), steps: 50);
        var moved = PointOf(PieceAt(2, 0, 2).Object) - start;
        Assert.True(moved.X > 10 && Math.Abs(moved.Y) < 1, $"It moved by {moved}.");

        View.freeLook.HorizontalAngle = 0;
        View.Move(new(1000, -1000));
        // Columns and rows run from 0 to 4, so the huge move stops at the largest x and the
        // smallest z.
        Assert.Equal(new(4, 0, 0), View.follow.Position);
    }

    [Fact]
    public void The_wheel_zooms_in_within_limits_and_not_behind_a_panel()
    {
        using var game = Settlements.Visit(".");
        var start = Distance();

        game.Press("OrderBtn");
        Roll(1);
        Assert.Equal(start, Distance());

        game.Press("OrderBtn");
        Roll(1);
        Assert.InRange(Distance(), start / 4, start / 2);
        Roll(-1);
        Assert.InRange(Distance(), start * 1.2f, start * 2);

        // The only tile is at the origin, where the camera looks, so the length of its position is
        // its distance from the target.
        static float Distance() => Camera.Main!.Object.Position.Length();

        void Roll(float way)
        {
            // So many notches run into the limit in either direction, which is why the ranges
            // above test the limits and not the size of a step.
            for (var i = 0; i < 300; i++)
                InputDevices.StepWheel(new(0, way));
            game.Step();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("OrderBtn")]
    [InlineData("BuildingBtn DestroyBtn")]
    public void Two_fingers_move_the_camera_a_step_for_each_of_three_handlers_and_tap_nothing(string buttons)
    {
        using var game = Settlements.Visit(".../.../...");
        foreach (var button in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Press(button);
        var (angle, zoom) = (View.freeLook.HorizontalAngle, View.freeLook.VerticalPosition);
        var thumb = PointOf(PieceAt(1, 0, 1).Object);

        // The first finger rests on the middle tile. If its lift counted as a tap, the demolishing
        // case would lose that tile, and 9 would not remain.
        InputDevices.PressFinger(1, thumb);
        InputDevices.PressFinger(2, thumb + new Vector2(100, 0));
        game.Step();
        InputDevices.MoveFinger(2, thumb + new Vector2(100, 100));
        game.Step();
        InputDevices.LiftFinger(1);
        InputDevices.LiftFinger(2);
        game.Step();

        // The line between the fingers goes from (100, 0) to (100, 100), a turn of 45 degrees. At
        // half a degree for each degree, three handlers give 67.5; the zoom grows by three steps
        // of 0.01.
        Assert.Equal(angle + 3 * 45 * 0.5f, View.freeLook.HorizontalAngle, tolerance: 0.01f);
        Assert.Equal(zoom + 3 * 0.01f, View.freeLook.VerticalPosition, tolerance: 0.0001f);
        Assert.Equal(9, Map.Tiles.Count);
    }

    [Fact]
    public void On_an_empty_map_the_camera_stays_where_it_is()
    {
        using var game = Settlements.Visit("");

        // With no tiles there is no edge to hold the camera within, and the drag must leave it at
        // the origin.
        game.Drag(Screen.Size / 2, Screen.Size / 3);

        Assert.Equal(Vector3.Zero, View.follow.Position);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void The_first_view_shows_the_whole_island(int width, int height)
    {
        using var game = TestGame.InLobby();
        // The size changes after the lobby has loaded, so the view must adapt within one step, to
        // a wide screen and to a tall one.
        Screen.Size = new(width, height);
        game.Step();

        Assert.All(Shown<BuildableItem>(), piece => Assert.True(Screen.SafeArea.Contains(PointOf(piece.Object))));
    }
}

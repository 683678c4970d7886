/*
 * Plays the guides as a player would, from a first run through the tutorial and lobby to a stage,
 * and then through quits, old saves, scene changes and broken steps. NewGame starts without guide
 * progress, while InLobbyWith plants a saved list of pending guides before launch. Follow waits
 * for the hand and clicks its targets in turn; AssertFramed finds the tile under the frame.
 * Pending shows what is still saved as unfinished, and AssertFree checks that no lock, pause or
 * guide element is left over.
 */
using BaseConfigs;
using Game.Sorvel;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Guides;
using VaxoFramework.Managers;

namespace Tests;

public sealed class GuideTests
{
    /// <summary>
    /// Ids of rows in GuideConfig, which are also the numbers stored in the saved list of pending
    /// guides.
    /// </summary>
    const int FirstRun = 2, Field = 3, Lobby = 4, LobbyToFields = 1;

    /// <summary>
    /// What the hand points at in the lobby, in the guide of the first order and then in the one to the fields.
    /// </summary>
    static readonly string[] Targets = ["OrderBtn", "OrderItem_1/CollectBtn", "StartBtn", "StageSelectItem_1/SelectBtn"];

    /// <summary>
    /// Fetched anew at each use, so it can be polled in WaitUntil and still holds after a relaunch.
    /// </summary>
    static List<int> Pending => GuideDataManager.GetData().currentGuide;

    [Theory]
    [InlineData(1280, 0)]
    [InlineData(450, 2)]
    public void A_first_run_is_led_through_the_tutorial_and_the_lobby_to_the_first_stage(int width, int strayTaps)
    {
        // The screen is resized before Launch, so the whole run is laid out at the tested width,
        // wide or narrow.
        using var game = NewGame();
        Screen.Size = new(width, 800);
        game.Launch().WaitUntil(() => Said.Contains("arrow"));
        AssertFramed(game, "SorvelEnd");
        game.WaitUntil(() => Said.Contains("white rim"));
        AssertFramed(game, SorvelBoard3D.StepMark);

        // Once the farmer has spoken, the frame stays on its tile until that is tapped.
        game.WaitUntil(() => Find("Dialog") is null);
        game.Wait(seconds: 5);
        var board = game.Stage.sorvelMapData;
        // A stray tap goes to a tile that can move but is not framed, so the board leaves the
        // expected path and the guide has to find a new tile from there. The loop stops early if
        // such a tap wins the field.
        for (var stray = 0; stray < strayTaps && !board.IsWin(); stray++)
        {
            var framed = AssertFramed(game, SorvelBoard3D.StepMark);
            game.TapTile(board.FindCanSorvel().Select(tile => tile.Cell).First(cell => cell != framed));
            game.WaitForMove();
        }

        // Until the field is won, the frame stands on a tile whose tap brings the win a tap closer.
        while (!board.IsWin())
        {
            Assert.Equal([Field, Lobby], Pending);
            // The length of the shortest solution is the measure: if five taps are needed now,
            // four must be needed after the framed tile is tapped. The last tap takes it from one
            // to zero. A null result, when the solver finds nothing within its limits, fails the
            // test here.
            var fewest = Solver.Shortest(board, positions: 200_000, mostTaps: 40, out _)!.Count;
            game.TapTile(AssertFramed(game, SorvelBoard3D.StepMark));
            game.WaitForMove();
            Assert.Equal(fewest - 1, Solver.Shortest(board, positions: 200_000, mostTaps: 40, out _)!.Count);
        }

        // The win ends the field's guide by itself, before the popup is clicked, and leaves the
        // lobby's pending.
        game.WaitUntil(() => Pending is [Lobby]);
        AssertFree();
        game.WaitForWinPopup();
        game.Click("FinishBtn");
        Follow(game, Targets);

        game.WaitForLoading();
        Assert.Equal("StageData_Lv1", game.Stage.stageData.Name);
        Assert.Equal(100, LobbyPlay.Gold);
        Assert.Empty(LeftOrSkipped(game));
        AssertFree();
        // The relaunch shows that the finished guides were saved as finished and do not come back.
        game.Relaunch();
        Assert.Empty(Pending);
    }

    [Theory]
    [InlineData("quits")]
    [InlineData("leaves by the exit")]
    [InlineData("has lost its guides' progress")]
    public void A_player_who_missed_the_tutorial_is_led_through_the_lobby_and_never_stopped_by_its_lesson(string how)
    {
        // The third case has its game progress past the tutorial but no saved guides, so it needs
        // no further steps before the lobby.
        using var game = how == "has lost its guides' progress" ? NewGame().PastTutorial().Launch() : NewGame().Launch();
        if (how == "quits")
        {
            game.WaitUntil(() => Said.Contains("white rim"));
            game.Relaunch();
        }
        else if (how == "leaves by the exit")
        {
            // The exit is clicked once the dialog has gone and the frame is up, that is, in the
            // middle of the tutorial's lesson.
            game.WaitUntil(() => Find("Dialog") is null && Find("GuideObjFrame") is not null);
            game.Click("ExitBtn");
            game.Step(3);
            game.Click("ConfirmBtn");
        }

        // The lesson waits for the tutorial's field, which does not come again.
        Follow(game, Targets);
        foreach (var stage in (string[])["StageData_Lv1", "StageData_Lv4"])
        {
            // Following the targets has already opened the first stage, so this opens the second
            // one alone.
            if (game.Stage.stageData.Name != stage)
                game.OpenStage(stage);
            game.WaitForLoading();
            // Leaves the lesson time to start wrongly before its absence is checked.
            game.Wait(seconds: 3);
            Assert.Equal(stage, game.Stage.stageData.Name);
            Assert.Equal([Field], Pending);
            AssertFree();
        }

        game.Relaunch();
        game.Wait(seconds: 3);
        Assert.Null(Find("Dialog"));
        Assert.Equal([Field], Pending);
    }

    /// <summary>Once the first guide led to the lobby's through the tutorial's, which was its follower.</summary>
    [Theory]
    [InlineData(FirstRun)]
    [InlineData(LobbyToFields)]
    public void A_player_whose_guides_were_saved_in_the_old_order_meets_those_that_they_have_not_finished(int pending)
    {
        using var game = InLobbyWith($"[{pending}]");
        // The older guide starts at the fields, past the order, so the test fills the order itself
        // without a hand to lead it.
        if (pending == LobbyToFields)
            FillFirstOrder(game);

        Follow(game, pending == LobbyToFields ? Targets[2..] : Targets);
        game.WaitForLoading();

        // A player who still had the first guide gets the field's lesson as pending too; one who
        // had already reached the later guide does not.
        Assert.Equal(pending == LobbyToFields ? [] : [Field], Pending);
        Assert.Empty(LeftOrSkipped(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_quitting_at_any_step_the_lobby_guide_can_be_played_to_its_end(int clicks)
    {
        using var game = InLobbyWith($"[{Lobby}]");
        // With clicks at 0 the slice is empty and the game is quit at the very first hand; with 3
        // it is quit before the last target.
        Follow(game, Targets[..clicks]);
        WaitForHand(game);
        game.Wait(seconds: 1);

        // Past the first order, the rest waits for the next payment.
        game.Relaunch();
        // The second target collects the order's payment. From there on the gold is already 100,
        // and the added 10 stands for the next payment, which brings the hand back at StartBtn
        // with 110 in all. Before that point, the guide starts again from OrderBtn and ends at
        // 100.
        var paid = clicks >= 2;
        if (paid)
            Run.Invoke(() => PlayerDataManager.GetInst().AddGold(10));
        Follow(game, Targets[(paid ? 2 : 0)..]);
        game.WaitForLoading();

        Assert.Equal(paid ? 110 : 100, LobbyPlay.Gold);
        Assert.Empty(Pending);
        Assert.Empty(LeftOrSkipped(game));
        AssertFree();
    }

    [Fact]
    public void The_hand_stands_its_own_width_to_the_right_of_its_target_and_half_its_height_lower()
    {
        using var game = InLobbyWith($"[{Lobby}]");
        // Clears the offset of the step shown first, so that the hand's basic placement can be
        // measured alone.
        GuideSeqConfig.findById(6)!.uiClickOffset = "0,0";
        WaitForHand(game);

        var (hand, target) = ((UiRect)Find(nameof(GuideHand))!, (UiRect)Find("OrderBtn")!);
        // The hand and its target have different parents, so the target's centre goes through
        // screen coordinates into the space of the hand's parent, where LocalPosition is measured.
        // Y grows upwards there, hence the minus for lower.
        var centre = ((UiRect)hand.Parent!).ScreenToLocal(target.ScreenArea.Center);
        Assert.Equal(centre.X + hand.Size.X, hand.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(centre.Y - hand.Size.Y / 2, hand.LocalPosition.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void The_hand_points_into_each_control_that_it_leads_to(int width)
    {
        using var game = InLobbyWith($"[{Lobby}]");
        Screen.Size = new(width, 800);
        foreach (var target in Targets)
        {
            WaitForHand(game);
            var area = ((UiRect)Find(target)!).ScreenArea;
            var tip = Fingertip(game, Shown<GuideHand>().Single());

            // Well within it, and not on an edge that it shares with what lies round it.
            var margin = Math.Min(area.Size.X, area.Size.Y) / 6;
            Assert.True(
                new Rect(area.Min + new Vector2(margin), area.Size - new Vector2(2 * margin)).Contains(tip),
                $"The hand points at {tip}, not well into {target} at {area}.");
            // Clicking the target is what brings the hand to the next one.
            Follow(game, [target]);
        }
    }

    [Fact]
    public void A_scene_change_ends_a_click_step_and_the_pause_of_its_guide()
    {
        using var game = InLobbyWith($"[{Lobby}]");
        // The click step must be running before the pause is set by hand, as the scene change has
        // to undo both together.
        WaitForHand(game);
        (GuideConfig.findById(Lobby)!.pauseGame, Time.Scale) = (true, 0);

        game.OpenStage("StageData_Lv1");

        AssertFree();
        // The guide was cut short, not finished, so it must stay saved for later.
        Assert.Equal([Lobby], Pending);
    }

    [Fact]
    public void A_target_that_stays_out_of_reach_leaves_its_guide_pending_for_the_next_run()
    {
        using var game = InLobbyWith($"[{Lobby}]");
        Follow(game, Targets[..1]);
        // The popup lies over the lobby, so the next target exists but cannot be clicked.
        Run.Invoke(() => UIManager.GetInst().PushPopup<SettingsPopup>(nameof(SettingsPopup)).Forget());

        // The guide gives up after a while and says so in the log. Closing the popup afterwards
        // must not bring the hand back in the same run.
        game.WaitUntil(() => LeftOrSkipped(game).Count == 1);
        game.Click("SettingsPopup/CloseBtn");
        game.Wait(seconds: 2);

        Assert.Contains("left at step 7", LeftOrSkipped(game)[0]);
        Assert.Equal([Lobby], Pending);
        Assert.Null(Find(nameof(GuideHand)));
        AssertFree();

        game.Relaunch();
        // The order was opened but not collected before, so the new run leads through the full
        // list of targets.
        Follow(game, Targets);
        game.WaitForLoading();
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_target_beyond_the_end_of_its_list_is_scrolled_into_view()
    {
        using var game = InLobbyWith($"[{Lobby}]");
        Follow(game, ["OrderBtn"]);
        game.WaitUntil(() => Find("OrderItem_1") is not null);
        // Moving the item to the front makes it the last among its siblings, which puts it at the
        // far end of the list.
        Find("OrderItem_1")!.BringToFront();

        Follow(game, Targets[1..2]);

        // The payment proves that the click landed on the button and not on whatever covered its
        // place.
        game.WaitUntil(() => LobbyPlay.Gold == 100);
    }

    /// <summary>
    /// The columns are written after id and guideId in PlayOneStep's row, so the cases with "id": 2
    /// and "guideId": 99 repeat a key and count on the later value to hold.
    /// </summary>
    [Theory]
    [InlineData("""  "type": 9  """)]
    [InlineData("""  "type": 1  """)]
    [InlineData("""  "type": 1, "uiClickPath": "FrontUi"  """)]
    [InlineData("""  "type": 2, "dialogId": 99  """)]
    [InlineData("""  "type": 3, "objClickImgSize": "large"  """)]
    [InlineData("""  "type": 4, "id": 2, "duration": 60000  """)]
    [InlineData("""  "guideId": 99  """)]
    public void A_broken_step_is_skipped_with_a_line_in_the_log(string columns)
    {
        using var game = NewGame(emptyScenes: true).Launch();

        PlayOneStep(game, columns);

        // A step whose frame has nothing to stand over waits for it as long as for any target.
        game.WaitUntil(() => Pending is [Lobby], seconds: 3);

        // Single also rules out a second line, such as one that leaves the guide for the next run.
        Assert.Contains("is skipped", Assert.Single(LeftOrSkipped(game)));
        AssertFree();
    }

    [Fact]
    public void An_object_step_ends_with_a_click_on_its_object_or_a_part_of_it_and_on_no_other()
    {
        using var game = InLobbyWith("[]").OpenStage("StageData_Lv1");
        game.Wait(seconds: 1);
        // The planted list is empty, so the guide is created by hand; addToRecord puts it among
        // the pending ones, and its removal then shows that the step has ended.
        Run.Invoke(() => GuideManager.GetInst()!.CreateGuide(GuideConfig.findById(Field)!, addToRecord: true));
        PlayOneStep(
            game, """  "type": 3, "objClickKey": "tile", "objClickObjVal": "TileOutline", "objClickImgSize": "200,100"  """);

        // The outline is active on certain tiles alone, and these are the ones that the step
        // accepts. ToList fixes the set before the taps change the board.
        var movable = Cells(game).Where(cell => Part(game, cell, "TileOutline") is { ActiveInScene: true }).ToList();
        game.TapTile(Cells(game).First(cell => !movable.Contains(cell)));
        // The frame must still be there, in the size given by the row, long after the tap on a
        // tile without an outline.
        game.Wait(seconds: 3);
        Assert.Equal(new(200, 100), ((UiRect)Find("ObjClickGuideFrame")!).Size);
        // Taking the last outlined tile shows that the step does not hang on the first match,
        // wherever there are several.
        game.TapTile(movable.Last());
        game.Step(4);

        Assert.Empty(Pending);
        AssertFree();
    }

    [Fact]
    public void A_frame_waits_for_its_target_and_stays_over_it_wherever_it_or_the_camera_goes()
    {
        using var game = InLobbyWith("[]").OpenStage("StageData_Lv1");
        game.Wait(seconds: 1);
        Run.Invoke(() =>
        {
            // The effect belongs to step 5, the row that PlayOneStep writes, and names an object
            // that does not exist yet.
            new GuideEffectConfig().LoadData("""{ "9": { "id": 9, "guideSeqId": 5, "effectType": 1, "targetObj": "Later" } }""");
            GuideManager.GetInst()!.CreateGuide(GuideConfig.findById(Field)!, addToRecord: true);
        });
        // The step must outlast the waiting and the drag below, or its frame would be gone before
        // the last check.
        PlayOneStep(game, """  "type": 4, "duration": 8000  """);
        game.Step();

        // Nothing to frame yet, as while the tile that is to be framed is sliding.
        game.Wait(seconds: 1);
        Assert.Null(Find("GuideObjFrame"));
        SceneObject later = null!;
        // As a child of the board the object moves along with it, and its position is given in the
        // board's own space.
        Run.Invoke(() => later = SceneObject.Create("Later", game.Stage.sorvelBoard3D.Object));
        later.LocalPosition = StagePlay.TopOf(new(2, 2));
        game.Step(2);
        AssertOver(later);

        // The player may drag the board about meanwhile.
        game.Drag(new(640, 700), new(540, 640));
        game.Step(2);
        AssertOver(later);
        Assert.Empty(LeftOrSkipped(game));

        // Projects the object to the screen and asks whether the frame covers that point, so it
        // holds after the camera has moved too.
        static void AssertOver(SceneObject target) =>
            Assert.True(((UiRect)Find("GuideObjFrame")!).ScreenArea.Contains(PointOf(target)), "The frame is elsewhere.");
    }

    [Fact]
    public void A_slider_step_ends_when_the_slider_is_moved()
    {
        using var game = NewGame(emptyScenes: true).Launch();
        var slider = game.Await(() => UIManager.GetInst().PushPopup<SettingsPopup>(nameof(SettingsPopup))).musicSlider;
        // The step wants a path below the canvas, so the leading "GameCanvas/" is cut off:
        // "GameCanvas/A/B" becomes "A/B". The handle belongs to the slider but does not take the
        // whole of its area.
        PlayOneStep(game, $"""  "type": 1, "uiClickPath": "{slider.Handle!.ToString()["GameCanvas/".Length..]}"  """);

        WaitForHand(game);
        game.Click("MusicSlider");
        game.Step(4);

        // A click in the middle sets the slider to half, 5 on a scale of 10, so the same click
        // both moves it and ends the step.
        Assert.Equal(5, slider.Value / slider.MaxValue * 10, precision: 1);
        Assert.Equal([Lobby], Pending);
    }

    [Fact]
    public void A_saved_guide_without_a_row_is_dropped()
    {
        // The list holds an id without a row and the same id twice. The unknown one goes, and the
        // repeated one is kept once.
        using var game = InLobbyWith($"[77,{Field},{Field}]");

        Assert.Equal([Field], Pending);
    }

    /// <summary>
    /// Empty while no dialog is open, so that WaitUntil can poll it before the first words appear.
    /// </summary>
    static string Said => Find("Dialog/Content")?.Require<Label>().Text ?? "";

    static TestGame NewGame(bool emptyScenes = false) => new() { UseGuide = true, EmptyScenes = emptyScenes };

    /// <summary>
    /// Takes the list as JSON text, such as "[4]" or "[]". It is planted before Launch because
    /// saved data is there to be read at the start.
    /// </summary>
    static TestGame InLobbyWith(string pending) => NewGame().PastTutorial()
        .Plant("GuideData_.bin", $$"""{"inited":true,"currentGuide":{{pending}}}""").Launch();

    /// <summary>
    /// Starts the tutorial's guide with the game paused, and with one step of these columns in place of its own.
    /// </summary>
    static void PlayOneStep(TestGame game, string columns)
    {
        // The guide of the first run must be over first, or it would still be going when its
        // follower's steps are replaced.
        game.WaitUntil(() => !Pending.Contains(FirstRun));
        Run.Invoke(() =>
        {
            // Loading replaces the steps that were there, so this row is the guide's one step. The
            // event comes last, since it starts the guide, which must find the new row and the
            // pause flag in place.
            new GuideSeqConfig().LoadData($$"""{ "5": { "id": 5, "guideId": {{Field}}, {{columns}} } }""");
            GuideConfig.findById(Field)!.pauseGame = true;
            EventManager.GetInst().DispatchEvent((int)SorvelEventType.GuideStageLoadFinish);
        });
    }

    /// <summary>The cell of the tile whose part a frame stands over.</summary>
    static Vector2Int AssertFramed(TestGame game, string part)
    {
        game.WaitUntil(() => Find("GuideObjFrame") is not null);
        // Takes the first tile that shows the part and then checks the frame against that tile's
        // point on the screen. First throws if no tile shows it.
        var framed = Cells(game).First(cell => Part(game, cell, part) is { ActiveInScene: true });
        Assert.True(((UiRect)Find("GuideObjFrame")!).ScreenArea.Contains(StagePlay.PointOfCell(framed)));
        return framed;
    }

    /// <summary>
    /// Where the tip of the hand's finger is seen: at (8, 84) of its picture of 224 by 160, while the hand is at rest.
    /// </summary>
    static Vector2 Fingertip(TestGame game, GuideHand hand)
    {
        // The hand swings, and a tilted one would move the tip, so the measurement waits for a
        // moment when it is nearly upright.
        game.WaitUntil(() => Math.Abs(hand.Object.LocalRotation.Z) < 0.005f);
        var picture = hand.img.Rect;
        // The picture's own space has its origin in the centre and Y upwards, while the pixel is
        // counted from the top left. So 8 - 112 gives -104, and 80 - 84 gives -4.
        var tip = new Vector2(8 - 224 / 2f, 160 / 2f - 84);

        // Screen to picture is affine, so three points give it, and its inverse the point on the screen.
        var origin = picture.ScreenToLocal(Vector2.Zero);
        var (alongX, alongY) = (picture.ScreenToLocal(Vector2.UnitX) - origin, picture.ScreenToLocal(Vector2.UnitY) - origin);
        // The rows of the matrix are the images of the X and Y unit vectors and of the origin, as
        // Vector2.Transform expects. Invert returns false if the picture is squashed to a line or
        // a point.
        Assert.True(Matrix3x2.Invert(new(alongX.X, alongX.Y, alongY.X, alongY.Y, origin.X, origin.Y), out var toScreen));
        return Vector2.Transform(tip, toScreen);
    }

    static List<Vector2Int> Cells(TestGame game) =>
        [.. game.Stage.sorvelBoard3D.tiles.Values.Select(tile => new Vector2Int(tile.data.X, tile.data.Y))];

    /// <summary>A part of that name on the tile of a cell, if it is shown.</summary>
    static SceneObject? Part(TestGame game, Vector2Int cell, string name)
    {
        // The cell must hold a tile, whose id leads from the map's data to its object on the
        // board.
        var tile = game.Stage.sorvelBoard3D.tiles[game.Stage.sorvelMapData.pipeArray[cell.X][cell.Y]!.Id].Object;
        // Hidden parts are found too, so callers check ActiveInScene themselves. Null means that
        // the tile has no part of that name.
        return tile.Subtree(includeInactive: true).FirstOrDefault(part => part.Name == name);
    }

    static void FillFirstOrder(TestGame game)
    {
        game.Click("OrderBtn");
        // The order's list appears some time after the click, so its button has to be awaited.
        game.WaitUntil(() => Find("OrderItem_1/Wrapper/CollectBtn") is not null);
        game.Click("OrderItem_1/Wrapper/CollectBtn");
    }

    /// <summary>
    /// A missing hand and a hidden one both fail the pattern, so the wait goes on through the gaps
    /// between steps.
    /// </summary>
    static void WaitForHand(TestGame game) => game.WaitUntil(() => Find(nameof(GuideHand)) is UiRect { Hidden: false });

    static void Follow(TestGame game, IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            WaitForHand(game);
            // This button is not the target. The click on it must not carry the guide forward or
            // end it.
            game.Click("CargoBtn");
            game.Click(target);

            // A double click must not undo the step.
            game.Wait(seconds: 0.15);
            if (target == "OrderBtn")
                game.Click(target);
        }
    }

    /// <summary>
    /// Collects both ways in which a guide can go wrong, a step passed over and a guide put off, so
    /// an empty list means that it ran as planned.
    /// </summary>
    static List<string> LeftOrSkipped(TestGame game) =>
        game.LogLines.FindAll(line => line.Contains("is skipped") || line.Contains("for the next run"));

    static void AssertFree()
    {
        var ui = UIManager.GetInst();
        // A guide can hold the game in four ways: by the canvas, by the root's rays, by the time
        // scale and by the block on dragging. Each is checked, since one left behind would lock
        // the player out.
        Assert.True(ui.GetCanvas().Require<CanvasGroup>().Interactable && ui.UIRoot.Require<CanvasGroup>().BlocksRays);
        Assert.Equal(1, Time.Scale);
        Assert.False(GuideManager.GetInst()!.IsBlockDrag());
        Assert.DoesNotContain(ui.GetCanvas().GetBelow<Component>(), shown => shown is GuideHand or GuideObjFrame or Dialog);
    }
}

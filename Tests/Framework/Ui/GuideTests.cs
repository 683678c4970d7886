using BaseConfigs;
using Game.Sorvel;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Guides;
using VaxoFramework.Managers;

namespace Tests;

public sealed class GuideTests
{
    const int LobbyGuide = 1, PuzzleGuide = 2;

    /// <summary>What the hand points at in steps 2 to 6.</summary>
    static readonly string[] Targets =
        ["OrderBtn", "OrderItem_1/CollectBtn", "OrderBtn", "StartBtn", "StageSelectItem_1/SelectBtn"];

    static List<int> Pending => GuideDataManager.GetData().currentGuide;

    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void A_first_run_is_led_through_the_tutorial_and_the_lobby_to_the_first_stage(int width)
    {
        using var game = NewGame();
        Screen.Size = new(width, 800);
        game.Launch().WaitUntil(() => Said.Contains("slide"));
        game.WaitUntil(() => Find("GuideObjFrame") is not null);
        Assert.True(((UiRect)Find("GuideObjFrame")!).ScreenArea.Contains(PointOf(Find("SorvelEnd")!)));

        game.PlayToLastTap();
        game.WaitForWinPopup();
        game.Click("FinishBtn");
        game.WaitUntil(() => Said.Contains("Orders"));
        game.Click("OrderBtn");
        foreach (var target in Targets)
        {
            WaitForHand(game);
            game.Click("CargoBtn");
            game.Click(target);

            // A double click must not undo the step.
            game.Wait(seconds: 0.15);
            if (target == "OrderBtn")
                game.Click(target);
        }

        game.WaitForLoading();
        Assert.Equal("StageData_Lv1", game.Stage.stageData.Name);
        Assert.Equal(100, LobbyPlay.Gold);
        Assert.Empty(Skips(game));
        AssertFree();
        game.Relaunch();
        Assert.Empty(Pending);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_quitting_at_any_step_the_lobby_guide_can_be_played_to_its_end(int clicks)
    {
        using var game = InLobbyGuide();
        Follow(game, Targets[..clicks]);
        WaitForHand(game);
        game.Wait(seconds: 1);

        game.Relaunch();
        var delivered = clicks >= 2;
        Follow(game, Targets.Where(target => !(delivered && target.EndsWith("CollectBtn"))));
        game.WaitForLoading();

        Assert.Equal(delivered ? 1 : 0, Skips(game).Count);
        Assert.Equal(100, LobbyPlay.Gold);
        Assert.Empty(Pending);
        AssertFree();
    }

    [Fact]
    public void The_quickest_winner_of_the_tutorial_still_gets_the_lobby_guide()
    {
        using var game = NewGame();
        game.Seed = 8;
        game.Launch().WaitUntil(() => Said.Contains("slide"));
        var winningTap = Assert.Single(Solver.Solve(game.Stage.sorvelMapData));

        game.WaitUntil(() =>
        {
            game.TapTile(winningTap);
            return game.Stage.sorvelBoard3D.tileMoving;
        });
        game.WaitForWinPopup();
        game.Click("FinishBtn");

        game.WaitUntil(() => Said.Contains("Orders"));
    }

    [Fact]
    public void The_hand_stands_its_own_width_to_the_right_of_its_target_and_half_its_height_lower()
    {
        using var game = InLobbyGuide();
        GuideSeqConfig.findById(2)!.uiClickOffset = "0,0";
        WaitForHand(game);

        var (hand, target) = ((UiRect)Find(nameof(GuideHand))!, (UiRect)Find("OrderBtn")!);
        var centre = ((UiRect)hand.Parent!).ScreenToLocal(target.ScreenArea.Center);
        Assert.Equal(centre.X + hand.Size.X, hand.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(centre.Y - hand.Size.Y / 2, hand.LocalPosition.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("Dialog")]
    [InlineData("GuideObjFrame")]
    public void A_tutorial_that_is_left_gives_everything_back_and_its_guide_comes_again_in_the_next_run(string moment)
    {
        using var game = NewGame().Launch();
        game.WaitUntil(() => Find(moment) is not null && Find("Dialog/Shield") is not { Active: true });

        game.Click("ExitBtn");
        game.Step(3);
        game.Click("ConfirmBtn");
        game.Wait(seconds: 12);
        AssertFree();

        game.Relaunch();
        game.OpenStage("StageData_Lv1").WaitUntil(() => Pending is [LobbyGuide]);
    }

    [Fact]
    public void A_scene_change_ends_a_click_step_and_the_pause_of_its_guide()
    {
        using var game = InLobbyGuide();
        WaitForHand(game);
        (GuideConfig.findById(LobbyGuide)!.pauseGame, Time.Scale) = (true, 0);

        game.OpenStage("StageData_Lv1");

        AssertFree();
        Assert.Equal([LobbyGuide], Pending);
    }

    [Fact]
    public void A_popup_over_the_target_ends_the_guide_and_can_be_closed()
    {
        using var game = InLobbyGuide();
        Follow(game, Targets[..2]);
        PlayerDataManager.GetInst().AddExp(5);
        Follow(game, ["OrderBtn"]);

        game.WaitUntil(() => Pending is []);
        game.Click("PopupLvUp/CloseBtn");

        Assert.Equal(2, Skips(game).Count);
        Assert.Null(Find("PopupLvUp"));
        AssertFree();
    }

    [Fact]
    public void A_target_beyond_the_end_of_its_list_is_scrolled_into_view()
    {
        using var game = InLobbyGuide();
        Follow(game, ["OrderBtn"]);
        game.WaitUntil(() => Find("OrderItem_1") is not null);
        Find("OrderItem_1")!.BringToFront();

        Follow(game, Targets[1..3]);

        Assert.Equal(100, LobbyPlay.Gold);
    }

    [Theory]
    [InlineData("""  "type": 9  """)]
    [InlineData("""  "type": 1  """)]
    [InlineData("""  "type": 1, "uiClickPath": "FrontUi"  """)]
    [InlineData("""  "type": 2, "dialogId": 99  """)]
    [InlineData("""  "type": 3, "objClickObjVal": "Nothing"  """)]
    [InlineData("""  "type": 3, "objClickImgSize": "large"  """)]
    [InlineData("""  "type": 4, "id": 8, "duration": 60000  """)]
    [InlineData("""  "guideId": 99  """)]
    public void A_broken_step_is_skipped_with_a_line_in_the_log(string columns)
    {
        using var game = NewGame(emptyScenes: true).Launch();

        PlayOneStep(columns);
        game.WaitUntil(() => Pending is [LobbyGuide], seconds: 2);

        Assert.Single(Skips(game));
        AssertFree();
    }

    [Fact]
    public void An_object_step_ends_with_a_click_on_its_object_and_on_no_other()
    {
        using var game = InLobbyWith("[]").OpenStage("StageData_Lv1");
        game.Wait(seconds: 1);
        Run.Invoke(() => GuideManager.GetInst()!.CreateGuide(GuideConfig.findById(PuzzleGuide)!, addToRecord: true));
        PlayOneStep("""  "type": 3, "objClickKey": "tile", "objClickObjVal": "SorvelEnd", "objClickImgSize": "200,100"  """);

        game.TapTile(new(0, 2));
        game.Wait(seconds: 3);
        Assert.Equal(new(200, 100), ((UiRect)Find("ObjClickGuideFrame")!).Size);
        game.TapTile(game.Stage.sorvelMapData.endPosList[0]);
        game.Step(4);

        Assert.Equal([LobbyGuide], Pending);
        AssertFree();
    }

    [Fact]
    public void A_slider_step_ends_when_the_slider_is_moved()
    {
        using var game = NewGame(emptyScenes: true).Launch();
        var slider = game.Await(() => UIManager.GetInst().PushPopup<SettingsPopup>(nameof(SettingsPopup))).musicSlider;
        PlayOneStep($"""  "type": 1, "uiClickPath": "{slider.Handle!.ToString()["GameCanvas/".Length..]}"  """);

        WaitForHand(game);
        game.Click("MusicSlider");
        game.Step(4);

        Assert.Equal(5, slider.Value / slider.MaxValue * 10, precision: 1);
        Assert.Equal([LobbyGuide], Pending);
    }

    [Fact]
    public void A_saved_guide_without_a_row_is_dropped()
    {
        using var game = InLobbyWith("[77,2,2]");

        Assert.Equal([PuzzleGuide], Pending);
    }

    static string Said => Find("Dialog/Content")?.Require<Label>().Text ?? "";

    static TestGame NewGame(bool emptyScenes = false) => new() { UseGuide = true, EmptyScenes = emptyScenes };

    static TestGame InLobbyWith(string pending) => NewGame().PastTutorial()
        .Plant("GuideData_.bin", $$"""{"inited":true,"currentGuide":{{pending}}}""").Launch();

    static TestGame InLobbyGuide() => InLobbyWith($"[{LobbyGuide}]");

    /// <summary>Starts the puzzle's guide with the game paused, and with one step of these columns in place of its own.</summary>
    static void PlayOneStep(string columns) => Run.Invoke(() =>
    {
        new GuideSeqConfig().LoadData($$"""{ "1": { "id": 1, "guideId": {{PuzzleGuide}}, {{columns}} } }""");
        GuideConfig.findById(PuzzleGuide)!.pauseGame = true;
        EventManager.GetInst().DispatchEvent((int)SorvelEventType.GameLoadFinish);
    });

    static void WaitForHand(TestGame game) => game.WaitUntil(() => Find(nameof(GuideHand)) is UiRect { Hidden: false });

    static void Follow(TestGame game, IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            WaitForHand(game);
            game.Click(target);
        }
    }

    static List<string> Skips(TestGame game) => game.LogLines.FindAll(line => line.Contains("is skipped"));

    static void AssertFree()
    {
        var ui = UIManager.GetInst();
        Assert.True(ui.GetCanvas().Require<CanvasGroup>().Interactable && ui.UIRoot.Require<CanvasGroup>().BlocksRays);
        Assert.Equal(1, Time.Scale);
        Assert.False(GuideManager.GetInst()!.IsBlockDrag());
        Assert.DoesNotContain(ui.GetCanvas().GetBelow<Component>(), shown => shown is GuideHand or GuideObjFrame or Dialog);
    }
}

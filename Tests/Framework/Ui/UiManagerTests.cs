/*
 * Checks how UIManager opens, stacks, covers and closes screens, popups and loading screens. Every
 * test gets its own bare game with two templates of Panel, one of them slow to load, and disposes
 * it at the end. Run.Invoke makes requests without waiting, game.Await steps on until one is done,
 * and clicks then show which element takes the input. Panel counts its clicks and events, and the
 * shared counter confirmed shows how often a popup's action ran.
 */
using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Tests;

public sealed class UiManagerTests : IDisposable
{
    /// <summary>
    /// The event that Panel listens for. Dispatching it tells a screen that still listens from one
    /// that merely still exists.
    /// </summary>
    const int Knock = 10500;

    readonly TestGame game = TestGame.Bare(catalog =>
    {
        catalog.AddTemplate("Panel", Panel.Build);
        catalog.AddTemplate("SlowPanel", Panel.Build);
        catalog.Slow("SlowPanel", 200);
    });

    /// <summary>
    /// xUnit makes a new instance for each case, so this starts at zero every time.
    /// </summary>
    int confirmed;

    static UIManager Ui => UIManager.GetInst();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_is_first_seen_sliding_in_and_goes_deaf_as_the_next_replaces_it()
    {
        Task<Panel> opening = null!;
        Run.Invoke(() => opening = Ui.CreateUI<Panel>("Panel", animType: UiAnimType.RightToLeft));
        Run.Step(0);
        Assert.True(Run.UiCommands.IsEmpty);

        var first = game.Await(() => opening);
        // The screen comes in from the right and is first caught within the outer fifth of its
        // way: on a canvas 1000 wide, between 800 and 1000. Seen at 0 first, it would flash in
        // place before sliding.
        Assert.InRange(first.rectTransform.AnchoredPosition.X, Canvas.Size.X * 0.8f, Canvas.Size.X);
        game.Wait(seconds: 0.25);
        Assert.Equal(0, first.rectTransform.AnchoredPosition.X);

        var second = game.Await(() => Ui.CreateUI<Panel>("Panel"));
        EventManager.GetInst().DispatchEvent(Knock);
        // The replaced screen is still there while the new one slides in, but no longer hears
        // events.
        Assert.Equal((0, 1, true), (first.Knocks, second.Knocks, first.Exists()));
        game.Wait(seconds: 0.25);
        Assert.False(first.Exists());
        Assert.Equal(3, game.Voices.Count(voice => voice.Clip == "SFX_UI_Swipe_Whistle_2"));
    }

    [Fact]
    public void Only_the_top_popup_takes_input_and_the_last_to_close_gives_it_back()
    {
        var hud = game.Await(() => Ui.CreateFrontUI<Panel>("Panel"));
        var lower = Confirm(PopupAniType.None);
        var upper = Confirm(PopupAniType.None);

        // The panel fills the screen and the popup's buttons are not in this corner, so the click
        // would count if the popups let it through.
        game.Click(new Vector2(5, 5));
        Assert.Equal(0, hud.Clicks);
        Assert.False(lower.confirmBtn.IsInteractable);

        game.Click(upper.cancelBtn.Object);
        // Closing the upper popup by its cancel button runs no action and leaves the lower one in
        // place, which then takes input again.
        Assert.Equal((false, true, 0), (upper.Exists(), lower.Exists(), confirmed));
        game.Click(lower.confirmBtn.Object);
        game.Click(new Vector2(5, 5));
        Assert.Equal((1, 1), (confirmed, hud.Clicks));
    }

    [Fact]
    public void A_double_click_runs_the_action_of_a_closing_popup_once()
    {
        // The zoom takes time to close, which leaves room for more clicks and for a second call of
        // Close.
        var popup = Confirm(PopupAniType.Zoom);
        var closings = 0;
        new VaxoEventListener().ListenEvent(VaxoFramework.Utils.GameEventType.PopupClose, _ => closings++);

        game.Click("ConfirmBtn", times: 3);
        Assert.False(popup.cancelBtn.IsInteractable);
        Run.Invoke(popup.Close);
        // The action waits for the end of the closing animation, so nothing has run yet, in spite
        // of the clicks.
        Assert.Equal(0, confirmed);
        game.Wait(seconds: 0.5);

        Assert.Equal((1, 1, false), (confirmed, closings, popup.Exists()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_that_a_scene_asks_for_as_it_is_left_reaches_the_next(bool askedBeforeTheChange)
    {
        Action ask = () =>
        {
            Ui.CreateUI<Panel>("Panel").Forget();
            Ui.CreateFrontUI<Panel>("SlowPanel").Forget();
            Ui.PushPopup<ConfirmPopup>("ConfirmPopup", Question).Forget();
            // This task is never finished, so the loading screen would stay up if the scene change
            // did not remove it.
            Ui.CreateLoadingUi(new BaseTask().ExecuteTask(), onFinish: null);
        };
        Action change = () => LoadSceneManager.GetInst().ChangeScene("LobbyScene");

        // Added delegates run in order within one call, so the requests come just before or just
        // after the change with no frame between.
        Run.Invoke(askedBeforeTheChange ? ask + change : change + ask);
        game.WaitForLoading();

        // Hidden elements count too, so a screen that was made but not yet shown would be found.
        Assert.Empty(Ui.GetCanvas().GetBelow<BaseUi>(includeInactive: true));
        Assert.False(Ui.CheckUiOverlay(Screen.Size / 2));
    }

    [Fact]
    public void A_popup_that_cannot_be_made_leaves_no_mask_behind()
    {
        // Without its parameter the popup fails while it is being made. The centre of the screen
        // must then be free, or the player would be stuck behind the mask.
        Run.Invoke(() => Ui.PushPopup<ConfirmPopup>("ConfirmPopup", param: null).Forget());
        game.Step();

        Assert.Single(game.TakeErrors());
        Assert.False(Ui.CheckUiOverlay(Screen.Size / 2));
    }

    [Fact]
    public void A_loading_screen_covers_even_a_later_popup_until_its_bar_has_run_out()
    {
        var (task, finished) = (new CounterGameLogicTask(1), false);
        Run.Invoke(() => Ui.CreateLoadingUi(task.ExecuteTask(), () => finished = true));
        Confirm(PopupAniType.None);

        task.AddCount();
        game.Wait(seconds: 1);
        task.Finish();
        // The task is done, but the bar is still running, so the click meets the loading screen.
        // At 0.55 seconds after the finish the same click reaches the popup.
        game.Wait(seconds: 0.4);
        game.Click("ConfirmBtn");
        Assert.Equal((0, false), (confirmed, finished));

        game.Wait(seconds: 0.15);
        game.Click("ConfirmBtn");
        Assert.Equal((1, true), (confirmed, finished));
    }

    [Fact]
    public void A_failed_load_gives_way_to_a_notice_with_one_way_on()
    {
        var (task, finished) = (new BaseTask(), false);
        Run.Invoke(() => Ui.CreateLoadingUi(task.ExecuteTask(), () => finished = true));
        task.Finish();

        // The failure is reported after the task has finished but before the loading screen has
        // ended, so its onFinish must not run any more.
        Run.Invoke(() => Ui.ReportFailure("btnExit", () => confirmed++));
        game.Wait(seconds: 1);

        Assert.Single(Ui.GetCanvas().GetBelow<Button>());
        game.Click("ConfirmBtn");
        Assert.Equal((1, false), (confirmed, finished));
    }

    [Fact]
    public void A_pinned_element_follows_its_object_without_allocating_and_hides_behind_the_camera()
    {
        var (target, pin) = (SceneObject.Create("Target"), new UiRect("Pin"));
        pin.SetParent(Ui.UIRoot);
        target.Position = new(2, -1, 10);

        Ui.SetWorldUiPos(target, pin, offset: new(300, 0));
        // An offset of 300 in canvas units comes out as 150 on the screen, so the offset must be
        // scaled and not added to the screen point.
        Assert.True(Vector2.Distance(PointOf(target) + new Vector2(150, 0), PointOf(pin)) < 0.1f);

        // The first call above has already done the work that happens once, so the second must
        // leave the thread's count of allocated bytes unchanged.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Ui.SetWorldUiPos(target, pin);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // A point behind the camera can still be projected to a place on the screen, so the
        // element has to be hidden.
        target.Position = new(2, -1, -10);
        Ui.SetWorldUiPos(target, pin);
        Assert.False(pin.Active);
    }

    /// <summary>
    /// Makes a new parameter at each use; the callbacks share one counter.
    /// </summary>
    ConfirmPopupParam Question => new() { InfoTerm = "btnExit", Callback = () => confirmed++ };

    ConfirmPopup Confirm(PopupAniType animation)
    {
        var popup = game.Await(() => Ui.PushPopup<ConfirmPopup>("ConfirmPopup", Question, animation));
        // Lets the opening animation end, so that clicks find the popup at rest.
        game.Wait(seconds: 0.6);
        return popup;
    }

    /// <summary>A screen that is one big button.</summary>
    sealed class Panel : BaseUi
    {
        public int Clicks, Knocks;

        /// <summary>
        /// Anchors from zero to one stretch the panel over its parent, so a click anywhere on it
        /// counts unless something covers it.
        /// </summary>
        public static UiRect Build() => new UiRect("Panel") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }
            .With(new Image { CatchesPointer = true }, new Button(), new Panel());

        protected override void InitComponent0()
        {
            Object.Require<Button>().Clicked += () => Clicks++;
            // Registered through the listener inherited from BaseUi, not one of its own, so the
            // count shows when the screen's listening ends.
            eventListener.ListenEvent(Knock, _ => Knocks++);
        }
    }
}

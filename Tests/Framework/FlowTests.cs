/*
 * Each test lets callbacks append to the shared story list and compares the whole list at the end,
 * so a wrong order, a missing call and a surplus call all fail. The event and status tests start a
 * bare game first, because they go through EventManager; the task test needs none.
 */
using VaxoFramework.GameStatus;
using VaxoFramework.Managers;
using VaxoFramework.Tasks;

namespace Tests;

/// <summary>The order in which tasks, events and statuses take their turns.</summary>
public sealed class FlowTests
{
    const int Knock = 10500;

    readonly List<string> story = [];

    [Fact]
    public void Combined_tasks_run_in_turn_and_share_the_progress()
    {
        // Each of the four parts weighs a quarter. The empty combination finishes at once, giving
        // 0.25; half of the second makes (1 + 0.5) / 4 = 0.375. Progress is reported before a
        // part's own callback, hence "0.5" ahead of "second done".
        BaseTask[] parts = [new CombineTask([]), new(() => story.Add("second done")), new(), new()];
        var future = new CombineTask(parts).ExecuteTask((finished, progress) => story.Add(finished ? "all" : $"{progress}"));
        future.AddListener(() => story.Add("all done"));

        parts[1].ChangeProgress(0.5f);
        parts[1].Finish();
        parts[2].Finish();
        parts[3].Finish();
        // The future is already complete, so this listener is called right away.
        future.AddListener(() => story.Add("latecomer"));

        Assert.Equal(["0.25", "0.375", "0.5", "second done", "0.75", "1", "all", "all done", "latecomer"], story);
    }

    [Fact]
    public void An_event_goes_by_priority_to_those_who_listened_when_it_was_sent()
    {
        using var game = TestGame.Bare();
        VaxoEventListener early = new(), late = new(), newcomer = new();
        late.ListenEvent(Knock, payload => story.Add($"late {payload}"), priority: 100);
        early.ListenEvent(Knock, Reshuffle, priority: 1);
        // One listener may hold only one handler per event. The refused call leaves the first
        // handler in place, as "late 1" shows.
        Assert.Throws<ArgumentException>(() => late.ListenEvent(Knock, _ => story.Add("twin")));

        // The lower number goes first, although it was registered second. Reshuffle changes the
        // listeners during this dispatch: late still hears 1 after being removed, newcomer hears
        // only 2, and early, now disabled, misses 2.
        EventManager.GetInst().DispatchEvent(Knock, 1);
        EventManager.GetInst().DispatchEvent(Knock, 2);

        Assert.Equal(["early 1", "late 1", "newcomer 2"], story);

        void Reshuffle(object? payload)
        {
            story.Add($"early {payload}");
            early.ChangeEnable(false);
            late.UnlistenAllEvent();
            newcomer.ListenEvent(Knock, next => story.Add($"newcomer {next}"));
        }
    }

    [Fact]
    public void A_status_listens_while_it_is_current_and_gives_way_to_the_default_when_asked_for_again()
    {
        using var game = TestGame.Bare();
        var controller = SceneObject.Create("Farm").Add(new Farm(story));
        Run.Invoke(() => controller.Init().Forget());

        // Init has already entered the default status, before "loaded". The knock is heard by
        // Working alone, as Resting stopped listening when it was left. Asking for Working a
        // second time leaves it for the default.
        controller.ChangeStatus(typeof(Working));
        EventManager.GetInst().DispatchEvent(Knock);
        controller.ChangeStatus(typeof(Working));

        Assert.Equal(["+Resting", "loaded", "-Resting", "+Working", "Working hears", "-Working", "+Resting"], story);
    }

    sealed class Farm(List<string> story) : GameController
    {
        protected override void RegisterStatus()
        {
            RegisterGameStatus(new Resting(story), isDefault: true);
            RegisterGameStatus(new Working(story));
        }

        protected override void LoadFinish() => story.Add("loaded");
    }

    /// <summary>
    /// Serves as the base of Working too, so GetType gives the name of the actual status. It
    /// listens on entry and does not unlisten in Exit0; the test relies on the base class to end
    /// that.
    /// </summary>
    class Resting(List<string> story) : GameStatus
    {
        protected override void Enter0(GameController gameController, object? param)
        {
            story.Add($"+{GetType().Name}");
            eventListener.ListenEvent(Knock, _ => story.Add($"{GetType().Name} hears"));
        }

        protected override void Exit0(GameController gameController) => story.Add($"-{GetType().Name}");
    }

    sealed class Working(List<string> story) : Resting(story);
}

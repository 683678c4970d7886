/*
 * Checks game time and what runs on it: waits, routines, repeats, awaited tasks and tweens. The
 * tests set something going, let a known span of time or number of frames pass through the host,
 * and compare where things stand. Ticker is the probe for components, counting its repeats in
 * Ticks and the turns of its routine in Steps.
 */
namespace Tests;

public sealed class TimeTests : IDisposable
{
    readonly TestHost host = TestHost.Empty();
    readonly SceneObject mover = SceneObject.Create("Mover");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pause_stops_game_time_and_leaves_real_time_running()
    {
        var ticker = mover.Add<Ticker>();
        var (inGame, inReality) = (Wait.Milliseconds(500), Wait.RealMilliseconds(500));
        mover.TweenLocalX(1, 1);
        mover.TweenLocalY(1, 1).IgnoreTimeScale();

        Time.Scale = 0;
        host.Wait(seconds: 2);
        // In the pause the real wait ends and the tween on Y, which ignores the time scale,
        // arrives. The ticks, the game wait and the tween on X stand still.
        Assert.Equal((0, false, true, Vector3.UnitY), (ticker.Ticks, inGame.IsCompleted, inReality.IsCompleted, mover.Position));

        Time.Scale = 1;
        host.Wait(seconds: 3);
        Assert.Equal((3, true, new Vector3(1, 1, 0)), (ticker.Ticks, inGame.IsCompleted, mover.Position));
    }

    [Fact]
    public void Routines_and_repeats_keep_their_pauses_and_end_with_their_owner()
    {
        var ticker = mover.Add<Ticker>();
        host.Step();
        // Steps is 1 at the start and 2 after the one-frame pause. From there each turn takes a
        // second, so the next wait brings it to 3.
        Assert.Equal(2, ticker.Steps);
        host.Wait(seconds: 1);
        Assert.Equal((3, 1), (ticker.Steps, ticker.Ticks));

        mover.Destroy();
        host.Wait(seconds: 3);

        Assert.Equal((3, 1), (ticker.Steps, ticker.Ticks));
    }

    [Fact]
    public void Awaits_that_are_ready_all_resume_in_one_frame_on_the_main_thread()
    {
        var (frames, thread) = host.Await(async () =>
        {
            // Ends on another thread, so what follows has to be brought back to the main one.
            // Frames are counted from then on, and the 30 yields must add none.
            await Task.Run(() => Thread.Yield());
            var first = Time.FrameCount;
            for (var i = 0; i < 30; i++)
                await Task.Yield();
            return (Time.FrameCount - first, Environment.CurrentManagedThreadId);
        });

        Assert.Equal((0, Environment.CurrentManagedThreadId), (frames, thread));
    }

    [Fact]
    public void A_tween_in_a_sequence_starts_from_where_the_one_before_ended()
    {
        List<Vector3> seen = [];
        new Sequence(mover)
            .Append(mover.TweenLocalX(4, 1))
            .Join(mover.TweenLocalY(2, 0.5f))
            .AppendCallback(() => seen.Add(mover.Position))
            .Append(new Sequence())
            .Append(new Sequence().AppendInterval(1).Append(mover.TweenLocalX(8, 1).Eased(Ease.Linear)))
            .OnComplete(() => seen.Add(mover.Position));

        host.Wait(seconds: 0.5);
        // Halfway in time but three quarters of the way: the default ease slows towards the end, 4
        // * (1 - 0.5 * 0.5) = 3.
        Assert.Equal(3, mover.Position.X, tolerance: 1e-3);
        host.Wait(seconds: 2);
        // At 2.5 seconds the last tween, which runs from 2 to 3, is halfway from 4 to 8. Starting
        // from 0, where the mover stood when the tween was made, it would be at 4.
        Assert.Equal(6, mover.Position.X, tolerance: 1e-3);
        host.Wait(seconds: 0.5);
        Assert.Equal([new(4, 2, 0), new(8, 2, 0)], seen);
    }

    /// <summary>
    /// A quarter into the second loop: again from 0 gives 1, back from 4 gives 3, onward from 4
    /// gives 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1)]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Incremental, 5)]
    public void A_second_loop_goes_on_as_its_type_says(LoopType type, float expected)
    {
        mover.TweenLocalX(4, 1).Eased(Ease.Linear).Loop(Tween.Forever, type);

        host.Wait(seconds: 1.25);

        Assert.Equal(expected, mover.Position.X, tolerance: 1e-3);
    }

    [Fact]
    public void A_from_tween_jumps_at_once_and_returns()
    {
        mover.TweenScale(0, 1).From();
        Assert.Equal(Vector3.Zero, mover.LocalScale);

        host.Wait(seconds: 1);

        Assert.Equal(Vector3.One, mover.LocalScale);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_write_nothing_and_call_nobody()
    {
        var doomed = SceneObject.Create("Doomed");
        var calls = 0;
        mover.TweenLocalX(1, 1).OnComplete(() => calls++);
        doomed.TweenLocalX(1, 1).OnComplete(() => calls++);
        // Tied to doomed only by the argument, as its steps touch no object.
        new Sequence(doomed).AppendInterval(1).AppendCallback(() => calls++);

        mover.KillTweens();
        doomed.Destroy();
        host.Wait(seconds: 2);

        Assert.Equal((0, 0f, 0f), (calls, mover.Position.X, doomed.Position.X));
    }

    sealed class Ticker : Component
    {
        public int Ticks { get; private set; }
        public int Steps { get; private set; }

        protected override void OnCreate()
        {
            Repeat(() => Ticks++, seconds: 1);
            StartRoutine(Count());
        }

        IEnumerable<Pause> Count()
        {
            // Has no end of its own: it stops when its owner is destroyed.
            for (Steps = 1; ; Steps++)
                yield return Steps == 1 ? Pause.OneFrame : new(1);
        }
    }
}

/*
 * Makes the player restless: frames of uneven length, taps that linger or overlap, and stray input
 * at any moment. It overrides the hooks through which Player runs frames and taps, so errands such
 * as Win or Build are disturbed without knowing it. After each frame come the checks and then
 * perhaps a fidget, which runs frames of its own and so may hold further fidgets. The restlessness
 * scales the disturbances, and at zero a tap is a plain press, lift and frame.
 */
using Desktop;

namespace Tests;

public sealed partial class RandomPlayer
{
    const float LongestStallSeconds = 5;

    /// <summary>
    /// Lengths listed twice weigh double in an even pick: 1/30 has two places of seven.
    /// </summary>
    static readonly double[] FrameLengths = [1 / 144.0, 1 / 60.0, 1 / 30.0, 1 / 30.0, 1 / 15.0, 1 / 15.0, 0.2];
    static readonly Vector2[] UsualSizes = [new(1280, 800), new(450, 800), new(1920, 1080)];

    double frameSeconds = FrameSeconds;

    protected override double NextFrameSeconds()
    {
        // At a restlessness of 0.5, one frame in a hundred has either no length at all or that of
        // a stall of up to five seconds.
        var seconds = Chance(restlessness / 50) ? Pick([0, random.Range(0, LongestStallSeconds)]) : frameSeconds;
        // Counts a stall only up to the longest delta, as Until does, though the full length is
        // returned.
        Seconds += Math.Min(seconds, Time.LongestDelta);
        return seconds;
    }

    protected override void AfterFrame()
    {
        // Checks come before new input, so a failure belongs to the frame just run.
        CheckFrame();
        if (Chance(restlessness / 25))
            Fidget();
    }

    protected override void Tap(Vector2 point)
    {
        // Counted before the touch, which may move the guide on and hide its hand.
        Count("guided taps", Hand is not null);
        Touch(point);
        // Goes on as long as the dice say so, about one extra act at 0.5; a restlessness of 1
        // would never end.
        while (Chance(restlessness))
        {
            if (Chance(0.3f))
                Touch(point);
            else
                Fidget();
        }
    }

    void Fidget()
    {
        // A relaunch can fall in the middle of another gesture, which then goes on with the new
        // Controls.
        if (Chance(0.03f))
            Relaunch(orderly: Chance(0.5f));
        else
            Pick<Action>([PressAnything, PressTwo, TapAnywhere, Drag, Wheel, HoldKey, Pinch, Resize, Pause])();
    }

    /// <summary>A tap of the mouse or a finger. A restless one may last some frames, or share one with the next.</summary>
    void Touch(Vector2 point)
    {
        var byFinger = Chance(0.3f);
        Land(byFinger, point);
        while (Chance(restlessness))
            Frame();
        Lift(byFinger);
        if (!Chance(restlessness))
            Frame();
    }

    void TapAnywhere() => Touch(Anywhere());

    void PressAnything() => Touch(AnyControl());

    void PressTwo()
    {
        // Both points are chosen before the first press, and no frame passes between the presses.
        foreach (var point in (Vector2[])[AnyControl(), AnyControl()])
        {
            Land(byFinger: false, point);
            Lift(byFinger: false);
        }

        Frame();
    }

    void Drag()
    {
        var (byFinger, point) = (Chance(0.3f), Pick([Anywhere(), AnyControl()]));
        Land(byFinger, point);
        while (Chance(0.8f))
        {
            Frame();
            // A negative weight leads away from the target: from 100 towards 500, 0.5 gives 300
            // and -0.3 gives -20, which is off the screen.
            point = Vector2.Lerp(point, Anywhere(), random.Range(-0.3f, 0.5f));
            if (byFinger)
                Controls.MoveFinger(0, point);
            else
                Controls.MoveMouse(point);

            // The other hand goes on with something else.
            if (Chance(0.1f))
                Fidget();
        }

        Lift(byFinger);
    }

    void Wheel()
    {
        Controls.MoveMouse(Anywhere());
        Controls.TurnWheel(random.Range(-6f, 6f));
        Frame();
    }

    void HoldKey()
    {
        Controls.PressKey(Pick(["q", "e"]), down: true);
        Pause();
        // The key is never let go by itself; losing the focus ends the hold.
        Controls.LoseFocus();
    }

    void Pinch()
    {
        var fingers = random.Range(2, 4);
        for (var finger = 0; finger < fingers; finger++)
            Controls.PressFinger(finger, Pick([Anywhere(), AnyControl(), Screen.Size / 2]));
        // Moves one finger per frame, nine times on average.
        while (Chance(0.9f))
        {
            Frame();
            Controls.MoveFinger(random.Range(0, fingers), Anywhere());
        }

        Controls.LoseFocus();
    }

    void Resize()
    {
        var size = new Vector2(random.Range(WindowOptions.SmallestSide, 2600), random.Range(WindowOptions.SmallestSide, 1600));
        Screen.Size = Chance(0.5f) ? size : Pick(UsualSizes);
        Frame();
    }

    /// <summary>
    /// The condition never holds, so frames simply pass until the time is up.
    /// </summary>
    void Pause() => Until(() => false, random.Range(0f, 1f));

    void Land(bool byFinger, Vector2 point)
    {
        if (byFinger)
        {
            Controls.PressFinger(0, point);
            return;
        }

        // The mouse is moved first, since a press lands where it already is.
        Controls.MoveMouse(point);
        Controls.PressMouse(true);
    }

    void Lift(bool byFinger)
    {
        if (byFinger)
            Controls.LiftFinger(0);
        else
            Controls.PressMouse(false);
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.Range(0f, 1f), random.Range(0f, 1f));

    /// <summary>
    /// The random point keeps the list from being empty when no control is in sight; beside four
    /// controls it is one choice of five.
    /// </summary>
    Vector2 AnyControl() => Pick([Anywhere(), .. ControlsInSight()]);
}

/*
 * Rocks its object with an endless rotation tween that Init0 starts and KillTween stops.
 */
using VaxoFramework.BaseUI;

namespace VaxoFramework.Guides;

/// <summary>The hand that waves beside a control, even while the game is paused.</summary>
public sealed class GuideHand : UIItem
{
    const float SwingDegrees = 15, SwingSeconds = 0.5f, RestSeconds = 2;
    /// <summary>
    /// Must stay even: each yoyo pair returns to -15 degrees, from where the closing turn of 15
    /// ends at 0, so the relative turns do not add up over the cycles.
    /// </summary>
    const int Swings = 4;

    public Image img = null!;

    Tween? sequence;

    public void KillTween()
    {
        sequence?.Kill();
        Object.KillTweens();
    }

    protected override void InitComponent0() => img = Object.GetBelow<Image>().First();

    protected override Task Init0(object? param)
    {
        // One cycle takes 0.25 + 4 * 0.5 + 0.25 + 2 = 4.5 seconds.
        sequence = new Sequence(Object)
            .Append(Turn(-SwingDegrees, SwingSeconds / 2))
            .Append(Turn(2 * SwingDegrees, SwingSeconds).Loop(Swings, LoopType.Yoyo))
            .Append(Turn(SwingDegrees, SwingSeconds / 2))
            .AppendInterval(RestSeconds)
            .Loop(Tween.Forever).IgnoreTimeScale();
        return Task.CompletedTask;
    }

    ValueTween Turn(float degrees, float seconds) => Object.TweenRotation(new(0, 0, degrees), seconds).Relative();
}

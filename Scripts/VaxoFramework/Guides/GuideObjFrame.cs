/*
 * Pulses its image with an endless scale tween that Init0 starts and KillTween stops, while
 * GuideSeqExecuter places the frame over its target and hides it.
 */
using VaxoFramework.BaseUI;

namespace VaxoFramework.Guides;

/// <summary>The frame that pulses round something in the scene.</summary>
public sealed class GuideObjFrame : UIItem
{
    const float PulseScale = 1.2f, PulseSeconds = 0.5f, RestSeconds = 2;
    /// <summary>
    /// Even, so that from scale 1 the legs end at 1.2, 1, 1.2 and 1, and the rest is spent at the
    /// starting size.
    /// </summary>
    const int Pulses = 4;

    Image img = null!;
    Tween? sequence;

    public void KillTween()
    {
        sequence?.Kill();
        img.Object.KillTweens();
    }

    protected override void InitComponent0() => img = Object.Require<Image>();

    protected override Task Init0(object? param)
    {
        sequence = new Sequence(Object)
            .Append(img.Object.TweenScale(PulseScale, PulseSeconds).Loop(Pulses, LoopType.Yoyo))
            .AppendInterval(RestSeconds)
            .Loop(Tween.Forever);
        return Task.CompletedTask;
    }
}

using Desktop;
using VaxoFramework.Guides;

namespace Tests;

/// <summary>
/// Plays a game without a window, and repeats each click with the real mouse in the window of its twin, which has the same seed
/// and size. The twin may be any amount slower: a control is clicked only once it is seen to swell under the mouse there too, and
/// what a guide frames only once the frame is seen there without the farmer who speaks before it.
/// </summary>
public sealed class WindowPlayer(VirtualDisplay display, GameProcess twin, Typefaces typefaces) : Player, IDisposable
{
    /// <summary>Longer than it takes whatever slides, zooms or swells to come to rest.</summary>
    const double SettlingSeconds = 1;

    /// <summary>Longer than the round of anything that moves again and again, as a guide's hand does.</summary>
    const double WatchingSeconds = 5;

    readonly UiSheet sheet = new(new(typefaces, new()), Screen.Width, Screen.Height);

    /// <summary>The farmer who speaks a guide's lines, as the twin's window shows her in the last dialog.</summary>
    Look? speaker;

    Dialog? heard;
    Rect farmerArea;
    bool learning;

    /// <summary>Waits until the twin's window shows this part of the interface just as it is here.</summary>
    public void See(UiRect part) => AwaitLook(part, shown => part.Active = shown);

    public void Dispose() => sheet.Dispose();

    protected override bool Reach(Func<Vector2?> find)
    {
        Until(() => find() is not null, SettlingSeconds);
        Until(() => false, SettlingSeconds);
        return base.Reach(find);
    }

    protected override void Tap(Vector2 point)
    {
        var target = OnCanvas<Selectable>().FirstOrDefault(control => InSight(control) == point);
        var (x, y) = ((int)point.X, Screen.Height - (int)point.Y);
        point = new(x, Screen.Height - y);
        if (Hand is { } hand)
            See(hand.img.Rect);

        // The tap that a frame waits for counts only once the farmer has done speaking. While she speaks, the same frame may
        // stand round the same tile; between her steps there is none, and the tile would slide behind the guide's back.
        if (target is null && GuideFrame is { } frame)
            AwaitLook(frame, shown => frame.Active = shown, unlessSeen: speaker);
        display.Hover(x, y);
        if (target is not null)
            AwaitLook(target.Rect, hovered => Controls.MoveMouse(hovered ? point : -Vector2.One));

        display.Click(x, y);
        base.Tap(point);
    }

    protected override void AfterFrame()
    {
        if (learning || OnCanvas<Dialog>().FirstOrDefault() is not { } dialog || dialog == heard)
            return;

        // She pops up with her box, and is learnt once she stands still. Learning plays frames, which come back here.
        var farmer = FindAll("Farmer", [dialog.Object]).OfType<UiRect>().First();
        if (farmer.ScreenArea == farmerArea && !farmerArea.IsEmpty)
        {
            learning = true;
            speaker = new Look(sheet, farmer, shown => farmer.Active = shown, Frame, SettlingSeconds);
            (heard, learning) = (dialog, false);
        }

        farmerArea = farmer.ScreenArea;
    }

    /// <summary>
    /// Waits for those pixels of the twin's window that tell that something about a rectangle is switched on, in a moment when
    /// it does not show another look.
    /// </summary>
    void AwaitLook(UiRect subject, Action<bool> toggle, Look? unlessSeen = null)
    {
        var look = new Look(sheet, subject, toggle, Frame, WatchingSeconds);
        twin.WaitUntil(
            () =>
            {
                using var window = display.Screenshot();
                return look.IsSeenIn(window) && unlessSeen?.IsSeenIn(window) != true;
            },
            $"{subject} was not seen{(unlessSeen is null ? "" : " alone")}.");
    }
}

using Desktop;

namespace Tests;

/// <summary>
/// Plays a game without a window, and repeats each click with the real mouse in the window of its twin, which has the same seed
/// and size. The twin may be any amount slower: a control is clicked only once it is seen to swell under the mouse there too.
/// </summary>
public sealed class WindowPlayer(VirtualDisplay display, GameProcess twin, Typefaces typefaces) : Player, IDisposable
{
    /// <summary>Longer than it takes whatever slides, zooms or swells to come to rest.</summary>
    const double SettlingSeconds = 1;

    /// <summary>Longer than the round of anything that moves again and again, as a guide's hand does.</summary>
    const double WatchingSeconds = 5;

    readonly UiSheet sheet = new(new(typefaces, new()), Screen.Width, Screen.Height);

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
        display.Hover(x, y);
        if (target is not null)
            AwaitLook(target.Rect, hovered => Controls.MoveMouse(hovered ? point : -Vector2.One));

        display.Click(x, y);
        base.Tap(point);
    }

    /// <summary>Waits for those pixels of the twin's window that tell that something about a rectangle is switched on.</summary>
    void AwaitLook(UiRect subject, Action<bool> toggle)
    {
        var look = new Look(sheet, subject, toggle, Frame, WatchingSeconds);
        twin.WaitUntil(() => look.IsSeenIn(display), $"{subject} was not seen.");
    }
}

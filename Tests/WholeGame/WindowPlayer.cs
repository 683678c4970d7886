using Desktop;
using SkiaSharp;

namespace Tests;

/// <summary>
/// Plays a game without a window, and repeats each click with the real mouse in the window of its twin, which has the same seed
/// and size. The twin may be any amount slower: a control is clicked only once it is seen to swell under the mouse there too.
/// </summary>
public sealed class WindowPlayer(VirtualDisplay display, GameProcess twin, Typefaces typefaces) : Player, IDisposable
{
    /// <summary>Longer than it takes whatever slides, zooms or swells to come to rest.</summary>
    const double SettlingSeconds = 1;

    /// <summary>Long enough to see which pixels are stirred by something that never rests.</summary>
    const double WatchingSeconds = 5;

    const int SameColour = 12, OtherColour = 40;
    const float ShareToMatch = 0.9f;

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
            See(hand.rectTransform);
        display.Hover(x, y);
        if (target is not null)
            AwaitLook(target.Rect, hovered => Controls.MoveMouse(hovered ? point : -Vector2.One));

        display.Click(x, y);
        base.Tap(point);
    }

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>Waits for those pixels of the twin's window that tell that something about a rectangle is switched on.</summary>
    void AwaitLook(UiRect subject, Action<bool> toggle)
    {
        toggle(false);
        var off = SteadyPixels(subject.ScreenArea);
        toggle(true);
        var telling = SteadyPixels(subject.ScreenArea)
            .Where(pixel => !off.TryGetValue(pixel.Key, out var colour) || Difference(colour, pixel.Value) > OtherColour)
            .ToList();

        Assert.True(telling.Count > 0, $"Nothing tells whether {subject} is there.");
        twin.WaitUntil(IsShown, $"{subject} was not seen.");

        bool IsShown()
        {
            using var window = display.Screenshot();
            return telling.Count(pixel => Difference(window.GetPixel(pixel.Key.X, pixel.Key.Y), pixel.Value) <= SameColour)
                >= telling.Count * ShareToMatch;
        }
    }

    /// <summary>The pixels of an area that the interface covers wholly, and does not change.</summary>
    Dictionary<SKPointI, SKColor> SteadyPixels(Rect area)
    {
        Until(() => false, SettlingSeconds);
        sheet.Update(Run.UiCommands);
        var steady = (
                from x in Enumerable.Range((int)area.X, (int)area.Width)
                from y in Enumerable.Range(Screen.Height - (int)area.Max.Y, (int)area.Height)
                where sheet.Occupied.Exists(patch => patch.Contains(x, y)) && sheet.Pixels.GetPixel(x, y).Alpha == byte.MaxValue
                select new SKPointI(x, y))
            .ToDictionary(pixel => pixel, pixel => sheet.Pixels.GetPixel(pixel.X, pixel.Y));

        for (var watched = 0.0; watched < WatchingSeconds; watched += Frame())
        {
            if (sheet.Update(Run.UiCommands))
                steady = steady.Where(pixel => sheet.Pixels.GetPixel(pixel.Key.X, pixel.Key.Y) == pixel.Value).ToDictionary();
        }

        return steady;
    }
}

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

    /// <summary>Longer than the round of anything that moves again and again, as a guide's hand does.</summary>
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
            See(hand.img.Rect);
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
        var area = subject.ScreenArea.Intersect(Screen.SafeArea);
        SKPointI[] pixels =
        [
            .. from x in Enumerable.Range((int)area.X, (int)area.Width)
               from y in Enumerable.Range(Screen.Height - (int)area.Max.Y, (int)area.Height)
               select new SKPointI(x, y),
        ];
        toggle(false);
        var off = UsualLook(pixels);
        toggle(true);
        var on = UsualLook(pixels);

        // Where the interface is not solid, the window shows the world too, which is not painted here.
        var telling = Enumerable.Range(0, pixels.Length)
            .Where(i => on[i].Alpha == byte.MaxValue && (off[i].Alpha < byte.MaxValue || Difference(off[i], on[i]) > OtherColour))
            .ToList();
        Assert.True(telling.Count > 0, $"Nothing tells whether {subject} is there.");
        twin.WaitUntil(IsShown, $"{subject} was not seen.");

        bool IsShown()
        {
            using var window = display.Screenshot();
            return telling.Count(i => Difference(window.GetPixel(pixels[i].X, pixels[i].Y), on[i]) <= SameColour)
                >= telling.Count * ShareToMatch;
        }
    }

    /// <summary>The colours that some pixels of the interface have most of the time.</summary>
    SKColor[] UsualLook(SKPointI[] pixels)
    {
        List<SKColor[]> looks = [];
        for (var watched = 0.0; watched < WatchingSeconds; watched += Frame())
            looks.Add(sheet.Update(Run.UiCommands) || looks.Count == 0 ? Array.ConvertAll(pixels, Painted) : looks[^1]);
        return looks.MaxBy(look => looks.Count(other => other.SequenceEqual(look)))!;

        SKColor Painted(SKPointI at) =>
            sheet.Occupied.Exists(patch => patch.Contains(at)) ? sheet.Pixels.GetPixel(at.X, at.Y) : SKColors.Transparent;
    }
}

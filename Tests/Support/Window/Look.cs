using Desktop;
using SkiaSharp;

namespace Tests;

/// <summary>
/// How a part of the interface looks in a real window, learnt from a game without one that paints its own: the pixels that
/// tell whether something about the part is switched on, and the colours that they have then.
/// </summary>
public sealed class Look
{
    const int SameColour = 12, OtherColour = 40;
    const float ShareToMatch = 0.9f;

    readonly SKPointI[] pixels;
    readonly SKColor[] colours;

    /// <param name="frame">Plays a frame of the game, and answers its length.</param>
    /// <param name="watchingSeconds">Longer than the round of anything that moves again and again over the part.</param>
    public Look(UiSheet sheet, UiRect subject, Action<bool> toggle, Func<double> frame, double watchingSeconds)
    {
        var area = subject.ScreenArea.Intersect(Screen.SafeArea);
        SKPointI[] all =
        [
            .. from x in Enumerable.Range((int)area.X, (int)area.Width)
               from y in Enumerable.Range(Screen.Height - (int)area.Max.Y, (int)area.Height)
               select new SKPointI(x, y),
        ];
        toggle(false);
        var off = UsualLook(sheet, all, frame, watchingSeconds);
        toggle(true);
        var on = UsualLook(sheet, all, frame, watchingSeconds);

        // Where the interface is not solid, the window shows the world too, which is not painted here.
        var telling = Enumerable.Range(0, all.Length)
            .Where(i => on[i].Alpha == byte.MaxValue && (off[i].Alpha < byte.MaxValue || Difference(off[i], on[i]) > OtherColour))
            .ToList();
        Assert.True(telling.Count > 0, $"Nothing tells whether {subject} is there.");
        (pixels, colours) = ([.. telling.Select(i => all[i])], [.. telling.Select(i => on[i])]);
    }

    /// <summary>Whether the window shows it now.</summary>
    public bool IsSeenIn(VirtualDisplay display)
    {
        using var window = display.Screenshot();
        return IsSeenIn(window);
    }

    /// <summary>Whether a screenshot of the window shows it.</summary>
    public bool IsSeenIn(SKBitmap window)
    {
        var matching = pixels.Where((pixel, i) => Difference(window.GetPixel(pixel.X, pixel.Y), colours[i]) <= SameColour);
        return matching.Count() >= pixels.Length * ShareToMatch;
    }

    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>The colours that some pixels of the interface have most of the time.</summary>
    static SKColor[] UsualLook(UiSheet sheet, SKPointI[] pixels, Func<double> frame, double watchingSeconds)
    {
        List<SKColor[]> looks = [];
        for (var watched = 0.0; watched < watchingSeconds; watched += frame())
            looks.Add(sheet.Update(Run.UiCommands) || looks.Count == 0 ? Array.ConvertAll(pixels, Painted) : looks[^1]);
        return looks.MaxBy(look => looks.Count(other => other.SequenceEqual(look)))!;

        SKColor Painted(SKPointI at) =>
            sheet.Occupied.Exists(patch => patch.Contains(at)) ? sheet.Pixels.GetPixel(at.X, at.Y) : SKColors.Transparent;
    }
}

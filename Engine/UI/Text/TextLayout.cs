/*
 * Breaks glyphs into lines, shrinks them where needed and places them as runs for a brush to draw.
 * Fit measures each character once, lets Break choose lines anew for each size it tries, and hands
 * the first acceptable result to Place. Advances and the width given to Break are fractions of the
 * font size; multiplied by the size they become units of the rectangle, whose Y points up.
 */
using System.Text;

namespace Engine;

readonly record struct TextFormat(Font Font, float Size, Vector2 Alignment, bool Wraps, bool Shrinks, bool Bold = false);

/// <summary>A text broken into lines and placed in a rectangle.</summary>
sealed record TextLayout(List<TextRun> Runs, Vector2 Size)
{
    const float LineHeight = 1.25f;
    const float BaselineBelowMiddle = 0.35f;
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.4f;
    const float Tolerance = 0.5f;
    const int FirstIdeographicCode = 0x2E80;
    const string NeverBeginsALine = "，。、！？：；）》」』”…,.!?:;)";
    const string NeverEndsALine = "（《「『“(";

    /// <summary>Lays out the text, smaller where it may shrink and has to, and shows its first so many characters.</summary>
    public static TextLayout Fit(Glyph[] glyphs, TextFormat format, Rect area, int visible = int.MaxValue)
    {
        var advances = Array.ConvertAll(glyphs, glyph => glyph.Character.Value == '\n'
            ? 0
            : Run.Host.TextMeasurer.Advance(format.Font, format.Bold || glyph.Bold, glyph.Character));
        // This ends even if nothing fits: after 18 steps the size is about 0.397 of the first,
        // below SmallestScale, and the text is placed although it overflows.
        for (var size = format.Size; ; size *= ShrinkStep)
        {
            var lines = Break(glyphs, advances, format.Wraps ? (area.Width + Tolerance) / size : float.PositiveInfinity);
            var extent = new Vector2(lines.Max(line => Sum(advances, line)), lines.Count * LineHeight) * size;

            // The leading above the first line and below the last is empty, and may stick out.
            var fits = extent.X <= area.Width + Tolerance && extent.Y - (LineHeight - 1) * size <= area.Height + Tolerance;
            if (fits || !format.Shrinks || size <= format.Size * SmallestScale)
                return new(Place(glyphs, advances, lines, format with { Size = size }, area, visible), extent);
        }
    }

    /// <summary>
    /// Greedy: a line is cut at its last permitted break once a character other than a space passes
    /// the width. A word with no break inside stays whole and sticks out.
    /// </summary>
    static List<Range> Break(Glyph[] glyphs, float[] advances, float width)
    {
        List<Range> lines = [];
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (i > start && MayBreakBetween(glyphs[i - 1].Character, character))
                lastBreak = i;

            if (character.Value == '\n')
            {
                lines.Add(start..i);
                start = i + 1;
            }
            else if (lastBreak > start && character.Value != ' ' && Sum(advances, start..(i + 1)) > width)
            {
                // The space at the break belongs to neither line, so it does not push aligned text
                // aside.
                lines.Add(start..(glyphs[lastBreak - 1].Character.Value == ' ' ? lastBreak - 1 : lastBreak));
                start = lastBreak;
            }
        }

        // Added even for empty text, so there is at least one line and Max in Fit has something to
        // work on.
        lines.Add(start..glyphs.Length);
        return lines;
    }

    /// <summary>
    /// In "中。文" the only break is before 文, since 。 may not begin a line.
    /// </summary>
    static bool MayBreakBetween(Rune before, Rune after) =>
        after.Value != ' ' && !NeverBeginsALine.Contains((char)after.Value) && !NeverEndsALine.Contains((char)before.Value)
        && (before.Value is ' ' or >= FirstIdeographicCode || after.Value >= FirstIdeographicCode);

    static List<TextRun> Place(Glyph[] glyphs, float[] advances, List<Range> lines, TextFormat format, Rect area, int visible)
    {
        List<TextRun> runs = [];
        var (size, height) = (format.Size, lines.Count * LineHeight * format.Size);
        var top = area.Y + (area.Height - height) * format.Alignment.Y + height;
        // One line of size 20 centred in a height of 100 from Y 0 has its top at 62.5 and its
        // baseline at 43.
        var baseline = top - (LineHeight / 2 + BaselineBelowMiddle) * size;
        foreach (var line in lines)
        {
            // Aligned by the whole line, not its visible part, so characters stay put while a text
            // is being revealed.
            var x = area.X + (area.Width - Sum(advances, line) * size) * format.Alignment.X;
            for (int from = line.Start.Value, last = Math.Min(line.End.Value, visible), to = from; from < last; from = to)
            {
                var first = glyphs[from];
                // Equalising the character leaves only the style to compare.
                while (to < last && glyphs[to] with { Character = first.Character } == first)
                    to++;
                var text = string.Concat(glyphs[from..to].Select(glyph => glyph.Character));
                var width = Sum(advances, from..to) * size;
                runs.Add(new(text, format.Font, size, format.Bold || first.Bold, first.Color, new(x, baseline), width));
                x += width;
            }

            baseline -= LineHeight * size;
        }

        return runs;
    }

    static float Sum(float[] advances, Range range)
    {
        var sum = 0f;
        foreach (var advance in advances.AsSpan(range))
            sum += advance;
        return sum;
    }
}

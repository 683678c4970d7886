using System.Text;
using SkiaSharp;

namespace Desktop;

/// <summary>Finds each character among the system's fonts. A family is opened only when a character needs it.</summary>
public sealed class Typefaces : ITextMeasurer, IDisposable
{
    const float MeasuringSize = 256;

    readonly Dictionary<(string Family, bool Bold), SKTypeface?> families = [];
    readonly Dictionary<SKTypeface, SKFont> faces = [];
    readonly Dictionary<(Font Font, bool Bold, Rune Character), Letter> letters = [];
    readonly SKTextBlobBuilder builder = new();

    public float Advance(Font font, bool bold, Rune character) => Find(font, bold, character).Advance;

    /// <summary>The run's letters, from the left end of its baseline; null when it has none.</summary>
    public SKTextBlob? Shape(TextRun run)
    {
        var pen = 0f;
        foreach (var character in run.Text.EnumerateRunes())
        {
            var letter = Find(run.Font, run.Bold, character);
            letter.Face.Size = run.Size;
            builder.AddHorizontalRun([letter.Glyph], letter.Face, [pen], y: 0);
            pen += letter.Advance * run.Size;
        }

        return builder.Build();
    }

    public void Dispose()
    {
        builder.Dispose();
        foreach (var face in faces.Values)
            face.Dispose();
    }

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    Letter Find(Font font, bool bold, Rune character) => letters.TryGetValue((font, bold, character), out var letter)
        ? letter
        : letters[(font, bold, character)] = Measure(font, bold, character.Value);

    Letter Measure(Font font, bool bold, int code)
    {
        var face = font.Families.Select(family => Open(family, bold)).FirstOrDefault(each => each?.ContainsGlyph(code) == true)
            ?? FaceOf(SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, code) ?? SKTypeface.Default);
        face.Size = MeasuringSize;
        var glyph = face.GetGlyph(code);
        return new(face, glyph, face.MeasureText([glyph]) / MeasuringSize);
    }

    SKFont? Open(string family, bool bold)
    {
        // A medium weight is a family of its own, whose bold lies with the plain one.
        family = bold ? family.Replace(" Medium", "") : family;
        if (!families.TryGetValue((family, bold), out var typeface))
            families[(family, bold)] = typeface = SKFontManager.Default.MatchFamily(family, StyleOf(bold));
        return typeface is null ? null : FaceOf(typeface);
    }

    // Unhinted, a text has the same shape at every size, so it fits where it was measured and does not shiver in a zoom.
    SKFont FaceOf(SKTypeface typeface) => faces.TryGetValue(typeface, out var face)
        ? face
        : faces[typeface] = new(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    readonly record struct Letter(SKFont Face, ushort Glyph, float Advance);
}

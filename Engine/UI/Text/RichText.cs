/*
 * Turns a string into glyphs that each carry their own style, for TextLayout to measure and place;
 * Plain keeps tags as text, while Parse consumes them.
 */
using System.Text;

namespace Engine;

/// <summary>One character with its style.</summary>
readonly record struct Glyph(Rune Character, bool Bold, Color? Color);

/// <summary>Reads the tags &lt;b&gt; and &lt;color=#RRGGBB&gt; with their closing forms. Anything else is text.</summary>
static class RichText
{
    public static Glyph[] Plain(string text) => [.. text.EnumerateRunes().Select(character => new Glyph(character, false, null))];

    public static Glyph[] Parse(ReadOnlySpan<char> text)
    {
        List<Glyph> glyphs = [];
        Glyph style = default;
        while (!text.IsEmpty)
        {
            // Without a closing '>' IndexOf gives -1, so the length is 0 and the '<' is read as a
            // character.
            var length = text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (Restyle(style, text[..length]) is { } restyled)
            {
                style = restyled;
            }
            else
            {
                // Only the '<' of an unknown tag is taken here, and reading resumes right after
                // it: "<i>" yields three glyphs.
                Rune.DecodeFromUtf16(text, out var character, out length);
                glyphs.Add(style with { Character = character });
            }

            text = text[length..];
        }

        return [.. glyphs];
    }

    /// <summary>
    /// Styles do not nest: "&lt;/color&gt;" returns to no colour, even inside another colour.
    /// </summary>
    static Glyph? Restyle(Glyph style, ReadOnlySpan<char> tag) => tag switch
    {
        "<b>" => style with { Bold = true },
        "</b>" => style with { Bold = false },
        "</color>" => style with { Color = null },
        _ when tag.StartsWith("<color=") && Color.TryParse(tag["<color=".Length..^1], out var color) =>
            style with { Color = color },
        _ => null,
    };
}

namespace Engine;

/// <summary>Rich text. It wraps at spaces and between ideographs, and gets smaller rather than leave its rectangle.</summary>
public sealed class Label : Graphic
{
    [NotCopied]
    Glyph[]? glyphs;

    [NotCopied]
    LastLayout drawn, measured;

    /// <summary>May hold &lt;b&gt; and &lt;color=#RRGGBB&gt; tags.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, glyphs) = (value, null);
        }
    } = "";

    public Font Font { get; set; } = Font.System;
    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }

    /// <summary>(0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Only so many characters are drawn, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, without the tags.</summary>
    public int CharacterCount => Glyphs.Length;

    Glyph[] Glyphs => glyphs ??= RichText.Parse(Text);

    TextFormat Format => new(Font, FontSize, Alignment, Wraps, Shrinks: true, Bold);

    internal Vector2 PreferredSize(float width) =>
        LayOut(ref measured, Format with { Shrinks = false, Alignment = default }, new(0, 0, width, 0), visible: 0).Size;

    internal override void Draw(in Brush brush)
    {
        foreach (var run in LayOut(ref drawn, Format, Rect.Area, VisibleCharacters).Runs)
            brush.Text(run, Color, OutlineColor, OutlineWidth);
    }

    TextLayout LayOut(ref LastLayout last, TextFormat format, Rect area, int visible)
    {
        if ((last.Glyphs, last.Format, last.Area, last.Visible) != (Glyphs, format, area, visible))
            last = new(Glyphs, format, area, visible, TextLayout.Fit(Glyphs, format, area, visible));
        return last.Layout;
    }

    readonly record struct LastLayout(Glyph[] Glyphs, TextFormat Format, Rect Area, int Visible, TextLayout Layout);
}

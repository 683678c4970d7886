namespace Engine;

/// <summary>
/// One thing for the host to paint: a <see cref="Text"/>, a <see cref="Sprite"/> or else a plain box. Commands compare by
/// value, so a host can repaint only what changed.
/// </summary>
public readonly record struct DrawCommand
{
    /// <summary>From the command's own space to screen pixels. Both have Y up.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The screen rectangle outside which nothing is painted.</summary>
    public Rect Clip { get; init; }

    /// <summary>The place in the command's own space; for a text, a generous box around its letters.</summary>
    public Rect Area { get; init; }

    /// <summary>The colour of a box or of letters; a sprite is multiplied with it.</summary>
    public Color Color { get; init; }

    /// <summary>Painted without most of its colour, as a disabled control is.</summary>
    public bool Greyed { get; init; }

    public float CornerRadius { get; init; }
    public Sprite? Sprite { get; init; }

    /// <summary>The sprite is fitted into the middle of the area and not stretched over it.</summary>
    public bool KeepsAspect { get; init; }

    public TextRun? Text { get; init; }

    /// <summary>A rim behind the letters that reaches <see cref="OutlineWidth"/> beyond them.</summary>
    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }
}

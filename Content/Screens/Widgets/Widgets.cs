using VaxoFramework.Localizes;

namespace Content;

/// <summary>What every screen is made of. This file has the pictures, texts and layouts.</summary>
static partial class Widgets
{
    const float LineHeight = 1.25f;
    const float RimShare = 0.11f;

    public static UiRect Group(string name, params IEnumerable<UiRect> children) => new UiRect(name).With(children);

    /// <summary>A sprite stretched over its rectangle.</summary>
    public static UiRect Picture(string key) => new UiRect(Path.GetFileName(key)).With(new Image { Sprite = Sprites.Get(key) });

    /// <summary>A square for a sprite, which a screen may also supply later.</summary>
    public static UiRect Icon(float size, string? key = null) => new UiRect("Icon").Sized(size, size)
        .With(new Image { Sprite = key is null ? null : Sprites.Get(key), KeepsAspect = true });

    public static UiRect Symbol(string name, float size) => Icon(size, $"Symbols/{name}").Named(name);

    /// <summary>A plain rounded box.</summary>
    public static UiRect Patch(Color color, float cornerRadius) =>
        new UiRect("Patch").With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>One line that a screen writes, or that reads the same in every language.</summary>
    public static UiRect Text(TextStyle style, string text = "") => new UiRect("Text").With(new Label
    {
        Text = text,
        Font = FontAssets.Rounded,
        FontSize = style.Size,
        Bold = true,
        Wraps = false,
        Color = style.Color,
        OutlineColor = style.Rim,
        OutlineWidth = style.Rim.A > 0 ? style.Size * RimShare : 0,
    }).Sized(0, style.Size * LineHeight);

    /// <summary>One line from the term tables.</summary>
    public static UiRect Term(TextStyle style, string term, TextType type = TextType.none) =>
        Text(style).With(new LocalizeText { term = term, textType = type });

    /// <summary>Lets a text run over several lines.</summary>
    public static UiRect Lines(this UiRect text, int count)
    {
        var label = text.Require<Label>();
        label.Wraps = true;
        return text.Sized(text.SizeDelta.X, count * label.FontSize * LineHeight);
    }

    public static UiRect LeftAligned(this UiRect text)
    {
        text.Require<Label>().Alignment = Anchor.Left;
        return text;
    }

    /// <summary>Makes a text, or a row, as wide as what it holds.</summary>
    public static UiRect Snug(this UiRect rect) => rect.With(new SizeFitter { FitsWidth = true });

    /// <summary>Lines the children up from the left, each at its own size.</summary>
    public static UiRect Row(this UiRect rect, float gap, params IEnumerable<UiRect> children) =>
        rect.With(new StackLayout { Axis = Axis.Horizontal, Spacing = gap }).With(children);

    /// <summary>Stacks the children from the top, each as wide as the column.</summary>
    public static UiRect Column(this UiRect rect, float gap, params IEnumerable<UiRect> children) =>
        rect.With(new StackLayout { Axis = Axis.Vertical, Spacing = gap, Stretches = true }).With(children);

    public static UiRect Grid(this UiRect rect, float gap, Vector2 cell) =>
        rect.With(new GridLayout { Spacing = gap, CellSize = cell });

    public static UiRect Padded(this UiRect layout, Edges padding)
    {
        layout.Require<UiLayout>().Padding = padding;
        return layout;
    }

    public static UiRect Aligned(this UiRect layout, Vector2 alignment)
    {
        layout.Require<UiLayout>().Alignment = alignment;
        return layout;
    }

    /// <summary>Makes a column or a grid as high as what it holds.</summary>
    public static UiRect Growing(this UiRect layout) => layout.With(new SizeFitter { FitsHeight = true });

    /// <summary>A row of a column.</summary>
    public static UiRect Row(float height, float gap, params IEnumerable<UiRect> children) =>
        new UiRect("Row").Sized(0, height).Row(gap, children);

    /// <summary>A centrepiece in slowly turning sunbeams.</summary>
    public static UiRect Glory(float size, params IEnumerable<UiRect> children) =>
        Group("Glory", [Picture("Scenery/Rays").Sized(size, size).With(new Spinner(degreesPerSecond: -12)), .. children]);
}

using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;

namespace Content;

// Buttons, bars and lists.
static partial class Widgets
{
    public const float ButtonHeight = 132;

    /// <summary>The room on a button's face, above its lip.</summary>
    public static readonly Edges ButtonFace = new(Gap.Medium, Gap.Tiny, Gap.Medium, 30);

    const float BarHeight = 64, BarRim = 6;
    const float ThumbWidth = 12;

    /// <summary>Any sprite as a button.</summary>
    public static UiRect Pressable(string name, string sprite) => Picture(sprite).Named(name).Solid().With(new Button());

    public static UiRect BlankButton(string name, Tone tone) => Pressable(name, $"Buttons/{tone}").Sized(0, ButtonHeight);

    /// <summary>A button with a symbol before its words.</summary>
    public static UiRect WordButton(string name, Tone tone, string symbol, string term) => BlankButton(name, tone)
        .Row(Gap.Small, Symbol(symbol, 64), Term(TextStyle.On(tone), term, TextType.btn).Snug())
        .Padded(ButtonFace);

    public static UiRect RoundButton(string name, Tone tone, string symbol, float size = 128)
    {
        // The sprite is taller than wide by its lip and shadow, and the white marks look heavier than the coloured symbols.
        const float tallness = 140f / 128;
        return Pressable(name, $"Buttons/Round{tone}").Sized(size, size * tallness)
            .With(Symbol(symbol, size * (tone == Tone.Cream ? 0.68f : 0.58f)).At(Anchor.Centre, y: size * 0.065f));
    }

    /// <summary>A button with a second look for while what it stands for is on.</summary>
    public static UiRect Toggle(string name, string normal = "Buttons/Cream", string active = "Buttons/Gold") =>
        Pressable(name, normal).With(new BaseBtn { normalSprite = Sprites.Get(normal)!, activeSprite = Sprites.Get(active)! });

    /// <summary>A bar that shows a value.</summary>
    public static UiRect Bar(string name, string filling)
    {
        // The filling overhangs its run by its round ends, so that the least of it is still a whole circle.
        const float overhang = BarHeight / 2 - BarRim;
        var fill = Picture($"Frames/Fill{filling}").Fill(new(-overhang, 0));
        return Picture("Frames/Track").Named(name).Sized(0, BarHeight)
            .With(Group("Run", fill).Fill(new(BarHeight / 2, BarRim)))
            .With(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A bar with a knob, which the player sets in so many steps.</summary>
    public static UiRect Dial(string name, int steps)
    {
        var reach = Patch(Color.Clear, 0).Named("Reach").Fill(-Gap.Medium).Solid();
        var bar = Bar(name, "Leaf").With(reach).As(out Slider slider);
        (slider.Interactable, slider.Steps) = (true, steps);
        slider.Handle = Picture("Buttons/RoundGold").Sized(88, 96).At(Anchor.Left, y: -4);
        slider.Handle.SetParent(slider.Fill!.Parent);
        return bar;
    }

    /// <summary>A sunken window onto a row, column or grid that may outgrow it.</summary>
    public static UiRect Scroller(Axis axis, UiRect content)
    {
        var view = new ScrollView { Axis = axis, Content = content.Named("Content") };
        var thumb = Patch(Color.Clear, ThumbWidth / 2).Named("Thumb").With(new ScrollThumb { View = view });
        const float inside = -Gap.Tiny - ThumbWidth;
        if (axis == Axis.Vertical)
        {
            content.Span(Anchor.TopLeft, Anchor.TopRight, 0).Growing().Padded(new(Gap.Medium, Gap.Small));
            content.Pivot = Anchor.Top;
            thumb.Span(Anchor.BottomRight, Anchor.TopRight, new(inside + 2, Gap.Medium, Gap.Tiny - 2, Gap.Medium));
        }
        else
        {
            content.Span(Anchor.BottomLeft, Anchor.TopLeft, 0).Snug().Padded(new(Gap.Small, 0, Gap.Small, ThumbWidth));
            content.Pivot = Anchor.Left;
            thumb.Span(Anchor.BottomLeft, Anchor.BottomRight, new(Gap.Medium, inside + 2, Gap.Medium, Gap.Tiny - 2));
        }

        var window = Patch(Color.Clear, 0).Named("View").Solid().Fill().With(view).With(content);
        return Picture("Frames/Well").Named("List").With(window, thumb);
    }
}

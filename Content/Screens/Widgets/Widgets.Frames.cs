using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;

namespace Content;

// Panels, and the roots of screens, popups and items.
static partial class Widgets
{
    /// <summary>The widest panel that a phone's shape has room for.</summary>
    public const float PanelWidth = 852;

    static readonly Edges PanelPadding = new(64, 112, 64, 84);

    /// <summary>A rectangle with the component that its parts were handed to.</summary>
    public static UiRect Item<T>(Func<T, UiRect> build) where T : Component, new()
    {
        var item = new T();
        return build(item).Named(typeof(T).Name).With(item);
    }

    /// <summary>A screen: it covers the canvas, and lets the pointer through wherever it shows nothing.</summary>
    public static UiRect Page<T>(Func<T, UiRect[]> parts) where T : Component, new() =>
        Item<T>(screen => Group("Page", parts(screen)).Fill());

    /// <summary>A column on parchment, in a wooden frame, under a ribbon.</summary>
    public static UiRect Panel(string title, params IEnumerable<UiRect> rows) =>
        Picture("Frames/Panel").Named("Body").Solid().Column(Gap.Medium, rows).Padded(PanelPadding).With(
            Picture("Frames/Ribbon").Sized(660, 160).At(Anchor.Top, y: -30).With(
                Term(TextStyle.Title, title, TextType.title).Named("Title").Fill(new(88, 12, 88, 46))));

    /// <summary>A panel in the middle of the screen. A row may bring its own "CloseBtn" in place of the cross.</summary>
    public static UiRect Popup<T>(string title, Func<T, UiRect[]> rows, bool cross = true) where T : BasePopup, new()
    {
        var popup = Page<T>(screen =>
            [Panel(title, rows(screen)).Sized(PanelWidth, 0).Growing().At(Anchor.Centre, y: -Gap.Medium).Roomy()]);
        var body = popup.Children[0];
        if (cross)
            body.With(RoundButton("CloseBtn", Tone.Red, "Close", 108).At(Anchor.TopRight, -Gap.Large, -Gap.Large));
        return popup.With(new PopupComponet
        {
            body = body,
            titleTxt = body.Require<Label>("Ribbon/Title"),
            closeBtn = body.Find("CloseBtn")?.Get<Button>(),
        });
    }

    /// <summary>A picture over a count, at whatever size its grid gives it.</summary>
    public static UiRect CargoCard(out Image icon, out Label count) => Picture("Frames/Card").With(
        Icon(0).Fill(new(Gap.Small, Gap.Small, Gap.Small, 80)).As(out icon),
        Text(TextStyle.Heading).Span(Anchor.BottomLeft, Anchor.BottomRight, new(Gap.Small, -84, Gap.Small, 20)).As(out count));

    /// <summary>A light text on a dark ground that is cut to fit it.</summary>
    public static UiRect Pill(UiRect text, float margin = 0)
    {
        var height = text.Size.Y + 2 * margin;
        return Patch(Palette.Ink.Fade(0.85f), height / 2).Sized(0, height).Row(0, text.Snug()).Padded(new(height / 3, 0)).Snug();
    }

    /// <summary>A figure on a plate, with a picture over the plate's left end.</summary>
    public static UiRect Counter(UiRect icon, out Label figure) => Group("Counter",
        Picture("Frames/Plate").Span(Anchor.Left, Anchor.Right, new(Gap.Medium, -44, 0, -52)).Solid(),
        Text(TextStyle.Heading).Fill(new(icon.Size.X, 0, Gap.Medium, 0)).As(out figure),
        icon.Pin(Anchor.Left));
}

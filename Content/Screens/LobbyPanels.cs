/*
 * Builds the order list, the warehouse and the level-up popup, with the smaller items that fill
 * them. Orders and Warehouse both put a vertical scroller into SidePanel, which places it for
 * either window shape above the mode buttons. Beside the panel each keeps a hidden item and hands
 * it to the page's field, so the item stands outside the list's layout. The builders fill the
 * fields of their components through As while the tree is made.
 */
using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The orders, the warehouse and the news of a level gained.</summary>
static class LobbyPanels
{
    /// <summary>
    /// SidePanel puts RibbonRoom above the panel. WidePanel is its true width: the left margin of
    /// -1000 and the right one of 40 add up to -960, which Span turns into a width of 960.
    /// </summary>
    const float RibbonRoom = 96, WidePanel = 960;
    const float DeliverWidth = 228;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(OrderUi), Orders, GameContent.LobbyLabel);
        catalog.AddTemplate(nameof(BtnRewardItem), Reward, GameContent.LobbyLabel);
        catalog.AddTemplate(nameof(LobbyCargoUi), Warehouse, GameContent.LobbyLabel);
        catalog.AddTemplate(nameof(PopupLvUp), LevelUp, GameContent.LobbyLabel);
    }

    /// <summary>A list that stands over the mode buttons, leaving the island in view where there is room.</summary>
    static UiRect SidePanel(string title, UiRect list) => Panel(title, list.Flexible()).Adapt(
        wide => wide.Span(
            Anchor.BottomRight, Anchor.TopRight, new(-WidePanel - Gap.Large, RibbonRoom, Gap.Large, LobbyHud.WideFooter)),
        narrow => narrow.Span(
            Anchor.Bottom, Anchor.Top, new(-PanelWidth / 2, RibbonRoom, -PanelWidth / 2, LobbyHud.NarrowFooter)));

    static UiRect Orders() => Page<OrderUi>(ui =>
    [
        SidePanel("titleOrders", Scroller(Axis.Vertical, Group("Orders").Column(Gap.Small).As(out ui.orderContent))),
        Order().Hidden().As(out ui.orderItem),
    ]);

    /// <summary>
    /// The big and the small needs fill the same area of the card, one as a row and one as a grid.
    /// Their two templates lie outside the wrapper and start hidden, so they take no cell in
    /// either.
    /// </summary>
    static UiRect Order()
    {
        // The right margin of 252 keeps the needs off the deliver button, which takes 228 and
        // stands 16 from the edge; that leaves 8 between them. Both use DeliverWidth, so they
        // change together.
        Edges needs = new(Gap.Small, Gap.Tiny, DeliverWidth + Gap.Medium, Gap.Medium);
        return Item<OrderItem>(card => Group("Order",
            Picture("Frames/Card").Named("Wrapper").Fill().As(out card.wrapper).With(
                Group("BigCargos").Fill(needs).Row(Gap.Medium).As(out card.bigCargoContent),
                Group("SmallCargos").Fill(needs).Grid(0, new(136, 112)).As(out card.smallCargoContent),
                BlankButton("CollectBtn", Tone.Green).Sized(DeliverWidth, 220).Pin(Anchor.Right, -Gap.Small, 2)
                    .Column(0, Term(TextStyle.On(Tone.Green) with { Size = 40 }, "txtDeliver").Sized(0, 56))
                    .Padded(ButtonFace).As(out card.collectBtn)),
            Need(172, 48).Hidden().As(out card.bigTemplate),
            Need(104, 32).Hidden().As(out card.smallTemplate)).Sized(0, 260));
    }

    /// <summary>
    /// Everything but the figure follows from the size: a need of 172 gets an icon of 154.8. The
    /// count's pill hangs 4 past the right edge.
    /// </summary>
    static UiRect Need(float size, float figureSize) => Item<CollectCargoItem>(chip => Group("Need",
        Patch(Palette.Straw.Fade(0.3f), size / 2).Sized(size, size),
        Icon(size * 0.9f).As(out chip.cargoImg),
        Pill(Text(TextStyle.Light with { Size = figureSize }).As(out chip.countTxt)).Pin(Anchor.BottomRight, 4))
        .Sized(size, size));

    static UiRect Reward() => Item<BtnRewardItem>(reward => Row(60, Gap.Tiny,
        Icon(56).As(out reward.icon),
        Text(TextStyle.On(Tone.Green) with { Size = 44 }).LeftAligned().Flexible().As(out reward.countTxt)));

    static UiRect Warehouse() => Page<LobbyCargoUi>(ui =>
    {
        // Made before the shelves because EmptyNotice needs a reference to it. It goes into the
        // scroller and not into the grid, where it would take a cell, and starts hidden.
        var notice = Group("Empty").Fill(Gap.Large).Column(Gap.Medium,
            Symbol("Crate", 260),
            Term(TextStyle.Note, "txtEmptyWarehouse").Lines(3));
        var shelves = Group("Cargos").Grid(Gap.Small, new(324, 304)).With(new EmptyNotice { Notice = notice }).As(out ui.content);
        return
        [
            SidePanel("titleWarehouse", Scroller(Axis.Vertical, shelves).With(notice.Hidden())),
            Item<LobbyCargoItem>(item => CargoCard(out item.icon, out item.countTxt)).Hidden().As(out ui.LobbyCargoItem),
        ];
    });

    static UiRect LevelUp() => Popup<PopupLvUp>("titleLevelUp", cross: false, rows: popup =>
    [
        Row(380, Gap.Medium,
            Badge("Exp", 200, out popup.oldLvTxt),
            Symbol("Arrow", 96),
            Glory(500, Badge("Star", 320, out popup.newLvTxt)).Sized(320, 320)),
        Term(TextStyle.Body, "txtLevelUp").Sized(0, 80),
        WordButton("CloseBtn", Tone.Green, "Tick", "btnContinue"),
    ]);

    /// <summary>
    /// Scales the level's text with the star, so that both badges look alike: a star of 200 gets
    /// letters of 48 in a box of 120 by 60, set 8 below the middle.
    /// </summary>
    static UiRect Badge(string star, float size, out Label level) => Symbol(star, size).With(
        Text(TextStyle.Figure with { Size = size * 0.24f }).Sized(size * 0.6f, size * 0.3f)
            .At(Anchor.Centre, y: -size * 0.04f).As(out level));
}

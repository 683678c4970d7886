/*
 * Builds the lobby's HUD and the name label of a room, and registers both under the names of their
 * types with the lobby's label. Hud makes the page's blocks, fills the fields of LobbyUi as it
 * goes, and sends its corner blocks through InCorner, which sets their margin and scale for a wide
 * or a narrow window. The footer and header heights are shared with other screens, which keep
 * clear of them.
 */
using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>What stands round the edges of the lobby, and the labels on its rooms.</summary>
static class LobbyHud
{
    /// <summary>The height that the mode buttons take. Panels stay above it, since those buttons close them.</summary>
    public const float WideFooter = 300, NarrowFooter = 240;

    /// <summary>The top of the screen that the level, the gold and the settings take.</summary>
    public const float Header = 200;

    /// <summary>
    /// Tied to the footers. In a wide window InCorner scales the buttons to 240 and adds a margin
    /// of 40, so they reach 280 of WideFooter's 300; in a narrow one they reach 224 of
    /// NarrowFooter's 240. A larger button needs larger footers, or the panels will overlap it.
    /// </summary>
    const float ModeButtonSize = 200;
    const float PlayerInfoScale = 1.5f;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(LobbyUi), Hud, GameContent.LobbyLabel);
        catalog.AddTemplate(nameof(RoomMapUi), RoomLabel, GameContent.LobbyLabel);
    }

    static UiRect Hud() => Page<LobbyUi>(hud =>
    [
        Group("Player", PlayerInfo(hud)).InCorner(Anchor.TopLeft),
        Group("Purse").Sized(0, 132).Row(Gap.Small,
                Counter(Symbol("Gold", 100), out hud.goldTxt).Named("GoldArea").Sized(290, 100).As(out hud.goldArea),
                RoundButton("SettingsBtn", Tone.Cream, "Gear", 120).As(out hud.settingsBtn))
            .Snug().InCorner(Anchor.TopRight),
        BlankButton("StartBtn", Tone.Green).As(out hud.startBtn).InCorner(Anchor.BottomLeft)
            .Adapt(wide => wide.Sized(300, ModeButtonSize), narrow => narrow.Sized(220, ModeButtonSize))
            .With(Symbol("Play", 100).Pin(Anchor.Top, y: -14), Caption(TextStyle.On(Tone.Green), "btnPlay")),
        Group("Modes").Sized(0, ModeButtonSize).Row(Gap.Tiny,
                Mode("CargoBtn", "Warehouse", "titleWarehouse").As(out hud.cargoBtn),
                Mode("OrderBtn", "Orders", "titleOrders").As(out hud.orderBtn),
                Mode("BuildingBtn", "Hammer", "btnBuild").As(out hud.buildingBtn))
            .Snug().InCorner(Anchor.BottomRight),
    ]);

    // The HUD animates this block from a resting scale of its own, which the inner group undoes.
    static UiRect PlayerInfo(LobbyUi hud) => Group("PlayerInfo", Group("Level",
            Bar("ExpSlider", "Water").Sized(300, 64).Pin(Anchor.TopLeft, 96, -36).Solid().As(out hud.expSlider)
                .With(Text(TextStyle.Figure with { Size = 38 }).Fill(new(Gap.Large, 0, Gap.Small, 0)).As(out hud.expTxt)),
            Symbol("Exp", 140).Pin(Anchor.TopLeft, y: Gap.Tiny).Solid()
                .With(Text(TextStyle.Figure with { Size = 56 }).Sized(80, 70).At(Anchor.Centre, y: -6).As(out hud.lvTxt)))
        .Scaled(1 / PlayerInfoScale)).Scaled(PlayerInfoScale).As(out hud.playerInfo);

    static UiRect Mode(string name, string symbol, string term) => Toggle(name).Sized(ModeButtonSize, ModeButtonSize)
        .With(Symbol(symbol, 104).Pin(Anchor.Top, y: -18), Caption(TextStyle.Caption with { Size = 32 }, term));

    /// <summary>
    /// The negative top margin lifts the upper edge above the parent's bottom line, from which both
    /// edges are measured. The words thus fill a strip from 28 to 84, which is 56 high, whatever
    /// the button's width.
    /// </summary>
    static UiRect Caption(TextStyle style, string term) =>
        Term(style, term).Span(Anchor.BottomLeft, Anchor.BottomRight, new(Gap.Small, -84, Gap.Small, 28));

    /// <summary>
    /// Pin makes the corner the pivot as well, so the wide scale grows a block away from its corner
    /// and leaves the margin as it is.
    /// </summary>
    static UiRect InCorner(this UiRect block, Vector2 corner)
    {
        // Turns a corner into the direction towards the middle: the top left, (0, 1), gives (1,
        // -1), so a wide margin of 40 becomes a shift of 40 right and 40 down.
        var inward = Vector2.One - 2 * corner;
        return block.Adapt(
            wide => wide.Pin(corner, inward.X * Gap.Large, inward.Y * Gap.Large).Scaled(1.2f),
            narrow => narrow.Pin(corner, inward.X * Gap.Medium, inward.Y * Gap.Medium).Scaled(1));
    }

    static UiRect RoomLabel() => Item<RoomMapUi>(label => Pill(Text(TextStyle.Light).As(out label.nameTxt), Gap.Tiny));
}

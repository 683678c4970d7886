using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The tray of pieces, and the buttons that follow a piece while it is being placed.</summary>
public static class BuildingScreens
{
    const float TrayHeight = 384, TabHeight = 88;

    /// <summary>In a wide window the tray stands between the play button and the mode buttons.</summary>
    const float PlayButtonRoom = 424, ModeButtonsRoom = 554;

    const float ConfirmReach = 300;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(BuildingUi), Tray, GameContent.LobbyLabel);
        catalog.AddTemplate(nameof(BuildingConfirm), Confirm, GameContent.LobbyLabel);
    }

    static UiRect Tray() => Page<BuildingUi>(ui =>
    [
        Group("Tray",
                Tab("TileTab", "Wall", "tabTiles", 250).Pin(Anchor.TopLeft, 56, TabHeight).As(out ui.tileBtn),
                Tab("BuildingTab", "Home", "tabBuildings", 330).Pin(Anchor.TopLeft, 314, TabHeight).As(out ui.buildingBtn),
                Picture("Frames/Panel").Fill().Solid(),
                Shelf("TileArea", out ui.tileContent).As(out ui.tileArea),
                Shelf("BuildingArea", out ui.buildingContent).As(out ui.buildingArea),
                Toggle("DestroyBtn", "Buttons/RoundCream", "Buttons/RoundGold").InDemolishPlace()
                    .As(out ui.destroyBtn).With(Symbol("Demolish", 84).At(Anchor.Centre, y: 9)),
                DemolishMarker().As(out ui.destroyIcon))
            .Adapt(
                wide => wide.Above(Gap.Medium, PlayButtonRoom, ModeButtonsRoom),
                narrow => narrow.Above(LobbyHud.NarrowFooter, Gap.Small, Gap.Small)),
        Entry().Hidden().As(out ui.buildingTemplate),
    ]);

    static UiRect Above(this UiRect tray, float bottom, float left, float right) =>
        tray.Span(Anchor.BottomLeft, Anchor.BottomRight, new(left, -bottom - TrayHeight, right, bottom));

    // A tab reaches down behind the frame, so that no gap opens when it swells under the pointer.
    static UiRect Tab(string name, string symbol, string term, float width) =>
        Toggle(name, "Frames/Tab", "Frames/TabActive").Sized(width, TabHeight + Gap.Medium)
            .Row(Gap.Tiny, Symbol(symbol, 60), Term(TextStyle.Figure with { Size = 40 }, term).Snug())
            .Padded(new(0, Gap.Tiny, 0, Gap.Medium));

    static UiRect Shelf(string name, out SceneObject content) =>
        Scroller(Axis.Horizontal, Group("Pieces").Row(Gap.Small).As(out content)).Named(name).Fill(new(36, 38, 36, 57));

    // The price lies beside the button, not on it, so that it keeps its red while the button is greyed.
    static UiRect Entry() => Item<BuildingUiItem>(entry => Group("Entry",
        Patch(Palette.Water.Shade(0.85f), 40).Named("ChosenMark").Fill(new(-Gap.Tiny, -Gap.Tiny, -Gap.Tiny, Gap.Tiny))
            .Hidden().As(out entry.chosenMark),
        Pressable("Btn", "Frames/Card").Fill(new(0, 0, 0, Gap.Small)).As(out entry.btn).With(
            Icon(140).Pin(Anchor.Top, y: -Gap.Tiny).As(out entry.icon),
            Text(TextStyle.Caption with { Size = 32 }).Sized(188, 44).Pin(Anchor.Top, y: -140).As(out entry.nameTxt)),
        Patch(Color.White, 26).Named("Cost").Sized(168, 52).Pin(Anchor.Bottom, y: Gap.Tiny).As(out entry.costBg).With(
            Symbol("Gold", 62).Pin(Anchor.Left, -4),
            Text(TextStyle.Figure with { Size = 38 }).Fill(new(60, 0, Gap.Small, 0)).As(out entry.costTxt)))
        .Sized(208, 252));

    static UiRect InDemolishPlace(this UiRect round) => round.Sized(128, 140).At(Anchor.TopRight, -110, 44);

    /// <summary>Covers the demolish button with a way out, and lets the pointer through to it.</summary>
    static UiRect DemolishMarker() => Group("DestroyIcon",
        Picture("Buttons/RoundRed").InDemolishPlace().With(Symbol("Close", 72).At(Anchor.Centre, y: 9)),
        Pill(Term(TextStyle.Light, "txtDemolish"), Gap.Tiny).Pin(Anchor.TopRight, -Gap.Large, 192))
        .Fill().Hidden();

    static UiRect Confirm() => Item<BuildingConfirm>(confirm => Group("Confirm", Group("Body",
            RoundButton("RotateLeftBtn", Tone.Blue, "TurnLeft").Pin(Anchor.TopLeft).As(out confirm.rotateLeftBtn),
            RoundButton("RotateRightBtn", Tone.Blue, "TurnRight").Pin(Anchor.TopRight).As(out confirm.rotateRightBtn),
            RoundButton("CancelBtn", Tone.Red, "Close").Pin(Anchor.BottomLeft).As(out confirm.cancelBtn),
            RoundButton("ConfirmBtn", Tone.Green, "Tick").Pin(Anchor.BottomRight).As(out confirm.confirmBtn))
        .Sized(268, 284).With(new StayOnScreen { Reach = ConfirmReach })
        .Adapt(wide => KeepAbove(wide, Gap.Medium), narrow => KeepAbove(narrow, LobbyHud.NarrowFooter))));

    static void KeepAbove(UiRect body, float trayBottom) => body.Require<StayOnScreen>().Margin =
        new(Gap.Small, LobbyHud.Header, Gap.Small, trayBottom + TrayHeight + TabHeight + Gap.Medium);
}

using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The tray of pieces, and the buttons that follow a piece while it is being placed.</summary>
static class BuildingScreens
{
    const float TrayHeight = 384, TabHeight = 88;

    /// <summary>In a wide window the tray stands between the play button and the three mode buttons.</summary>
    /// <remarks>The warehouse's button is put away while building, and the tray must not seem to lie over it.</remarks>
    const float PlayButtonRoom = 424, ModeButtonsRoom = 804;

    /// <summary>What the two tabs and the demolish button take. A tray with less room is drawn smaller.</summary>
    const float LeastTrayWidth = 850;

    /// <summary>In a phone's shape the tray is drawn smaller, which leaves more of the island and shows more pieces.</summary>
    const float NarrowScale = 0.8f;

    const float HintHeight = 64;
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
                Shelf("TileArea", "txtPlaceOnFaces", out ui.tileContent).As(out ui.tileArea),
                Shelf("BuildingArea", "txtPlaceBuildings", out ui.buildingContent).As(out ui.buildingArea),
                Toggle("DestroyBtn", "Buttons/RoundCream", "Buttons/RoundGold").InDemolishPlace()
                    .As(out ui.destroyBtn).With(Symbol("Demolish", 84).At(Anchor.Centre, y: 9)),
                DemolishMarker().As(out ui.destroyIcon))
            .Adapt(
                wide => wide.Above(Gap.Medium, PlayButtonRoom, ModeButtonsRoom, WideScale),
                narrow => narrow.Above(LobbyHud.NarrowFooter, Gap.Small, Gap.Small, NarrowScale)),
        Entry().Hidden().As(out ui.buildingTemplate),
    ]);

    static float WideScale => Math.Min(1, (Canvas.Size.X - PlayButtonRoom - ModeButtonsRoom) / LeastTrayWidth);

    // The tray spans as much more than the window as its scale takes away. The room beside it is the window's.
    static void Above(this UiRect tray, float bottom, float left, float right, float scale)
    {
        var half = Anchor.Bottom / scale;
        var foot = bottom - TrayHeight * (1 - scale) / 2;
        var margin = new Edges(left / scale, -foot - TrayHeight, right / scale, foot);
        tray.Span(Anchor.Bottom - half, Anchor.Bottom + half, margin).Scaled(scale);
    }

    // A tab reaches down behind the frame, so that no gap opens when it swells under the pointer.
    static UiRect Tab(string name, string symbol, string term, float width) =>
        Toggle(name, "Frames/Tab", "Frames/TabActive").Sized(width, TabHeight + Gap.Medium)
            .Row(Gap.Tiny, Symbol(symbol, 60), Term(TextStyle.Figure with { Size = 40 }, term).Snug())
            .Padded(new(0, Gap.Tiny, 0, Gap.Medium));

    static UiRect Shelf(string name, string hint, out SceneObject content) => Group(name,
        Scroller(Axis.Horizontal, Group("Pieces").Row(Gap.Small).As(out content)).Fill(new(36, 38, 36, 57)),
        Hint(hint).With(new PlacingHint())).Fill();

    /// <summary>A line over the tray that says what a tap on the island does.</summary>
    static UiRect Hint(string term) => Group("Hint", Pill(Term(TextStyle.Light with { Size = 38 }, term), Gap.Tiny)
        .Pin(Anchor.TopLeft, 56, TabHeight + Gap.Small + HintHeight)).Fill();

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
        Hint("txtDemolish"))
        .Fill().Hidden();

    static UiRect Confirm() => Item<BuildingConfirm>(confirm => Group("Confirm", Group("Body",
            RoundButton("RotateLeftBtn", Tone.Blue, "TurnLeft").Pin(Anchor.TopLeft).As(out confirm.rotateLeftBtn),
            RoundButton("RotateRightBtn", Tone.Blue, "TurnRight").Pin(Anchor.TopRight).As(out confirm.rotateRightBtn),
            RoundButton("CancelBtn", Tone.Red, "Close").Pin(Anchor.BottomLeft).As(out confirm.cancelBtn),
            RoundButton("ConfirmBtn", Tone.Green, "Tick").Pin(Anchor.BottomRight).As(out confirm.confirmBtn))
        .Sized(268, 284).With(new StayOnScreen { Reach = ConfirmReach, Clearance = () => confirm.Clearance })
        .Adapt(
            wide => KeepAbove(wide, Gap.Medium, WideScale),
            narrow => KeepAbove(narrow, LobbyHud.NarrowFooter, NarrowScale))));

    static void KeepAbove(UiRect body, float trayBottom, float trayScale) => body.Require<StayOnScreen>().Margin =
        new(Gap.Small, LobbyHud.Header, Gap.Small, trayBottom + (TrayHeight + TabHeight + HintHeight) * trayScale + Gap.Medium);
}

/*
 * Builds the puzzle's HUD, the popup after a win and the popup that lists the stages, together
 * with the items that go into their containers. The pages hand empty containers to their
 * components' fields, and the items are registered as templates of their own, not nested in the
 * pages. The chip sizes tie the two together: a container's grid takes its cells from them.
 */
using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The puzzle's HUD, its win popup and the list of stages.</summary>
static class PuzzleScreens
{
    /// <summary>
    /// HudChip sets the grid's cell, the icon's size and the width of the HUD's container, so a
    /// change here carries through to them. WinChip sets only the cells of the win popup's grid.
    /// </summary>
    static readonly Vector2 HudChip = new(220, 104), WinChip = new(208, 220);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(SorvelGameUi), Hud);
        // CollectCargoItem has two looks in this class, and both fill cargoImg and countTxt, so
        // the component can treat them alike. This one takes the type's name as its key.
        catalog.AddTemplate(nameof(CollectCargoItem), () => Item<CollectCargoItem>(chip =>
            Counter(Icon(HudChip.Y).As(out chip.cargoImg), out chip.countTxt)));
        catalog.AddTemplate(nameof(WinPopup), Win);
        // The second look needs a key of its own. It is a plain string, so renaming the type does
        // not change it, and whoever loads it must use the same text.
        catalog.AddTemplate("WinCargoItem", () => Item<CollectCargoItem>(chip =>
            CargoCard(out chip.cargoImg, out chip.countTxt)));
        catalog.AddTemplate(nameof(StagePopup), Stages);
        catalog.AddTemplate(nameof(StageSelectItem), Stage);
    }

    /// <summary>
    /// The container's width decides how many chips stand side by side: 220 holds one, and 3 * 220
    /// + 2 * 8 = 676 holds exactly three. The bag's place is set on the outer group and its picture
    /// lies inside, so moving or scaling bagIcon does not disturb the place, and a resize does not
    /// undo the change to the picture.
    /// </summary>
    static UiRect Hud() => Page<SorvelGameUi>(hud =>
    [
        RoundButton("ExitBtn", Tone.Cream, "Home").Pin(Anchor.TopLeft, Gap.Large, -Gap.Large).Roomy(1.3f).As(out hud.exitBtn),
        Group("CargoContent").Grid(Gap.Tiny, HudChip).Aligned(Anchor.TopRight).Pin(Anchor.TopRight, -Gap.Large, -Gap.Large)
            .Adapt(
                wide => wide.Sized(HudChip.X, 0).Scaled(1.4f),
                narrow => narrow.Sized(3 * HudChip.X + 2 * Gap.Tiny, 0).Scaled(1))
            .As(out hud.cargoContent),
        Group("BagIconPos", Symbol("Bag", 220).As(out hud.bagIcon))
            .Adapt(wide => wide.At(Anchor.BottomRight, -260, 240), narrow => narrow.At(Anchor.Bottom, y: 200))
            .As(out hud.bagIconPos),
    ]);

    /// <summary>
    /// The stars lean outwards, since a positive tilt turns anticlockwise. The two buttons are both
    /// flexible and so share the row's width evenly.
    /// </summary>
    static UiRect Win() => Popup<WinPopup>("titleWin", cross: false, rows: popup =>
    [
        Glory(420,
            Symbol("Star", 92).At(Anchor.Centre, -170, -10).Tilted(18),
            Symbol("Star", 92).At(Anchor.Centre, 170, -10).Tilted(-18),
            Symbol("Bag", 200)).Sized(0, 210),
        Term(TextStyle.Note, "txtHarvest"),
        Picture("Frames/Well").Named("CargoContent").Grid(Gap.Small, WinChip).Padded(Gap.Medium).Growing()
            .As(out popup.cargoContent),
        Row(ButtonHeight, Gap.Medium,
            WordButton("FinishBtn", Tone.Gold, "Home", "btnHome").Flexible().As(out popup.finishBtn),
            WordButton("NextBtn", Tone.Green, "Play", "btnAgain").Flexible().As(out popup.nextBtn)),
    ]);

    /// <summary>
    /// The fixed height makes a long list scroll instead of stretching the popup. Five entries of
    /// 160 with gaps of 16 take 864 of the 912, so the edge of a sixth can show that there is more.
    /// </summary>
    static UiRect Stages() => Popup<StagePopup>("titleStages", popup =>
        [Scroller(Axis.Vertical, Group("Stages").Column(Gap.Small).As(out popup.content)).Sized(0, 912)]);

    // The lock lies beside the button, not on it, so that it keeps its colours while the button is greyed.
    static UiRect Stage() => Item<StageSelectItem>(entry => Group("Stage",
        Pressable("SelectBtn", "Frames/Card").Fill().Row(Gap.Small,
                StageCrops(),
                Text(TextStyle.Body with { Size = 42 }).LeftAligned().Flexible().As(out entry.stageNameTxt),
                Picture("Buttons/RoundGreen").Sized(104, 114).With(Symbol("Play", 60).At(Anchor.Centre, y: 7)))
            .Padded(new(Gap.Small, 0, Gap.Medium, Gap.Tiny)).As(out entry.selectBtn),
        Patch(Palette.Earth, 24).Named("Lock").Sized(124, 126).Pin(Anchor.Right, -14, 4).As(out entry.lockImg).With(
            Symbol("Lock", 68).Pin(Anchor.Top, y: -Gap.Tiny),
            Text(TextStyle.Light with { Size = 34 }).Sized(108, 44).Pin(Anchor.Bottom, y: 4).As(out entry.lockLvTxt)))
        .Sized(0, 160));

    /// <summary>The newest crop of a stage, large, with the others beside it.</summary>
    static UiRect StageCrops() => Group("Crops").Sized(180, 136).With(
        Icon(116).Pin(Anchor.Left).With(new StageCrop(0)),
        Icon(72).Pin(Anchor.BottomRight).With(new StageCrop(1)),
        Icon(72).Pin(Anchor.TopRight).With(new StageCrop(2)));
}

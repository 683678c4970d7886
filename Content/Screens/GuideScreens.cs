using VaxoFramework.Guides;
using static Content.Widgets;

namespace Content;

/// <summary>What the guides show: the hand, the frames, and the farmer who speaks the dialogs.</summary>
static class GuideScreens
{
    const float FrameSize = 270, NarrowFrameSize = 220;

    /// <summary>
    /// The farmer types no faster than a newcomer reads English, some 15 letters a second. A line of Chinese, whose characters
    /// each say more, is typed sooner, and then stays long enough to be read.
    /// </summary>
    const float TypedPerSecond = 15;

    /// <summary>Where the frame is held. An end is found by its foot, and its basin is seen above that.</summary>
    static readonly Vector2 FootOfEnd = new(0.5f, 0.25f);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(GuideHand), Hand);
        catalog.AddTemplate(nameof(GuideObjFrame), EndFrame);
        catalog.AddTemplate("ObjClickGuideFrame", Frame);
        catalog.AddTemplate(nameof(Dialog), Speech);
    }

    // It points down from above a control, where it covers neither the control's words nor its neighbours. The item's size sets
    // how far to the side it stands.
    static UiRect Hand() => Item<GuideHand>(_ =>
        Group("Hand", Picture("Guides/Hand").Sized(224, 160).At(Anchor.Centre, y: 150).Tilted(55)).Sized(90, 40));

    static UiRect EndFrame()
    {
        var frame = Frame().Adapt(
            wide => wide.Sized(FrameSize, FrameSize), narrow => narrow.Sized(NarrowFrameSize, NarrowFrameSize));
        frame.Pivot = FootOfEnd;
        return frame;
    }

    static UiRect Frame() => Item<GuideObjFrame>(_ => Picture("Guides/Frame"));

    /// <summary>
    /// In a wide window it stands left of the board, and in a narrow one below it. A line takes up to three rows.
    /// </summary>
    static UiRect Speech() => Page<Dialog>(_ =>
    [
        Patch(Color.Clear, 0).Named("Shield").Fill().Solid().As(out SceneObject shield),
        Picture("Guides/Bubble").Named("ContentArea").Solid()
            .With(
                Text(TextStyle.Body with { Size = 46 }).Named("Content").Lines(1).LeftAligned()
                    .With(new Typewriter { CharactersPerSecond = TypedPerSecond }).Adapt(
                    wide => wide.Fill(new(44, 40, 32, 48)),
                    narrow => narrow.Fill(new(224, 24, 28, 38))),
                Picture("Guides/Farmer").Adapt(
                    wide => wide.Sized(330, 330).At(Anchor.TopLeft, 190, 138),
                    narrow => narrow.Sized(220, 220).At(Anchor.Left, 104, 8)))
            .Adapt(wide => wide.Sized(700, 300), narrow => narrow.Sized(PanelWidth, 290))
            .With(new DialogSetting { Shield = shield }),
    ]);
}

/*
 * Builds the loading page and the backdrop behind it. AddTo hands over Loading as a builder
 * without running it. Loading lays the backdrop first, then the crop icons, the bar and the text,
 * and passes the icons to the page's moveImgs. Backdrop is public because the sign-in page lays it
 * down too, and it carries its own SorvelBg with the clouds.
 */
using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The title picture that covers every load.</summary>
static class LoadingScreen
{
    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("TaskLoadingUi", Loading);

    /// <summary>The logo and an island in the sea, leaving the lowest quarter free. It hides and blocks all behind it.</summary>
    public static UiRect Backdrop()
    {
        // Kept in an array because the same rectangles become the group's children and supply the
        // images in moveImgs.
        UiRect[] clouds =
            [Cloud(-1000, 560, 1.2f), Cloud(-330, 700, 0.6f), Cloud(-740, 330, 0.6f), Cloud(400, 330, 0.5f), Cloud(980, 520, 1)];
        return Picture("Scenery/Sky").Named("Backdrop").Fill().Solid().With(
            Group("Clouds", clouds).With(new SorvelBg { moveImgs = ImagesOf(clouds) }),
            Picture("Scenery/Logo").Sized(782, 306).At(Anchor.Centre, y: 530).Roomy(1.3f),
            Picture("Scenery/Island").Sized(870, 638).At(Anchor.Centre, y: -50).Roomy());
    }

    static UiRect Loading() => Page<SorvelTaskLoadingUi>(screen =>
    {
        // Centres the row: five crops give a middle of 2 and places from -248 to 248, and four
        // give 1.5, a half that dividing by 2f keeps.
        var middle = (StageAssets.Crops.Length - 1) / 2f;
        UiRect[] pictures =
            [.. StageAssets.Crops.Select((crop, i) => Icon(116, $"Icons/{crop}").At(Anchor.Bottom, (i - middle) * 124, 270))];
        screen.moveImgs = ImagesOf(pictures);
        return
        [
            Backdrop(),
            .. pictures,
            Bar("ProgressSlider", "Leaf").Sized(740, 64).At(Anchor.Bottom, y: 170),
            Text(TextStyle.Body with { Color = Color.White }).Sized(740, 56).At(Anchor.Bottom, y: 96)
                .As(out screen.infoTxt),
        ];
    });

    static UiRect Cloud(float x, float y, float scale) =>
        Picture("Scenery/Cloud").Sized(400 * scale, 180 * scale).At(Anchor.Centre, x, y);

    static List<Image> ImagesOf(UiRect[] pictures) => [.. pictures.Select(picture => picture.Require<Image>())];
}

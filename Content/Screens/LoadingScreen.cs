using Game.Sorvel;
using static Content.Widgets;

namespace Content;

/// <summary>The title picture that covers every load.</summary>
public static class LoadingScreen
{
    static readonly string[] Bobbing = ["Drop", "Crate", "Gold", "Hammer", "Home"];

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("TaskLoadingUi", Loading);

    /// <summary>The logo and an island in the sea, leaving the lowest quarter free. It hides and blocks all behind it.</summary>
    public static UiRect Backdrop()
    {
        UiRect[] clouds = [Cloud(-980, 470, 1.3f), Cloud(-560, 130, 0.8f), Cloud(-1160, 40, 0.6f), Cloud(620, 210, 1), Cloud(1040, 540, 1.1f)];
        return Picture("Scenery/Sky").Named("Backdrop").Fill().Solid().With(
            Group("Clouds", clouds).With(new SorvelBg { moveImgs = ImagesOf(clouds) }),
            Picture("Scenery/Logo").Sized(782, 306).At(Anchor.Centre, y: 530).Roomy(1.3f),
            Picture("Scenery/Island").Sized(870, 638).At(Anchor.Centre, y: -50).Roomy());
    }

    static UiRect Loading() => Page<SorvelTaskLoadingUi>(screen =>
    {
        UiRect[] pictures = [.. Bobbing.Select((symbol, i) => Symbol(symbol, 104).At(Anchor.Bottom, (i - Bobbing.Length / 2) * 136, 270))];
        screen.moveImgs = ImagesOf(pictures);
        return
        [
            Backdrop(),
            .. pictures,
            Bar("ProgressSlider", "Leaf").Sized(740, 64).At(Anchor.Bottom, y: 170),
            Text(TextStyle.Caption with { Color = Color.White.Fade(0.7f) }).Sized(740, 48).At(Anchor.Bottom, y: 96).As(out screen.infoTxt),
        ];
    });

    static UiRect Cloud(float x, float y, float scale) => Picture("Scenery/Cloud").Sized(400 * scale, 180 * scale).At(Anchor.Centre, x, y);

    static List<Image> ImagesOf(UiRect[] pictures) => [.. pictures.Select(picture => picture.Require<Image>())];
}

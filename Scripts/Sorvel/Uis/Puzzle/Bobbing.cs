namespace Game.Sorvel;

/// <summary>Bobs a row of pictures up and down, each a moment after the one before.</summary>
static class Bobbing
{
    const float Height = 25;
    const float Seconds = 1;
    const float Stagger = 0.1f;

    public static void Start(List<Image> images)
    {
        foreach (var (i, image) in images.Index())
        {
            var top = image.Rect.AnchoredPosition.Y + Height;
            image.Rect.TweenAnchoredY(top, Seconds).Loop(Tween.Forever, LoopType.Yoyo).Delay(Stagger * i);
        }
    }

    public static void Stop(List<Image> images) => images.ForEach(image => image.Object.KillTweens());
}

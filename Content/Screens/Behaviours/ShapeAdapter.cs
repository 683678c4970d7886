namespace Content;

/// <summary>Rearranges its rectangle whenever the window changes between a wide shape and a phone's.</summary>
sealed class ShapeAdapter : UiComponent
{
    const float LeastWideWidth = 2000;

    bool wasWide;

    public static bool IsWide => Canvas.Size.X >= LeastWideWidth;

    public Action<UiRect> Wide { get; set; } = null!;
    public Action<UiRect> Narrow { get; set; } = null!;

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate()
    {
        if (wasWide != IsWide)
            Arrange();
    }

    void Arrange()
    {
        wasWide = IsWide;
        (wasWide ? Wide : Narrow)(Rect);
    }
}

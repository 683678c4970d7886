namespace Content;

/// <summary>Rearranges its rectangle whenever the window is resized, in a wide shape or in a phone's.</summary>
sealed class ShapeAdapter : UiComponent
{
    const float LeastWideWidth = 2000;

    Vector2 arrangedFor;

    public static bool IsWide => Canvas.Size.X >= LeastWideWidth;

    public Action<UiRect> Wide { get; set; } = null!;
    public Action<UiRect> Narrow { get; set; } = null!;

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate()
    {
        if (arrangedFor != Canvas.Size)
            Arrange();
    }

    void Arrange()
    {
        arrangedFor = Canvas.Size;
        (IsWide ? Wide : Narrow)(Rect);
    }
}

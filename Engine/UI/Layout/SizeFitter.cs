namespace Engine;

/// <summary>Sizes its rectangle to the layout or the text on the same object.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal void Fit()
    {
        var size = Rect.Size;
        var preferred = Object.Get<UiLayout>()?.PreferredSize
            ?? Object.Get<Label>()?.PreferredSize(FitsWidth ? float.PositiveInfinity : size.X)
            ?? size;
        Rect.Size = new(FitsWidth ? preferred.X : size.X, FitsHeight ? preferred.Y : size.Y);
    }
}

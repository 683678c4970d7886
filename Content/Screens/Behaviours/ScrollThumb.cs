namespace Content;

/// <summary>Shows which part of a list is in view. It stays away while all of the list is.</summary>
sealed class ScrollThumb : UiComponent
{
    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var axis = (int)View.Axis;
        var shown = View.Rect.Size[axis];

        // In its first frame a list has not been laid out yet, and has no length to take a share of.
        if (shown <= 0)
            return;
        var (from, to) = (View.Offset / (shown + View.Range), (View.Offset + shown) / (shown + View.Range));
        (from, to) = View.Axis == Axis.Vertical ? (1 - to, 1 - from) : (from, to);
        Rect.AnchorMin = Rect.AnchorMin.WithElement(axis, from);
        Rect.AnchorMax = Rect.AnchorMax.WithElement(axis, to);
        Rect.Tinted(View.Range > 0 ? Palette.Wood : Color.Clear);
    }
}

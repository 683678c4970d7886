namespace Engine;

/// <summary>
/// A window onto a larger <see cref="Content"/>, moved by drag or wheel; all below it is clipped to its rectangle. The content
/// hangs from the top edge, or from the left one when it scrolls sideways. Give the view a graphic that catches the pointer.
/// </summary>
public sealed class ScrollView : UiComponent
{
    const float UnitsPerNotch = 220;
    const float Glide = 18;

    float goal;

    public UiRect Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content is scrolled from its beginning, in the view's own units.</summary>
    public float Offset { get; private set; }

    /// <summary>How far it can be scrolled.</summary>
    public float Range => Math.Max(0, (Content.Size - Rect.Size)[(int)Axis]);

    internal bool CanScroll => Range > 0 && CanvasGroup.AllowInteraction(Object);

    /// <summary>Scrolls just far enough to show a rectangle of the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, area) = (Rect.ScreenArea, item.ScreenArea);
        Drag(Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero));
    }

    protected override void OnUpdate()
    {
        goal = Math.Clamp(goal, 0, Range);
        Place(Math.Abs(goal - Offset) < 1 ? goal : float.Lerp(goal, Offset, MathF.Exp(-Glide * Time.RealDelta)));
    }

    /// <summary>Moves the content by a distance in screen pixels.</summary>
    internal void Drag(Vector2 delta)
    {
        if (Rect.ScreenArea.IsEmpty)
            return;

        // The content is measured in the view's own units, which a scaled view draws larger or smaller than the canvas's.
        var shift = delta * Rect.Size / Rect.ScreenArea.Size;
        Place(goal = Math.Clamp(Offset + (Axis == Axis.Vertical ? shift.Y : -shift.X), 0, Range));
    }

    internal void Scroll(float notches)
    {
        if (CanScroll)
            goal -= notches * UnitsPerNotch;
    }

    void Place(float offset)
    {
        Offset = offset;
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, Axis == Axis.Vertical ? offset : -offset);
    }
}

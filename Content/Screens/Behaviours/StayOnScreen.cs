namespace Content;

/// <summary>
/// For the body of something that is pinned to the right of a point in the world. Where the screen ends it changes to that
/// point's left, so as not to cover it, and it never leaves the free part of the screen.
/// </summary>
sealed class StayOnScreen : UiComponent
{
    /// <summary>How far right of the point the parent is pinned.</summary>
    public float Reach { get; set; }

    /// <summary>The edges of the canvas that are taken.</summary>
    public Edges Margin { get; set; }

    protected override void OnLateUpdate()
    {
        var origin = ((UiRect)Rect.Parent!).ScreenArea.Center / Canvas.Scale;
        var half = Rect.Size * Rect.LocalScale.AsVector2() / 2;
        var least = new Vector2(Margin.Left, Margin.Bottom) + half;
        var most = Canvas.Size - new Vector2(Margin.Right, Margin.Top) - half;
        var wanted = origin.X - most.X > Gap.Large ? origin with { X = origin.X - 2 * Reach } : origin;
        Rect.AnchoredPosition = Vector2.Clamp(wanted, least, most) - origin;
    }
}

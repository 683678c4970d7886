namespace Content;

/// <summary>
/// For the body of something that is pinned to the right of a point in the world. It keeps clear of what is seen around that
/// point, changes to its left where the screen ends, and never leaves the free part of the screen.
/// </summary>
sealed class StayOnScreen : UiComponent
{
    /// <summary>
    /// How far right of the point the parent is pinned: the least distance from the point to the body's middle.
    /// </summary>
    public float Reach { get; set; }

    /// <summary>How far what is shown at the point is seen to reach to its left and right.</summary>
    public Func<(float Left, float Right)> Clearance { get; set; } = () => default;

    /// <summary>The edges of the canvas that are taken.</summary>
    public Edges Margin { get; set; }

    protected override void OnLateUpdate()
    {
        var origin = ((UiRect)Rect.Parent!).ScreenArea.Center / Canvas.Scale;
        var half = Rect.Size * Rect.LocalScale.AsVector2() / 2;
        var least = new Vector2(Margin.Left, Margin.Bottom) + half;
        var most = Canvas.Size - new Vector2(Margin.Right, Margin.Top) - half;
        var (left, right) = Clearance();
        var point = origin.X - Reach;
        var wanted = origin with { X = point + Math.Max(Reach, right + Gap.Small + half.X) };
        if (wanted.X - most.X > Gap.Large)
            wanted.X = point - Math.Max(Reach, left + Gap.Small + half.X);
        Rect.AnchoredPosition = Vector2.Clamp(wanted, least, most) - origin;
    }
}

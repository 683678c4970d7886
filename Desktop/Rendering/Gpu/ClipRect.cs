namespace Desktop;

/// <summary>
/// A rectangle of clip space, seen without perspective. A triangle whose corners all lie beyond one of its sides misses it.
/// The default holds everything.
/// </summary>
readonly record struct ClipRect(Matrix4x4 WorldToClip, Vector2 Low, Vector2 High)
{
    public bool HoldsAll => Low == High;

    public Sides Beside(Vector3 point)
    {
        var clip = Vector3.Transform(point, WorldToClip);
        return (clip.X < Low.X ? Sides.Left : 0) | (clip.X > High.X ? Sides.Right : 0)
            | (clip.Y < Low.Y ? Sides.Bottom : 0) | (clip.Y > High.Y ? Sides.Top : 0);
    }

    [Flags]
    public enum Sides : byte
    {
        None = 0,
        Left = 1,
        Right = 2,
        Bottom = 4,
        Top = 8,
    }
}

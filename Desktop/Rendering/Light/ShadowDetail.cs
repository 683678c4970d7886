namespace Desktop;

/// <summary>
/// Picks the triangles on which the edge of a shadow can be seen. The others, which are most, look the same when the shadow is
/// looked up at their corners alone. The default picks none.
/// </summary>
/// <param name="PixelWidth">In world units, where the triangles are.</param>
readonly record struct ShadowDetail(Vector3 ToSun, float PixelWidth)
{
    const float LeastSquarePixels = 45;
    const float LongSidePixels = 30;

    /// <param name="facing">The cross product of the two sides.</param>
    public bool IsNeeded(Vector3 side, Vector3 otherSide, Vector3 facing)
    {
        var squarePixel = PixelWidth * PixelWidth;
        return Vector3.Dot(facing, ToSun) > 0
            && (facing.Length() / 2 > LeastSquarePixels * squarePixel
                || Math.Max(side.LengthSquared(), otherSide.LengthSquared()) > LongSidePixels * LongSidePixels * squarePixel);
    }
}

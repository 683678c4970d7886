using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// A rectangle of whole pixels, counted from the lower left, that holds its left and lower edge but not the others.
/// </summary>
readonly record struct PixelBlock(int Left, int Bottom, int Right, int Top)
{
    public static PixelBlock Of(Vector2Int pixels) => new(0, 0, pixels.X, pixels.Y);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>The smallest block around both.</summary>
    public PixelBlock Including(in PixelBlock other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>Wider by so many pixels on each side, but no wider than a picture of that size.</summary>
    public PixelBlock Grown(int pixels, Vector2Int within) => Grown(new Vector2Int(pixels, pixels), within);

    /// <summary>
    /// Wider by so many pixels to the left and right and so many below and above, within a picture of that size.
    /// </summary>
    public PixelBlock Grown(Vector2Int pixels, Vector2Int within) => IsEmpty ? this : new(
        Math.Max(Left - pixels.X, 0), Math.Max(Bottom - pixels.Y, 0),
        Math.Min(Right + pixels.X, within.X), Math.Min(Top + pixels.Y, within.Y));

    /// <summary>What lies of a block around this one below, above, left and right of it. Any of them may be empty.</summary>
    public (PixelBlock Below, PixelBlock Above, PixelBlock Left, PixelBlock Right) Around(in PixelBlock outer) => IsEmpty
        ? (outer, default, default, default)
        : (outer with { Top = Bottom }, outer with { Bottom = Top },
            new(outer.Left, Bottom, Left, Top), new(Right, Bottom, outer.Right, Top));

    /// <summary>Turns on the scissor test for this block.</summary>
    public void Mask(GL gl)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(Left, Bottom, (uint)Math.Max(Right - Left, 0), (uint)Math.Max(Top - Bottom, 0));
    }
}

namespace Desktop;

/// <summary>A point of view onto a picture of so many pixels.</summary>
/// <param name="Eye">A point (W is 1) or, without perspective, the direction to the viewer (W is 0).</param>
readonly record struct View(Matrix4x4 WorldToClip, Vector4 Eye, Vector2Int Pixels)
{
    public static View Of(Camera camera) => Of(camera.View, camera.Lens, new(Screen.Width, Screen.Height));

    public static View Of(Matrix4x4 worldToCamera, Lens lens, Vector2Int pixels)
    {
        Matrix4x4.Invert(worldToCamera, out var cameraToWorld);
        var eye = lens.OrthographicHeight > 0 ? -Vector4.UnitZ : Vector4.UnitW;
        return new(worldToCamera * lens.Projection((float)pixels.X / pixels.Y), Vector4.Transform(eye, cameraToWorld), pixels);
    }

    /// <summary>False for a box that lies wholly beside the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var m = WorldToClip;
        var (center, half) = (Vector4.Transform(box.Center, m), box.Size / 2);
        var reach = Vector4.Abs(Sides(m.X)) * half.X + Vector4.Abs(Sides(m.Y)) * half.Y + Vector4.Abs(Sides(m.Z)) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Sides(center) + reach, Vector4.Zero);
    }

    /// <summary>The pixels that a box may cover, and one more all round for the samples at their edges.</summary>
    public PixelBlock Covering(in Bounds box)
    {
        Vector2 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            var clip = Vector4.Transform(box.Corner(i), WorldToClip);
            if (clip.W <= 0)
                return PixelBlock.Of(Pixels);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var size = new Vector2(Pixels.X, Pixels.Y);
        var (from, to) = ((low + Vector2.One) / 2 * size, (high + Vector2.One) / 2 * size);
        var block = new PixelBlock(
            (int)MathF.Floor(Math.Max(from.X, 0)), (int)MathF.Floor(Math.Max(from.Y, 0)),
            (int)MathF.Ceiling(Math.Min(to.X, Pixels.X)), (int)MathF.Ceiling(Math.Min(to.Y, Pixels.Y)));
        return block.Grown(1, Pixels);
    }

    /// <summary>A measure that grows with a point's distance from the viewer.</summary>
    public float Depth(Vector3 point) =>
        Eye.W == 0 ? -Vector3.Dot(point, Eye.AsVector3()) : Vector3.DistanceSquared(point, Eye.AsVector3());

    /// <summary>The width in the world of a pixel at a point.</summary>
    public float PixelWidthAt(Vector3 point) =>
        2 * Vector4.Transform(point, WorldToClip).W / Pixels.Y
            / new Vector3(WorldToClip.M12, WorldToClip.M22, WorldToClip.M32).Length();

    // How far inside the left, right, lower and upper edge of the picture a point of clip space lies.
    static Vector4 Sides(Vector4 clip) => new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);
}

using Game.Sorvel;

namespace Content;

/// <summary>
/// Frames the whole board, clear of the HUD, in a window of any shape. It frames from where the camera first stood, so that a
/// drag still pans the picture.
/// </summary>
sealed class BoardCamera : VirtualCamera
{
    // Tilting beyond the line of sight enlarges the far rows, and makes the board taller where the window has the height for it.
    const float WideTilt = 14, TallTilt = 34;
    const float WideAspect = 1.3f, TallAspect = 0.6f;

    // In canvas units. A wide window has room for the HUD in its corners.
    const float WideMargin = 30, TallMargin = 230;

    const float CragHeight = 3.2f;

    /// <summary>How much of the island around the yard is in view, at the least.</summary>
    static readonly Vector2 Shore = new(2.75f, 3);

    public static SceneObject Make() =>
        new SceneObject("SorvelGameCamera").With(new BoardCamera(), new Atmosphere { SeaLevel = Terrain.Sea });

    protected override void Aim()
    {
        if (Object.GetAbove<SorvelBoard3D>()?.sorvelMapData is not { } board)
            return;

        var eye = SorvelInputHandler.CameraStart(board.StageData);
        var yard = Island.Yard(board);
        var tallness = Math.Clamp((WideAspect - Screen.Aspect) / (WideAspect - TallAspect), 0, 1);
        var sightLine = float.RadiansToDegrees(MathF.Atan2(eye.Y - Terrain.Top, yard.Center.Y - eye.Z));
        Object.LocalRotation = Rotations.Euler(sightLine + float.Lerp(WideTilt, TallTilt, tallness), 0, 0);

        var (min, max) = (yard.Min - Shore, yard.Max + Shore);
        var picture = Rect.Between(
            new(Seen(min.X, Terrain.Top, yard.Y).X, Seen(0, Terrain.Sea, min.Y - 0.2f).Y),
            new(Seen(max.X, Terrain.Top, yard.Y).X, Seen(0, CragHeight, max.Y - 0.5f).Y));

        var heightShare = 1 - 2 * float.Lerp(WideMargin, TallMargin, tallness) / Canvas.Size.Y;
        var halfHeight = Math.Max(picture.Height / heightShare, picture.Width / Screen.Aspect) / 2;
        var shift = -picture.Center / new Vector2(Screen.Aspect, 1) / halfHeight;
        Lens = new(FieldOfView: 2 * float.RadiansToDegrees(MathF.Atan(halfHeight)), Shift: shift);

        Vector2 Seen(float x, float y, float z)
        {
            var point = Vector3.Transform(new Vector3(x, y, z) - eye, Quaternion.Inverse(Object.LocalRotation));
            return point.AsVector2() / point.Z;
        }
    }
}

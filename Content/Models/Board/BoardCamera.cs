using Game.Sorvel;

namespace Content;

/// <summary>Frames the yard and its gates, clear of the HUD, in a window of any shape. A drag pans the picture.</summary>
sealed class BoardCamera : VirtualCamera
{
    // From far off and well above, the back rows are nearly as large as the front ones and no crop hides a channel.
    const float Distance = 42;
    const float WidePitch = 57, TallPitch = 64;
    const float WideAspect = 1.3f, TallAspect = 0.6f;

    // In canvas units. A wide window has room for the HUD in its corners.
    const float WideMargin = 20, TallMargin = 200;

    // How much of the meadow is in view beside the yard, at the least.
    const float GateShore = 2.8f, BareShore = 0.9f;
    const float GateReach = GateShore - SorvelTile3D.CellSize / 2f;

    /// <summary>A small board leaves room for its beach, and does not swell to fill the window.</summary>
    const float LeastDepth = 20;

    const float CragHeight = 1.9f;

    Vector3 eyeOffset;

    protected override Vector3 Eye => Object.Position + eyeOffset;

    public static SceneObject Make() =>
        new SceneObject("SorvelGameCamera").With(new BoardCamera(), new Atmosphere { SeaLevel = Terrain.Sea + Terrain.Rise });

    protected override void Aim()
    {
        if (Object.GetAbove<SorvelBoard3D>()?.sorvelMapData is not { } board)
            return;

        var tallness = Math.Clamp((WideAspect - Screen.Aspect) / (WideAspect - TallAspect), 0, 1);
        Object.LocalRotation = Rotations.Euler(float.Lerp(WidePitch, TallPitch, tallness), 0, 0);

        var yard = Island.Yard(board);
        var back = Vector3.Transform(-Vector3.UnitZ, Object.LocalRotation);
        var eye = new Vector3(yard.Center.X, Terrain.Surface, yard.Center.Y) + back * Distance;
        eyeOffset = eye - SorvelInputHandler.CameraStart(board.StageData);

        var (left, right) = (Seen(yard.X - BareShore, 0, yard.Y).X, Seen(yard.Max.X + BareShore, 0, yard.Y).X);
        Include(board.startPos);
        foreach (var end in board.endPosList)
            Include(end);

        var front = yard.Y - Math.Max(GateShore, (LeastDepth - yard.Height) / 2);
        var picture = Rect.Between(new(left, Seen(0, 0, front).Y), new(right, Seen(0, CragHeight, yard.Max.Y + GateShore).Y));

        var heightShare = 1 - 2 * float.Lerp(WideMargin, TallMargin, tallness) / Canvas.Size.Y;
        var halfHeight = Math.Max(picture.Height / heightShare, picture.Width / Screen.Aspect) / 2;

        // The yard leaves the middle of the window only as far as a gate on one side demands.
        var spare = Math.Max(0, halfHeight * Screen.Aspect - picture.Width / 2);
        var middle = picture.Center with { X = picture.Center.X - Math.Clamp(picture.Center.X, -spare, spare) };
        var shift = -middle / new Vector2(Screen.Aspect, 1) / halfHeight;
        Lens = new(FieldOfView: 2 * float.RadiansToDegrees(MathF.Atan(halfHeight)), Shift: shift);

        void Include(Vector2Int gate)
        {
            var (x, z) = (gate.X * SorvelTile3D.CellSize, gate.Y * SorvelTile3D.CellSize);
            (left, right) = (Math.Min(left, Seen(x - GateReach, 0, z).X), Math.Max(right, Seen(x + GateReach, 0, z).X));
        }

        Vector2 Seen(float x, float height, float z)
        {
            var place = new Vector3(x, Terrain.Surface + height, z);
            var point = Vector3.Transform(place - eye, Quaternion.Inverse(Object.LocalRotation));
            return point.AsVector2() / point.Z;
        }
    }
}

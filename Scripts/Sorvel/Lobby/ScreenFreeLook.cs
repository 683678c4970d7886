using Game.Sorvel.BuildTile;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Steers the lobby's camera: pans its target over the map, turns it around the target and zooms.</summary>
public sealed class ScreenFreeLook : Component
{
    const string DebugGroup = "Camera";

    /// <summary>The steps of the debug buttons, which are also the least factors.</summary>
    const float MoveFactorStep = 0.001f, RotateFactorStep = 0.1f;

    public OrbitCamera freeLook = null!;
    public SceneObject follow = null!;

    static ScreenFreeLook()
    {
        ResetFactors();
        Run.OnReset(ResetFactors);
    }

    /// <summary>World units for each unit of drag.</summary>
    public static float MoveFactor { get; set; }

    /// <summary>The share of the whole range for each unit of zoom.</summary>
    public static float ZoomFactor { get; set; }

    /// <summary>Degrees for each unit of rotation.</summary>
    public static float RotateFactor { get; set; }

    /// <summary>The map, whose bounds the target never leaves.</summary>
    public BuildableTileMap BuildableTileMap { get; set; } = null!;

    public static void ChangeMoveFactor(float delta) => MoveFactor = Math.Max(MoveFactor + delta, MoveFactorStep);

    public static void ChangeRotateFactor(float delta) => RotateFactor = Math.Max(RotateFactor + delta, RotateFactorStep);

    public void SetPos(Vector3 pos) => follow.LocalPosition = pos;

    /// <summary>Pans to the right and ahead, as the camera faces.</summary>
    public void Move(Vector2 delta)
    {
        var size = BuildableTileMap.Size;
        if (size.MinX > size.MaxX)
            return;

        var facing = Rotations.Euler(0, freeLook.HorizontalAngle, 0);
        var to = follow.LocalPosition + Vector3.Transform(new Vector3(delta.X, 0, delta.Y) * MoveFactor, facing);
        SetPos(new(Math.Clamp(to.X, size.MinX, size.MaxX), follow.LocalPosition.Y, Math.Clamp(to.Z, size.MinZ, size.MaxZ)));
    }

    public void Rotate(float angle) => freeLook.HorizontalAngle += angle * RotateFactor;

    public void Zoom(float direction) =>
        freeLook.VerticalPosition = Math.Clamp(freeLook.VerticalPosition + ZoomFactor * direction, 0, 1);

    protected override void OnStart()
    {
        GameManager.Instance.AddDebugButton(DebugGroup, "M+", () => ChangeMoveFactor(MoveFactorStep));
        GameManager.Instance.AddDebugButton(DebugGroup, "M-", () => ChangeMoveFactor(-MoveFactorStep));
        GameManager.Instance.AddDebugButton(DebugGroup, "R+", () => ChangeRotateFactor(RotateFactorStep));
        GameManager.Instance.AddDebugButton(DebugGroup, "R-", () => ChangeRotateFactor(-RotateFactorStep));
    }

    static void ResetFactors() => (MoveFactor, ZoomFactor, RotateFactor) = (0.01f, 0.01f, 0.5f);
}

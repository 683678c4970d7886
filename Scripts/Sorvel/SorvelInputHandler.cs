/*
 * Constructing the handler puts the camera at its start and stores the stage's size, which bounds
 * each later drag; a tap goes on to the tile it hit.
 */
using VaxoFramework.Input;

namespace Game.Sorvel;

/// <summary>The puzzle's two gestures: a tap asks a tile to move, and a drag pans the camera.</summary>
public sealed class SorvelInputHandler : GameInputHandler
{
    const float CameraHeight = 20;
    const float CameraStartZ = -6;
    const float NearestZ = -12;
    const float FarthestZPerRow = 2;
    const float PanPerPixel = 0.01f;

    readonly VirtualCamera gameCamera;
    readonly Vector2 boardSize;

    public SorvelInputHandler(VirtualCamera gameCamera, StageData stageData) : base(null, blockByUi: true)
    {
        this.gameCamera = gameCamera;
        boardSize = new(stageData.Width, stageData.Height);
        gameCamera.Object.LocalPosition = CameraStart(stageData);
    }

    /// <summary>Where the camera stands on the board before any drag.</summary>
    public static Vector3 CameraStart(StageData stage) =>
        new(stage.Width * SorvelTile3D.CellSize / 2f, CameraHeight, CameraStartZ);

    protected override bool OnClickEndRaycastHit(SceneObject hitObject, RaycastHit hit)
    {
        // A hit object without a tile component is passed over, and a blocking tile ignores the
        // call itself.
        hitObject.Get<SorvelTile3D>()?.Dunmar();
        return base.OnClickEndRaycastHit(hitObject, hit);
    }

    protected override void OnDrag0(Vector2 delta)
    {
        var position = gameCamera.Object.Position;
        // The camera moves against the drag, so the board seems to follow it: a delta of 100 along
        // X shifts the camera by -1. Y stays as it was, and a stage 5 high lets Z run from -12 to
        // 10.
        gameCamera.Object.Position = position with
        {
            X = Math.Clamp(position.X - PanPerPixel * delta.X, 0, SorvelTile3D.CellSize * boardSize.X),
            Z = Math.Clamp(position.Z - PanPerPixel * delta.Y, NearestZ, FarthestZPerRow * boardSize.Y),
        };
    }
}

/*
 * Turns a tap on a BuildableTile into a unit step towards the tapped face, which
 * LobbyBuildingStatus adds to the tile's cell to place the preview.
 */
using Game.Sorvel.BuildTile;
using VaxoFramework.Utils;

namespace Game.Sorvel;

/// <summary>Moves the camera, and reports the face of a tile that is tapped.</summary>
public sealed class LobbyBuildingInputHandler(ScreenFreeLook screenFreeLook, LobbyBuildingStatus buildingStatus)
    : LobbyInputHandler(screenFreeLook)
{
    protected override bool OnClickEndRaycastHit(SceneObject hitObject, RaycastHit hit)
    {
        if (hitObject.Get<BuildableTile>() is { } tile)
            buildingStatus.OnClickTile(tile, FaceOf(hit.Normal)).Forget();
        return false;
    }

    /// <summary>
    /// The axis with the largest part of the normal wins: (0.1, -0.9, 0.2) gives (0, -1, 0).
    /// </summary>
    static Vec3Int FaceOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.X > size.Y && size.X > size.Z)
            return new(Sign(normal.X), 0, 0);
        return size.Y > size.X && size.Y > size.Z ? new(0, Sign(normal.Y), 0) : new(0, 0, Sign(normal.Z));
    }

    static int Sign(float value) => value >= 0 ? 1 : -1;
}

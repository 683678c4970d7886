/*
 * Resolves a tap to a BuildableItem for LobbyDestroyStatus: an object tagged as a part is searched
 * upwards for its piece, while any other must carry the BuildableItem itself.
 */
using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>Moves the camera, and reports the piece that is tapped.</summary>
public sealed class LobbyDestroyInputHandler(ScreenFreeLook screenFreeLook, LobbyDestroyStatus destroyStatus)
    : LobbyInputHandler(screenFreeLook)
{
    protected override bool OnClickEndRaycastHit(SceneObject hitObject, RaycastHit hit)
    {
        var piece = hitObject.Tag == BuildableItem.PartTag ? hitObject.GetAbove<BuildableItem>() : hitObject.Get<BuildableItem>();
        if (piece is not null)
            destroyStatus.DestroyTile(piece);
        return false;
    }
}

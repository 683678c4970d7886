using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>A post whose side pieces reach toward the neighbouring fences of its group.</summary>
public class BuildableBuildingFence : BuildableBuilding
{
    /// <summary>The side pieces toward the model's own +X, -Z, -X and +Z.</summary>
    public SceneObject right = null!, down = null!, left = null!, top = null!;

    public override void ChangeByNeighbor(BuildableItem? neighbor, int direction)
    {
        if (direction is < 0 or >= BuildTileUtils.Sides)
            return;

        // The side pieces turn with the model, so a side of the map is turned back into the fence's own.
        ReadOnlySpan<SceneObject> sides = [top, right, down, left];
        sides[BuildTileUtils.Turn(direction, -ItemData.Rotation)].Active = neighbor is BuildableBuildingFence
            && neighbor.ItemData.BuildableTileConfig.buildingGroup == ItemData.BuildableTileConfig.buildingGroup;
    }
}

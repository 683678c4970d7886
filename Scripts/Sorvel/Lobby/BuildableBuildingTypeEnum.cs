namespace Game.Sorvel.BuildTile;

/// <summary>The pages of the building palette.</summary>
public enum BuildableBuildingTypeEnum
{
    None,
    Wall,
    Building,
}

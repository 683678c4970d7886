using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>A block of ground or wall, against whose faces other pieces are placed.</summary>
public sealed class BuildableTile : BuildableItem
{
    protected override void SetItemData0() => Object.Add<BoxCollider>();
}

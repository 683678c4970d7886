namespace Game.Sorvel.BuildTile;

/// <summary>A piece that stands on the tiles and carries no other.</summary>
public class BuildableBuilding : BuildableItem;

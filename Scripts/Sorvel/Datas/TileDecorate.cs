namespace Game.Sorvel;

/// <summary>A decoration of a tile as an asset. Crops use <see cref="DecorateItem"/>.</summary>
public sealed class TileDecorate : Asset;

namespace Game.Sorvel;

/// <summary>A tile decoration that carries no data.</summary>
public sealed class TileDecorate : Asset;

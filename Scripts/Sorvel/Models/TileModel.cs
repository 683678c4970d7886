namespace Game.Sorvel;

/// <summary>A tile's shape as an asset.</summary>
public sealed class TileModel : Asset
{
    public int Shape;
}

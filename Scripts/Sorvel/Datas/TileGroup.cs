namespace Game.Sorvel;

/// <summary>The keys of the cubes that a tile is built from while it is dry and while it is wet.</summary>
public sealed class TileGroup : Asset
{
    public string DryModelName = "";
    public string WetModelName = "";
}

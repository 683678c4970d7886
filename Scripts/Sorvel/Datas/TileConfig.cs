namespace Game.Sorvel;

/// <summary>The look of each type of tile in a stage.</summary>
public sealed class TileConfig : Asset
{
    public List<TileConfigItem> ConfigItems = [];

    /// <summary>The items by type. The 3D board fills it when it starts.</summary>
    public Dictionary<TileType, TileConfigItem> ConfigDict = [];
}

/// <summary>The look of one type of tile.</summary>
public sealed class TileConfigItem
{
    public TileType tileType;
    public TileGroup tileGroup = new();
}

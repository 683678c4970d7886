namespace Game.Sorvel;

/// <summary>The recipe from which a fresh board is generated each time that a stage is played.</summary>
public sealed class StageData : Asset
{
    /// <summary>The number of columns, the ring of walls included.</summary>
    public int Width;

    /// <summary>The number of rows, the ring of walls included.</summary>
    public int Height;

    /// <summary>The number of holes.</summary>
    public int RemoveBlockCount;

    /// <summary>The number of slides in one pass of the scramble.</summary>
    public int RandomMoveCount;

    /// <summary>The number of openings scattered over the board besides those of the roads.</summary>
    public int RandomConnectCount;

    /// <summary>The number of pairs that slide as one.</summary>
    public int RandomMergeTileCount;

    /// <summary>The fewest openings of a tile inside the ring.</summary>
    public int OneTimeMinConnectCount;

    /// <summary>The number of waypoints that the road from the start passes.</summary>
    public int PointCount;

    /// <summary>The number of ends besides the main one.</summary>
    public int ExtraEndCount;

    public int MinBlockTileCount;
    public int MaxBlockTileCount;

    /// <summary>The term of the title in the stage list. The stage's key is its <see cref="Asset.Name"/>.</summary>
    public string StageName = "";

    /// <summary>The place in the stage list.</summary>
    public int Idx;

    public TileConfig TileConfig = new();
    public DecorateList DecorateList = new();

    /// <summary>The chance of a crop on each solid sub-cell of a movable tile.</summary>
    public float NormalDecorateProbability;

    /// <summary>The same for the ring and for the fixed tiles inside it.</summary>
    public float BlockDecorateProbability;

    /// <summary>The same for the start and the ends.</summary>
    public float StartEndDecorateProbability;

    public BorderDecScripConfig BorderDecScripConfig = new();

    /// <summary>The player level from which the stage can be chosen.</summary>
    public int UnlockLv;
}

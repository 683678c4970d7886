namespace Game.Sorvel;

/// <summary>Whether water reaches a tile.</summary>
public enum TileStatus { Dry, Wet }

/// <summary>Decides a tile's look and its chance of crops.</summary>
public enum TileType { Normal, Block, StartEnd }

/// <summary>A tile of the board. It keeps its identity as it slides.</summary>
public sealed class TileData
{
    /// <summary>The shape of a solid tile, which never has an opening.</summary>
    public const int Wall = -1;

    public int X;
    public int Y;
    public int Id;

    /// <summary>Bit d is an opening toward direction d; or <see cref="Wall"/>.</summary>
    public int Shape;

    /// <summary>Whether the tile never moves.</summary>
    public bool IsBlock;

    public TileStatus TileStatus;

    /// <summary>The status before the water was last traced.</summary>
    public TileStatus LastTileStatus;

    public TileType TileType;

    /// <summary>The crops by sub-cell: 0 to 8, row by row from the upper left.</summary>
    public SortedDictionary<int, DecorateItem> TileDecorates = [];

    /// <summary>The group that the tile slides with.</summary>
    public MergedTileData? MergedTileData;

    public Vector2Int Cell => new(X, Y);

    /// <summary>The name of a cell, as the board's list of holes keeps it.</summary>
    public static string Key(int x, int y) => $"{x}_{y}";

    public string Key() => Key(X, Y);

    public void AddConnect(int direction) => Shape = (Shape == Wall ? 0 : Shape) | 1 << direction;

    public bool ConnectToDir(int dir) => Shape != Wall && (Shape & 1 << dir) != 0;

    /// <summary>The number of openings. A wall counts four.</summary>
    public int ConnectDirSize() => int.PopCount(Shape & Direction.AllBits);

    /// <summary>Opens each direction whose flag is set, and gives the new shape.</summary>
    public int ConnectToShape(bool[] flags)
    {
        foreach (var direction in Direction.All.Where(direction => flags[direction]))
            AddConnect(direction);
        return Shape;
    }

    public void ChangeToWall() => Shape = Wall;

    /// <summary>Sows the tile's solid sub-cells afresh.</summary>
    public void RandomTileDecorate(StageData stage)
    {
        TileDecorates.Clear();
        var chance = TileType switch
        {
            TileType.StartEnd => stage.StartEndDecorateProbability,
            TileType.Block => stage.BlockDecorateProbability,
            _ => stage.NormalDecorateProbability,
        };
        for (var subCell = 0; subCell < SorvelUtil.SubCellCount; subCell++)
        {
            if (SorvelUtil.IsSolid(Shape, subCell) && Rng.Value < chance)
                TileDecorates[subCell] = Rng.Pick(stage.DecorateList.ItemList);
        }
    }

    public override bool Equals(object? obj) => obj is TileData other && other.Id == Id;

    public override int GetHashCode() => Id;
}

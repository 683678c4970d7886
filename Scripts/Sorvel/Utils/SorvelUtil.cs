namespace Game.Sorvel;

/// <summary>Conversions of a tile's shape.</summary>
public static class SorvelUtil
{
    public const int SubCellCount = 9;

    const int AllSolid = (1 << SubCellCount) - 1;
    const int CentreSubCell = 4;

    static readonly int[] SideSubCells = [1, 5, 7, 3];

    /// <summary>The solid sub-cells of a shape, one bit each, row by row from the upper left. The rest is channel.</summary>
    public static int Shape4ToShape9(int shape)
    {
        if (shape == TileData.Wall)
            return AllSolid;

        var channel = 1 << CentreSubCell;
        foreach (var direction in Direction.All)
            channel |= (shape >> direction & 1) << SideSubCells[direction];
        return AllSolid & ~channel;
    }

    /// <summary>Whether a sub-cell of a shape is solid, and not channel.</summary>
    public static bool IsSolid(int shape, int subCell) => (Shape4ToShape9(shape) & 1 << subCell) != 0;

    /// <summary>The fewest clockwise quarter turns that make one shape the other; -1 when none does.</summary>
    public static int RotateToNum(int from, int to)
    {
        var shape = from & Direction.AllBits;
        for (var turns = 0; turns < Direction.Count; turns++)
        {
            if (((shape << turns | shape >> (Direction.Count - turns)) & Direction.AllBits) == to)
                return turns;
        }

        return -1;
    }

    /// <summary>The binary digits of a shape, lowest first.</summary>
    public static string IntToShape(int number) => string.Concat(number.ToString("B4").Reverse());
}

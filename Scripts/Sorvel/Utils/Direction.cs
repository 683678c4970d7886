namespace Game.Sorvel;

/// <summary>The four directions of the board, numbered clockwise. A number is also the bit of an opening in a shape.</summary>
public static class Direction
{
    public const int Up = 0, Right = 1, Down = 2, Left = 3;
    public const int Count = 4;

    /// <summary>The shape that is open on every side.</summary>
    public const int AllBits = (1 << Count) - 1;

    public static readonly int[] All = [Up, Right, Down, Left];

    public static int Clockwise(int direction) => (direction + 1) % Count;

    public static int Opposite(int direction) => (direction + 2) % Count;

    public static int CounterClockwise(int direction) => (direction + 3) % Count;
}

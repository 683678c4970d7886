namespace Content;

/// <summary>A set of the eight cells around a cell, counted clockwise from +Z: sides are even, corners odd.</summary>
readonly record struct Neighbours(int Bits)
{
    const int Count = 8;

    public bool this[int place] => (Bits >> ((place + Count) % Count) & 1) == 1;

    /// <summary>The set of the offsets that pass the test.</summary>
    public static Neighbours Where(Func<Vector3, bool> test) =>
        new(Enumerable.Range(0, Count).Sum(i => test(Offset(i)) ? 1 << i : 0));

    /// <summary>Whether the set holds one of the four sides, counted as the map counts them.</summary>
    public bool OnSide(int side) => this[2 * side];

    /// <summary>Whether the set holds the corner that follows a side clockwise.</summary>
    public bool PastSide(int side) => this[2 * side + 1];

    static Vector3 Offset(int place) => Vector3.Round(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 45 * place, 0)));
}

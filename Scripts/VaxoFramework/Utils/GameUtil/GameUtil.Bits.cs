namespace VaxoFramework.Util;

// A rotation code holds a value for each of four sides, in four bits each, side 0 lowest. The value 0 stands for "any".
public static partial class GameUtil
{
    const int Sides = 4, BitsPerSide = 4;

    /// <summary>The value in one of a number's groups of so many bits, counted from the lowest.</summary>
    public static int GetBit(int number, int group, int width = 1) => number >> group * width & (1 << width) - 1;

    /// <summary>The number with another value in one of its groups of so many bits.</summary>
    public static int SetBit(int number, int group, int value, int width = 1) =>
        number ^ (GetBit(number, group, width) ^ GetBit(value, 0, width)) << group * width;

    /// <summary>The quarter turns that make one rotation code the other; -1 when none does.</summary>
    public static int RotateToNum(ushort code, ushort target) => TurnsToFit(code, target, (own, other) => own == other);

    /// <summary>The same, where a side of <paramref name="code"/> that says "any" fits every value.</summary>
    public static int RotateToNumWithCommon(ushort code, ushort target) =>
        TurnsToFit(code, target, (own, other) => own == 0 || own == other);

    /// <summary>The four values, as in "1,0,2,0".</summary>
    public static string RotateCodeToString(ushort code) => string.Join(',', SidesOf(code));

    /// <summary>How many sides ask for something, so that the more exact of two codes can be preferred.</summary>
    public static int CodePriority(ushort code) => SidesOf(code).Count(side => side != 0);

    static int[] SidesOf(ushort code) => [.. Enumerable.Range(0, Sides).Select(side => GetBit(code, side, BitsPerSide))];

    static int TurnsToFit(ushort code, ushort target, Func<int, int, bool> fits)
    {
        var (own, other) = (SidesOf(code), SidesOf(target));
        return Enumerable.Range(0, Sides).FirstOrDefault(
            turns => Enumerable.Range(0, Sides).All(side => fits(own[side], other[(side + turns) % Sides])), -1);
    }
}

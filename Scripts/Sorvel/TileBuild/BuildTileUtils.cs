using VaxoFramework.Utils;

namespace Game.Sorvel;

/// <summary>The directions of the lobby's grid.</summary>
public static class BuildTileUtils
{
    public const int Sides = 4;

    const float QuarterTurnDegrees = 90;

    /// <summary>The step to each side, by its number: +Z, +X, -Z, -X.</summary>
    public static readonly IReadOnlyList<Vec3Int> Offsets = [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0)];

    public static readonly IReadOnlyList<Vec3Int> OffsetsTopDown = [new(0, 1, 0), new(0, -1, 0)];

    public static int Opposite(int side) => Turn(side, 2);

    /// <summary>A side, or a rotation, after so many more quarter turns; fewer than none turn it back.</summary>
    public static int Turn(int side, int turns) => (side + turns + Sides) % Sides;

    /// <summary>An offset after so many quarter turns, each of which carries +Z to +X.</summary>
    public static Vec3Int Turn(Vec3Int offset, int turns) => turns switch
    {
        1 => new(offset.Z, offset.Y, -offset.X),
        2 => new(-offset.X, offset.Y, -offset.Z),
        3 => new(-offset.Z, offset.Y, offset.X),
        _ => offset,
    };

    public static Quaternion QuarterTurns(int turns) => Rotations.Euler(0, QuarterTurnDegrees * turns, 0);
}

using System.Globalization;

namespace VaxoFramework.Utils;

/// <summary>A cell of a layered map as it is saved. Its text form keys the map.</summary>
public sealed class Vec3Int(int x, int y, int z)
{
    public static readonly Vec3Int Zero = new();

    public int X = x;
    public int Y = y;
    public int Z = z;

    public Vec3Int() : this(0, 0, 0)
    {
    }

    public static Vec3Int operator +(Vec3Int a, Vec3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3Int operator -(Vec3Int a, Vec3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3Int FromVector3Int(Vector3Int v) => new(v.X, v.Y, v.Z);

    /// <summary>Reads "(x,y,z)", with or without its brackets; any other text gives null.</summary>
    public static Vec3Int? FromString(string? text) =>
        text?.Trim('(', ')').Split(',').Select(Integer).ToArray() is [int x, int y, int z] ? new(x, y, z) : null;

    public Vector3Int ToVector3Int() => new(X, Y, Z);

    public override bool Equals(object? obj) => obj is Vec3Int other && (X, Y, Z) == (other.X, other.Y, other.Z);

    public override int GetHashCode() => ((17 * 31 + X) * 31 + Y) * 31 + Z;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X},{Y},{Z})");

    static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}

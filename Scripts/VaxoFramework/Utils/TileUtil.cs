using System.Globalization;

namespace VaxoFramework.Utils;

/// <summary>Tests shape texts: six codes, for an item's four sides, then above and below it.</summary>
public static class TileUtil
{
    /// <summary>As a code it accepts anything; as a neighbour it is an empty cell.</summary>
    public const int None = -1;

    /// <summary>The code that asks for a neighbour of any type. A higher code asks for one of exactly that type.</summary>
    public const int AnyNeighbor = 0;

    const int Sides = 4, Faces = 6;

    /// <summary>Whether an item, turned by so many quarter turns, fits between the tile types on its six faces.</summary>
    public static bool FillShape(string? shape, int[] neighbors, int rotation)
    {
        if (string.IsNullOrEmpty(shape))
            return true;
        var codes = shape.Split(',');
        return codes.Length >= Faces && Enumerable.Range(0, Faces).All(face => Accepts(
            int.Parse(codes[face], CultureInfo.InvariantCulture),
            neighbors[face < Sides ? (rotation + face + Sides) % Sides : face]));
    }

    static bool Accepts(int code, int neighbor) => code switch
    {
        None => true,
        AnyNeighbor => neighbor != None,
        _ => neighbor == code,
    };
}

using Game.Sorvel;

namespace Content;

/// <summary>The heights that the parts of a board agree on, and the means to shape ground between them.</summary>
static class Terrain
{
    /// <summary>The level ground, as it is modelled: the top of the upper layer of cubes.</summary>
    public const float Top = 1.5f;

    /// <summary>The top of a tile's collider. The ground is drawn there, so that a tap hits what is seen.</summary>
    public const float Surface = 2;

    /// <summary>How far above its place each part of a board is drawn.</summary>
    public const float Rise = Surface - Top;

    /// <summary>The centre of the upper layer, which its cubes are measured from.</summary>
    public const float UpperLayer = 1;

    /// <summary>The top, as a cube of the upper layer measures it.</summary>
    public const float Ground = Top - UpperLayer;

    // Channels are shallow, so that the camera sees the beds of the farthest rows too.
    public const float Bed = 1.18f, WaterLevel = 1.39f;
    public const float Floor = 0.3f, Sea = 0.1f;

    /// <summary>How far a tile stands back from the edge of its cell, which leaves a seam between neighbours.</summary>
    public const float Seam = 0.1f;

    public static readonly Color BedColor = Color.Rgb(0x7C4B2B);

    /// <summary>The level step in a direction of the board.</summary>
    public static Vector3 Toward(int side) =>
        new(SorvelMapData.DirectionOffset[side].X, 0, SorvelMapData.DirectionOffset[side].Y);

    /// <summary>Joins two clockwise lines of points, of the same length, with a strip of ground.</summary>
    public static MeshBuilder Strip(
        this MeshBuilder mesh, IReadOnlyList<Vector3> lower, IReadOnlyList<Vector3> upper, Color lowerColor, Color upperColor)
    {
        for (var i = 0; i + 1 < lower.Count; i++)
        {
            var (a, b) = (lower[i], lower[i + 1]);
            mesh.Face(lowerColor, a, b, upper[i + 1], upper[i])
                .Paint(vertex => vertex.Position == a || vertex.Position == b ? lowerColor : upperColor);
        }

        return mesh;
    }
}

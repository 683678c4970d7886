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

    public static readonly Color BedColor = Color.Rgb(0x80502F);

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

/// <summary>A level line around a sub-cell or a tile, rounded at each corner where two bare edges meet.</summary>
/// <param name="Reach">How far from the centre it runs along an edge of each kind.</param>
readonly record struct Contour(CellEdges Edges, float Y, Func<Edge, float> Reach, float RimRadius)
{
    const float ChannelRadius = 0.36f, MouthRadius = 0.08f;

    /// <summary>The whole line, clockwise.</summary>
    public Vector3[] Loop => [.. Direction.All.SelectMany(Corner)];

    /// <summary>The line along one edge, and on around the corner that follows it.</summary>
    public Vector3[] Along(int side) => [Corner(Direction.CounterClockwise(side))[^1], .. Corner(side)];

    Vector3[] Corner(int side)
    {
        var next = Direction.Clockwise(side);
        var (first, second) = (Terrain.Toward(side), Terrain.Toward(next));
        var point = first * Reach(Edges[side]) + second * Reach(Edges[next]) + Vector3.UnitY * Y;
        if (Edges[side] == Edge.Joined || Edges[next] == Edge.Joined)
            return [point];
        if (Edges[side] != Edges[next])
            return [point - second * MouthRadius, point - first * MouthRadius];

        var radius = Edges[side] == Edge.Rim ? RimRadius : ChannelRadius;
        var centre = point - (first + second) * radius;
        return [centre + first * radius, centre + Vector3.Normalize(first + second) * radius, centre + second * radius];
    }
}

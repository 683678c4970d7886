using Game.Sorvel;

namespace Content;

/// <summary>A level line around a sub-cell or a tile, rounded at each corner where two bare edges meet.</summary>
/// <param name="Reach">How far from the centre it runs along an edge of each kind.</param>
readonly record struct Contour(CellEdges Edges, float Y, Func<Edge, float> Reach, float RimRadius)
{
    /// <summary>The rounding of a corner between two channels.</summary>
    public float ChannelRadius { get; init; } = 0.36f;

    /// <summary>How far the corner is cut back where a bank ends at the mouth of a channel, which flares the mouth.</summary>
    public float MouthRadius { get; init; } = 0.2f;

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

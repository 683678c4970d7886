using System.Runtime.InteropServices;

namespace Content;

/// <summary>
/// Assembles a mesh from coloured solids. A solid is added at the origin, and the words that follow place and finish that one
/// solid, in the order written: <c>.Box(1, 2, 1, Palette.Wood).Crease().Turn(y: 30).At(2, 0, 0)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    const float SamePoint = 1e-4f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    int firstVertex, firstIndex;

    Span<Vertex> Solid => CollectionsMarshal.AsSpan(vertices)[firstVertex..];

    /// <summary>Adds all of another builder as one solid.</summary>
    public MeshBuilder Add(MeshBuilder part) => Begin().Append(part.vertices, part.indices);

    /// <summary>Adds a finished mesh as one solid.</summary>
    public MeshBuilder Add(Mesh part) => Begin().Append([.. part.Vertices], [.. part.Indices]);

    /// <summary>Calls <paramref name="add"/> for each number below the count, without breaking the chain.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> add)
    {
        var all = new MeshBuilder();
        for (var i = 0; i < count; i++)
            add(all, i);
        return Add(all);
    }

    /// <summary>Makes everything so far one solid, so that the words that follow apply to all of it.</summary>
    public MeshBuilder All()
    {
        (firstVertex, firstIndex) = (0, 0);
        return this;
    }

    public MeshBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the solid about the origin by degrees: about Z, then X, then Y.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the solid from the origin; a negative factor mirrors it.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Makes so many of the solid, evenly around the vertical axis.</summary>
    public MeshBuilder Ring(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes so many of the solid, each a step from the one before.</summary>
    public MeshBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Adds the solid's mirror image across X = 0.</summary>
    public MeshBuilder MirrorX() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds the solid's mirror image across Z = 0.</summary>
    public MeshBuilder MirrorZ() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Gives each corner of the solid a new colour.</summary>
    public MeshBuilder Paint(Func<Vertex, Color> color)
    {
        foreach (ref var vertex in Solid)
            vertex = vertex with { Color = color(vertex) };
        return this;
    }

    /// <summary>Recolours the faces that look upward.</summary>
    public MeshBuilder Top(Color color) => Paint(vertex => vertex.Normal.Y > 0.7f ? color : vertex.Color);

    /// <summary>Colours the solid from its lowest point to its highest.</summary>
    public MeshBuilder Gradient(Color bottom, Color top) => PaintByHeight((_, height) => Color.Lerp(bottom, top, height));

    /// <summary>Darkens the solid toward its foot, where little sky reaches it.</summary>
    public MeshBuilder Crease(float shade = 0.72f) => PaintByHeight((color, height) => color.Shade(float.Lerp(shade, 1, height)));

    /// <summary>Rounds the lighting over every edge that bends less than the angle. Solids are flat-faced without it.</summary>
    public MeshBuilder Smooth(float degrees = 75)
    {
        var least = MathF.Cos(float.DegreesToRadians(degrees));
        var normals = Solid.ToArray().ToLookup(vertex => Vector3.Round(vertex.Position / SamePoint), vertex => vertex.Normal);
        foreach (ref var vertex in Solid)
        {
            var own = vertex.Normal;
            var alike = normals[Vector3.Round(vertex.Position / SamePoint)].Where(normal => Vector3.Dot(normal, own) >= least);
            vertex = vertex with { Normal = Vector3.Normalize(alike.Aggregate(Vector3.Add)) };
        }

        return this;
    }

    /// <summary>
    /// Keeps the solid only if, seen from above, some of it lies clear of a floor, whose X and Y are the world's X and Z.
    /// Beneath the floor it could only be hidden, or pierce it.
    /// </summary>
    public MeshBuilder ClearOf(Rect floor)
    {
        foreach (var vertex in Solid)
        {
            if (!floor.Contains(new(vertex.Position.X, vertex.Position.Z)))
                return this;
        }

        CollectionsMarshal.SetCount(vertices, firstVertex);
        CollectionsMarshal.SetCount(indices, firstIndex);
        return this;
    }

    /// <summary>The mesh, in which corners that are alike in every way are one.</summary>
    public Mesh Build()
    {
        var distinct = new OrderedDictionary<Vertex, int>();
        foreach (var index in indices)
            distinct.TryAdd(vertices[index], distinct.Count);
        return new([.. distinct.Keys], [.. indices.Select(index => distinct[vertices[index]])]);
    }

    MeshBuilder Begin()
    {
        (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        return this;
    }

    MeshBuilder Append(List<Vertex> moreVertices, List<int> moreIndices)
    {
        var offset = vertices.Count;
        indices.AddRange([.. moreIndices.Select(index => index + offset)]);
        vertices.AddRange(moreVertices);
        return this;
    }

    MeshBuilder Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Solid)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
        }

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse(firstIndex, indices.Count - firstIndex);
        return this;
    }

    MeshBuilder Copies(int count, Func<int, Matrix4x4> placement)
    {
        var solid = new MeshBuilder()
            .Append(vertices[firstVertex..], [.. indices[firstIndex..].Select(index => index - firstVertex)]);
        CollectionsMarshal.SetCount(vertices, firstVertex);
        CollectionsMarshal.SetCount(indices, firstIndex);
        return Repeat(count, (all, i) => all.Add(solid).Transform(placement(i)));
    }

    MeshBuilder PaintByHeight(Func<Color, float, Color> color)
    {
        var heights = vertices[firstVertex..].ConvertAll(vertex => vertex.Position.Y);
        var (low, high) = (heights.Min(), heights.Max());
        return Paint(vertex => color(vertex.Color, high > low ? (vertex.Position.Y - low) / (high - low) : 1));
    }

    /// <summary>Adds a flat convex polygon to the solid. Corners that coincide, as at the tip of a cone, count once.</summary>
    MeshBuilder Polygon(Color color, params IEnumerable<Vector3> clockwise)
    {
        var corners = clockwise.DistinctBy(corner => Vector3.Round(corner / SamePoint)).ToArray();
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(corners.Select(corner => new Vertex(corner, Vector3.Normalize(normal), color)));
        return this;
    }
}

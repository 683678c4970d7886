namespace Engine;

/// <summary>A corner of a triangle; its colour is multiplied with the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Triangles, three indices each, whose front faces run clockwise. A mesh never changes.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, one) => all.Including(one));

    /// <summary>A white mesh whose normals are the means of those of the triangles that meet at each point.</summary>
    public static Mesh WithComputedNormals(IReadOnlyList<Vector3> points, IReadOnlyList<int> indices)
    {
        var normals = new Vector3[points.Count];
        foreach (var triangle in indices.Chunk(3))
        {
            var normal = Vector3.Cross(points[triangle[1]] - points[triangle[0]], points[triangle[2]] - points[triangle[0]]);
            foreach (var corner in triangle)
                normals[corner] += normal;
        }

        return new([.. points.Select((point, i) => new Vertex(point, Vector3.Normalize(normals[i]), Color.White))], [.. indices]);
    }
}

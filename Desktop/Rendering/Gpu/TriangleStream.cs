using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Merges meshes into one list of world-space triangles, anew for each draw. For thousands of tiny meshes that is cheaper than
/// instancing, above all on a software renderer; faces that look away are never sent, and no mesh holds memory on the GPU.
/// </summary>
sealed unsafe class TriangleStream
{
    readonly GL gl;
    readonly uint layout, vertexBuffer;
    Vertex[] vertices = [];
    Vector3[] points = [];
    int[] indices = [], slots = [];
    int vertexCount, indexCount;

    public TriangleStream(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var offset = 0;
        foreach (var (attribute, floats) in new[] { 3, 3, 4 }.Index())
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer((uint)attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    /// <summary>Comes before the first draw of a picture, be it of these triangles or of none.</summary>
    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Adds the triangles that face the eye, which is given as a <see cref="View"/> gives it.</summary>
    public void Add(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 eye)
    {
        var corners = mesh.Vertices;
        var triangles = mesh.Indices;
        Reserve(ref points, corners.Length);
        Reserve(ref slots, corners.Length);
        Reserve(ref vertices, vertexCount + corners.Length);
        Reserve(ref indices, indexCount + triangles.Length);
        for (var i = 0; i < corners.Length; i++)
            (points[i], slots[i]) = (Vector3.Transform(corners[i].Position, localToWorld), -1);

        // These cross products keep normals square to a stretched surface; the shader restores their length.
        var (x, y, z) = (localToWorld.X.AsVector3(), localToWorld.Y.AsVector3(), localToWorld.Z.AsVector3());
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1f : 1;
        (x, y, z) = (Vector3.Cross(y, z) * handedness, Vector3.Cross(z, x) * handedness, Vector3.Cross(x, y) * handedness);

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var first = points[triangles[i]];
            var facing = Vector3.Cross(points[triangles[i + 1]] - first, points[triangles[i + 2]] - first);
            if (!(Vector3.Dot(facing, eye.AsVector3() - first * eye.W) * handedness > 0))
                continue;

            foreach (var index in triangles.Slice(i, 3))
            {
                if (slots[index] < 0)
                {
                    var normal = corners[index].Normal;
                    slots[index] = vertexCount;
                    vertices[vertexCount++] = new(points[index], x * normal.X + y * normal.Y + z * normal.Z, corners[index].Color * tint);
                }

                indices[indexCount++] = slots[index];
            }
        }
    }

    /// <summary>Sends what has been added, to be drawn any number of times, and starts a new list.</summary>
    public Batch Send()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, indexCount), BufferUsageARB.StreamDraw);
        var batch = new Batch(gl, indexCount);
        (vertexCount, indexCount) = (0, 0);
        return batch;
    }

    static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, 2 * length);
    }

    /// <summary>Triangles on the GPU, valid until the next are sent.</summary>
    public readonly struct Batch(GL gl, int indexCount)
    {
        public void Draw(ShaderProgram program, int copies = 1)
        {
            program.Use();
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
        }
    }
}

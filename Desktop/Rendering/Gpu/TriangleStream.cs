using System.Runtime.InteropServices;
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
    readonly List<int> detailed = [], plain = [];
    Vertex[] vertices = [];
    Vector3[] points = [];
    int[] slots = [], kept = [];
    ClipRect.Sides[] beside = [];
    int vertexCount;

    public TriangleStream(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(attribute: 0, floats: 3, after: 0);
        Describe(attribute: 1, floats: 3, after: 3);
        Describe(attribute: 2, floats: 4, after: 6);
        gl.BindVertexArray(0);
    }

    /// <summary>Comes before the first draw of a picture, be it of these triangles or of none.</summary>
    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>
    /// Adds the triangles that face the eye, which is given as a <see cref="View"/> gives it, and that do not lie wholly beside
    /// a rectangle.
    /// </summary>
    public void Add(
        Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 eye,
        in ShadowDetail detail = default, in ClipRect within = default)
    {
        var corners = mesh.Vertices;
        Reserve(ref points, corners.Length);
        Reserve(ref slots, corners.Length);
        Reserve(ref vertices, vertexCount + corners.Length);
        for (var i = 0; i < corners.Length; i++)
            (points[i], slots[i]) = (Vector3.Transform(corners[i].Position, localToWorld), -1);
        var triangles = within.HoldsAll ? mesh.Indices : Within(mesh.Indices, corners.Length, within);

        // These cross products keep normals square to a stretched surface; the shader restores their length.
        var (x, y, z) = (localToWorld.X.AsVector3(), localToWorld.Y.AsVector3(), localToWorld.Z.AsVector3());
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1f : 1;
        (x, y, z) = (Vector3.Cross(y, z) * handedness, Vector3.Cross(z, x) * handedness, Vector3.Cross(x, y) * handedness);

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var first = points[triangles[i]];
            var (side, otherSide) = (points[triangles[i + 1]] - first, points[triangles[i + 2]] - first);
            var facing = Vector3.Cross(side, otherSide) * handedness;
            if (!(Vector3.Dot(facing, eye.AsVector3() - first * eye.W) > 0))
                continue;

            var indices = detail.IsNeeded(side, otherSide, facing) ? detailed : plain;
            foreach (var index in triangles.Slice(i, 3))
            {
                if (slots[index] < 0)
                {
                    var (_, normal, color) = corners[index];
                    slots[index] = vertexCount;
                    vertices[vertexCount++] = new(points[index], x * normal.X + y * normal.Y + z * normal.Z, color * tint);
                }

                indices.Add(slots[index]);
            }
        }
    }

    /// <summary>Sends what has been added, to be drawn any number of times, and starts a new list.</summary>
    public Batch Send()
    {
        var batch = new Batch(gl, plain.Count, detailed.Count);
        plain.AddRange(detailed);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        using (DriverTime.Measure())
        {
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), BufferUsageARB.StreamDraw);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(plain), BufferUsageARB.StreamDraw);
        }

        vertexCount = 0;
        plain.Clear();
        detailed.Clear();
        return batch;
    }

    // Apart from the loop of Add, which most meshes take as they are.
    ReadOnlySpan<int> Within(ReadOnlySpan<int> triangles, int cornerCount, in ClipRect rectangle)
    {
        Reserve(ref beside, cornerCount);
        Reserve(ref kept, triangles.Length);
        for (var i = 0; i < cornerCount; i++)
            beside[i] = rectangle.Beside(points[i]);

        var count = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if ((beside[triangles[i]] & beside[triangles[i + 1]] & beside[triangles[i + 2]]) != 0)
                continue;
            triangles.Slice(i, 3).CopyTo(kept.AsSpan(count));
            count += 3;
        }

        return kept.AsSpan(0, count);
    }

    void Describe(uint attribute, int floats, int after)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(after * sizeof(float)));
    }

    static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, 2 * length);
    }

    /// <summary>Triangles on the GPU, valid until the next are sent: the plain ones, then those that need detail.</summary>
    public readonly struct Batch(GL gl, int plain, int detailed)
    {
        public void Draw(ShaderProgram program, int copies = 1) => Draw(program, 0, plain + detailed, copies);

        /// <summary>Draws the triangles that need detail first, in so many parts, each flushed if asked.</summary>
        public void Draw(ShaderProgram forPlain, ShaderProgram forDetailed, int parts, bool flushParts)
        {
            // The large triangles keep a software renderer's threads busy while this one sets up the many small ones.
            for (var part = 0; part < parts; part++)
            {
                var (start, end) = (detailed / 3 * part / parts * 3, detailed / 3 * (part + 1) / parts * 3);
                Draw(forDetailed, plain + start, end - start, copies: 1);
                if (!flushParts)
                    continue;
                using (DriverTime.Measure())
                    gl.Flush();
            }

            Draw(forPlain, 0, plain, copies: 1);
        }

        void Draw(ShaderProgram program, int first, int count, int copies)
        {
            program.Use();
            DrawnTriangles.Add(count / 3 * copies);
            var offset = (void*)(first * sizeof(int));
            using (DriverTime.Measure())
                gl.DrawElementsInstanced(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, offset, (uint)copies);
        }
    }
}

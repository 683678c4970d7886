using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// The depths of some meshes as seen along one direction. The map fits itself around them, and each of its cells keeps a
/// checksum of what lies in it, so that only the cells in which something has moved are drawn again.
/// </summary>
/// <param name="margin">The width, in world units, of the rim that is kept empty.</param>
sealed class DepthMap(GL gl, TriangleStream stream, ShaderProgram flat, int size, float margin)
{
    /// <summary>The share of room that a new fit leaves, so that small changes need none.</summary>
    const float Slack = 1.08f;

    const float LoosestFit = 1.4f;
    const float SpareDepth = 8;

    readonly List<(int Index, Bounds Seen)> members = [];
    uint[] sums = new uint[Patches.Side * Patches.Side], drawnSums = new uint[Patches.Side * Patches.Side];
    Matrix4x4 turn;
    Bounds region;

    public Surface Depths { get; } = new(gl, InternalFormat.DepthComponent32f, new(size, size));

    /// <summary>The cells that the last update drew.</summary>
    public Patches Redrawn { get; } = new();

    /// <summary>From the world to the map's coordinates, from 0 to 1, with the distance along its direction as Z.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of the map in world units.</summary>
    public float Width => region.Size.X;

    /// <summary>The distances that the depths 0 and 1 stand for.</summary>
    public (float Near, float Far) Range => (region.Min.Z, region.Max.Z);

    public void Update(ReadOnlySpan<Drawable> all, List<int> chosen, Vector3 direction, bool everywhere)
    {
        var newTurn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Looking(direction)));
        members.Clear();
        foreach (var index in chosen)
            members.Add((index, all[index].Bounds.Transformed(newTurn)));

        FindChanges(all, Refit(newTurn) || everywhere);
        if (Redrawn.IsEmpty)
            return;

        Depths.DrawInto();
        Redrawn.DrawEach(gl, size, margin: default, ClearBufferMask.DepthBufferBit, static (gl, mask) => gl.Clear(mask));

        // A loose mask will do: outside the cleared cells a mesh only repeats the depths that it left before. A mesh that
        // reaches beyond the mask, as the ground of a stage does, sends only the triangles that come within it.
        var toClip = turn * Matrix4x4.CreateTranslation(-region.Center) * Matrix4x4.CreateScale(new Vector3(2) / region.Size);
        var around = Redrawn.Around();
        var mask = new ClipRect(
            toClip, new Vector2(around.Left, around.Bottom) * 2 / Patches.Side - Vector2.One,
            new Vector2(around.Right + 1, around.Top + 1) * 2 / Patches.Side - Vector2.One);
        foreach (var (index, seen) in members)
        {
            var cells = CellsOf(seen);
            if (Redrawn.Overlaps(cells))
            {
                var within = around.Holds(cells) ? default : mask;
                stream.Add(all[index].Mesh, all[index].LocalToWorld, Color.White, new(-direction, 0), within: within);
            }
        }

        flat.Set("toClip", toClip);
        Patches.Mask(gl, size, around);
        stream.Send().Draw(flat);
        gl.Disable(EnableCap.ScissorTest);
    }

    bool Refit(in Matrix4x4 newTurn)
    {
        var needed = members.Count > 0 ? members[0].Seen : default;
        foreach (var (_, seen) in members)
            needed = needed.Including(seen);
        needed = new(needed.Min - new Vector3(margin), needed.Max + new Vector3(margin));

        var width = Math.Max(needed.Size.X, needed.Size.Y);
        if (newTurn == turn && region.Including(needed) == region && Width <= width * LoosestFit)
            return false;

        var half = new Vector3(width * Slack, width * Slack, needed.Size.Z + 2 * SpareDepth) / 2;
        (turn, region) = (newTurn, new(needed.Center - half, needed.Center + half));
        WorldToMap = turn * Matrix4x4.CreateTranslation(-region.Min with { Z = 0 })
            * Matrix4x4.CreateScale(1 / Width, 1 / Width, 1);
        return true;
    }

    void FindChanges(ReadOnlySpan<Drawable> all, bool everywhere)
    {
        (sums, drawnSums) = (drawnSums, sums);
        Array.Clear(sums);
        foreach (var (index, seen) in members)
        {
            var (checksum, cells) = (Checksum(all[index]), CellsOf(seen));
            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                for (var x = cells.Left; x <= cells.Right; x++)
                    sums[y * Patches.Side + x] += checksum;
            }
        }

        Redrawn.Clear();
        for (var i = 0; i < sums.Length; i++)
        {
            if (everywhere || sums[i] != drawnSums[i])
                Redrawn.Add(i % Patches.Side, i / Patches.Side);
        }
    }

    Patches.Block CellsOf(in Bounds seen)
    {
        var (low, high) = ((seen.Min - region.Min) * (Patches.Side / Width), (seen.Max - region.Min) * (Patches.Side / Width));
        return new((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    static uint Checksum(in Drawable drawable)
    {
        var sum = (uint)RuntimeHelpers.GetHashCode(drawable.Mesh);
        foreach (var bits in MemoryMarshal.Cast<Matrix4x4, ulong>(new ReadOnlySpan<Matrix4x4>(in drawable.LocalToWorld)))
            sum = BitOperations.Crc32C(sum, bits);
        return sum;
    }
}

using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Some meshes as seen from straight above, filtered along X and then along Z by a variant of Spread.glsl.</summary>
/// <param name="reach">How far, in world units, the filter looks around.</param>
sealed class GroundMap(GL gl, TriangleStream stream, ShaderProgram flat, string variant, float reach)
{
    const int Size = 256;

    readonly DepthMap depths = new(gl, stream, flat, Size, margin: reach * 1.1f);
    readonly ShaderProgram filter = new(gl, "Spread", variant);
    readonly Surface halfway = new(gl, Size, InternalFormat.R32f);

    public Surface Result { get; } = new(gl, Size, InternalFormat.R32f);

    public Matrix4x4 WorldToMap => depths.WorldToMap;

    public void Update(ReadOnlySpan<Drawable> all, List<int> chosen, float seaLevel)
    {
        depths.Update(all, chosen, -Vector3.UnitY);
        if (depths.Redrawn.IsEmpty)
            return;

        for (var grown = 0f; grown < reach; grown += depths.Width / Patches.Side)
            depths.Redrawn.Grow();

        // Depth is linear in height, and the filter needs the way back.
        var (perUnit, atZero) = (WorldToMap.M23, WorldToMap.M43);
        var texels = reach / depths.Width * Size;
        filter.Set("levels", new Vector4(1 / perUnit, -atZero / perUnit, seaLevel, 0));
        Filter(depths.Depths, halfway, new(1, 0, texels, 0));
        Filter(halfway, Result, new(0, 1, texels, 0));
    }

    void Filter(Surface from, Surface into, Vector4 sweep)
    {
        from.Bind(Slot.Source);
        into.DrawInto();
        filter.Set("sweep", sweep);
        depths.Redrawn.DrawEach(gl, Size, filter, static (gl, filter) => gl.Cover(filter));
    }
}

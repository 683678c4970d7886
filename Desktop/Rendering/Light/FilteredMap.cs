using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>How a map is made.</summary>
/// <param name="Variant">The variant of Filter.glsl.</param>
/// <param name="Reach">How far the filter looks around, in world units.</param>
/// <param name="LeastTexels">How far it looks at the least, where the map is coarse.</param>
sealed record MapRecipe(string Variant, int Size, float Reach, float LeastTexels = 0);

/// <summary>
/// A depth map with the sea as its floor, filtered across and then up wherever it changes, so that a shader needs but one sample.
/// </summary>
sealed class FilteredMap(GL gl, TriangleStream stream, ShaderProgram flat, MapRecipe recipe)
{
    const float EmptyRim = 0.4f;

    readonly DepthMap depths = new(gl, stream, flat, recipe.Size, margin: recipe.Reach + EmptyRim);
    readonly ShaderProgram filter = new(gl, "Filter", recipe.Variant);
    readonly Surface halfway = new(gl, InternalFormat.R32f, new(recipe.Size, recipe.Size));
    float drawnSeaLevel;

    public Surface Result { get; } = new(gl, InternalFormat.R32f, new(recipe.Size, recipe.Size));

    /// <summary>From the world to the map's coordinates, with the distance along the map's direction as Z.</summary>
    public Matrix4x4 WorldToMap => depths.WorldToMap;

    /// <summary>In world units.</summary>
    public float TexelWidth => depths.Width / recipe.Size;

    /// <summary>Draws again where something has moved, and says whether anything has.</summary>
    public bool Update(ReadOnlySpan<Drawable> all, List<int> chosen, Vector3 direction, float seaLevel)
    {
        depths.Update(all, chosen, direction, everywhere: seaLevel != drawnSeaLevel);
        drawnSeaLevel = seaLevel;
        if (depths.Redrawn.IsEmpty)
            return false;

        var texels = Math.Max(recipe.Reach / TexelWidth, recipe.LeastTexels);
        Matrix4x4.Invert(WorldToMap, out var toWorld);
        var aboveSea = new Vector4(toWorld.M12 / recipe.Size, toWorld.M22 / recipe.Size, toWorld.M42 - seaLevel, 0);
        filter.Set("toSea", aboveSea / -toWorld.M32);
        filter.Set("range", new Vector4(depths.Range.Near, depths.Range.Far, 0, 0));

        // A texel across changes where its row of the sweep reaches a new depth, and one up where its column reaches a texel
        // that changed across. Elsewhere both keep what they had.
        var reach = (int)texels;
        Filter(depths.Depths, halfway, new(1, 0, texels, 0), new(reach, 0));
        Filter(halfway, Result, new(0, 1, texels, 0), new(reach, reach));
        return true;
    }

    void Filter(Surface from, Surface into, Vector4 sweep, Vector2Int margin)
    {
        from.Bind(Slot.Source);
        into.DrawInto();
        filter.Set("sweep", sweep);
        depths.Redrawn.DrawEach(gl, recipe.Size, margin, filter, static (gl, filter) => gl.Cover(filter));
    }
}

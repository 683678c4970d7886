using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Keeps what every shader knows of a picture: its view, its atmosphere, and maps of where the sun reaches, how high the
/// surroundings stand and how far the shore is.
/// </summary>
sealed class Lighting
{
    static readonly MapRecipe Shadows = new("SOFT_SHADOW", Size: 768, Reach: 0.11f, LeastTexels: 4);
    static readonly MapRecipe Creases = new("MEAN_HEIGHT", Size: 192, Reach: 0.8f);
    static readonly MapRecipe Shallows = new("SHORE_DISTANCE", Size: 192, Reach: 3);

    /// <summary>Puts every point in front of whatever a map holds.</summary>
    static readonly Matrix4x4 AboveAll = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1e6f);

    readonly GL gl;
    readonly uint buffer;
    readonly FilteredMap sun, heights, shore;
    readonly Surface noise;
    readonly List<int> casters = [], waders = [];

    public Lighting(GL gl, TriangleStream stream, ShaderProgram flat)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        sun = new(gl, stream, flat, Shadows);
        heights = new(gl, stream, flat, Creases);
        shore = new(gl, stream, flat, Shallows);
        noise = new(gl, InternalFormat.Rgba8, new(Noise.Size, Noise.Size), Noise.Texels());
    }

    /// <summary>Draws the maps again where something has moved, and says whether anything has.</summary>
    public bool UpdateMaps(ReadOnlySpan<Drawable> all, Atmosphere air)
    {
        casters.Clear();
        waders.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].Material.CastsShadow)
                continue;
            casters.Add(i);
            if (all[i].Bounds.Min.Y <= air.SeaLevel && air.SeaLevel < all[i].Bounds.Max.Y)
                waders.Add(i);
        }

        // Every map is brought up to date, whatever the others did.
        return sun.Update(all, casters, Vector3.Normalize(air.SunDirection), air.SeaLevel)
            | heights.Update(all, casters, -Vector3.UnitY, air.SeaLevel)
            | shore.Update(all, waders, -Vector3.UnitY, air.SeaLevel);
    }

    /// <summary>Hands everything to the shaders. A picture without shadows leaves the maps as they are.</summary>
    public void Share(in View view, Atmosphere air, float clock, bool shadows)
    {
        var scene = new SceneBlock(
            view.WorldToClip, shadows ? sun.WorldToMap : AboveAll, shadows ? heights.WorldToMap : AboveAll, shore.WorldToMap,
            view.Eye, new(-Vector3.Normalize(air.SunDirection), 0), air.Sun, air.Sky, air.Sea,
            air.SeaLevel, clock, sun.TexelWidth, Shallows.Reach);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        using (DriverTime.Measure())
            gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneBlock>(in scene), BufferUsageARB.StreamDraw);

        sun.Result.Bind(Slot.SunReach);
        heights.Result.Bind(Slot.Heights);
        shore.Result.Bind(Slot.Shore);
        noise.Bind(Slot.Noise);
    }

    /// <summary>The block "Scene" of Common.glsl, field for field.</summary>
    readonly record struct SceneBlock(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToSun, Matrix4x4 WorldToHeights, Matrix4x4 WorldToShore, Vector4 Eye,
        Vector4 ToSun, Color Sun, Color Sky, Color Sea, float SeaLevel, float Time, float SunTexelWidth, float ShoreReach);
}

using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Keeps what every shader knows of a picture: its view, its atmosphere, and maps of where the sun reaches, how high the
/// surroundings stand and how far the shore is.
/// </summary>
sealed class Lighting
{
    /// <summary>Seconds after which the shaders' clock starts again, before a float grows too coarse for smooth ripples.</summary>
    const double ClockPeriod = 3600;

    static readonly MapRecipe Shadows = new("SOFT_SHADOW", Size: 768, Reach: 0.08f, LeastTexels: 3);
    static readonly MapRecipe Creases = new("MEAN_HEIGHT", Size: 192, Reach: 0.8f);
    static readonly MapRecipe Shallows = new("SHORE_DISTANCE", Size: 192, Reach: 3);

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

    public float Clock { get; private set; }

    /// <summary>Brings the maps up to date and hands everything to the shaders.</summary>
    public void Prepare(ReadOnlySpan<Drawable> all, in View view, Atmosphere air, double time)
    {
        casters.Clear();
        waders.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            // A box that is not a number, as a broken tween may leave one, would spoil the fit of every map.
            if (!all[i].Material.CastsShadow || !float.IsFinite(Vector3.Sum(all[i].Bounds.Size)))
                continue;
            casters.Add(i);
            if (all[i].Bounds.Min.Y <= air.SeaLevel && air.SeaLevel < all[i].Bounds.Max.Y)
                waders.Add(i);
        }

        Clock = (float)(time % ClockPeriod);
        sun.Update(all, casters, Vector3.Normalize(air.SunDirection), air.SeaLevel);
        heights.Update(all, casters, -Vector3.UnitY, air.SeaLevel);
        shore.Update(all, waders, -Vector3.UnitY, air.SeaLevel);
        Share(view, air);

        sun.Result.Bind(Slot.SunReach);
        heights.Result.Bind(Slot.Heights);
        shore.Result.Bind(Slot.Shore);
        noise.Bind(Slot.Noise);
    }

    void Share(in View view, Atmosphere air)
    {
        var scene = new SceneBlock(
            view.WorldToClip, sun.WorldToMap, heights.WorldToMap, shore.WorldToMap, view.Eye,
            new(-Vector3.Normalize(air.SunDirection), 0), air.Sun, air.Sky, air.Sea,
            air.SeaLevel, Clock, sun.TexelWidth, Shallows.Reach);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneBlock>(in scene), BufferUsageARB.StreamDraw);
    }

    /// <summary>The block "Scene" of Common.glsl, field for field.</summary>
    readonly record struct SceneBlock(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToSun, Matrix4x4 WorldToHeights, Matrix4x4 WorldToShore, Vector4 Eye,
        Vector4 ToSun, Color Sun, Color Sky, Color Sea, float SeaLevel, float Time, float SunTexelWidth, float ShoreReach);
}

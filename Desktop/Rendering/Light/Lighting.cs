using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Keeps what every shader knows of a picture: its view, its atmosphere, and maps of where the sun reaches, how high the
/// surroundings stand and how far the shore is.
/// </summary>
sealed class Lighting
{
    const int SunMapSize = 1024;
    const float SunMapMargin = 0.3f;
    const float CreaseReach = 0.7f;
    const float ShoreReach = 3;

    /// <summary>Seconds after which the shaders' clock starts again, before a float grows too coarse for smooth ripples.</summary>
    const double ClockPeriod = 3600;

    readonly GL gl;
    readonly uint buffer;
    readonly DepthMap sun;
    readonly GroundMap heights, shore;
    readonly Surface noise;
    readonly List<int> casters = [], waders = [];

    public Lighting(GL gl, TriangleStream stream, ShaderProgram flat)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        sun = new(gl, stream, flat, SunMapSize, SunMapMargin);
        sun.Depths.SampleByComparison();
        heights = new(gl, stream, flat, "MEAN_HEIGHT", CreaseReach);
        shore = new(gl, stream, flat, "SHORE_DISTANCE", ShoreReach);
        noise = new(gl, Noise.Size, InternalFormat.Rgba8, Noise.Texels());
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
        sun.Update(all, casters, air.SunDirection);
        heights.Update(all, casters, air.SeaLevel);
        shore.Update(all, waders, air.SeaLevel);
        Share(view, air);

        sun.Depths.Bind(Slot.SunDepth);
        heights.Result.Bind(Slot.Heights);
        shore.Result.Bind(Slot.Shore);
        noise.Bind(Slot.Noise);
    }

    void Share(in View view, Atmosphere air)
    {
        var scene = new SceneBlock(
            view.WorldToClip, sun.WorldToMap, heights.WorldToMap, shore.WorldToMap, view.Eye,
            new(-Vector3.Normalize(air.SunDirection), 0), air.Sun, air.Sky, air.Sea,
            air.SeaLevel, Clock, sun.Width / SunMapSize, 1f / SunMapSize);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneBlock>(in scene), BufferUsageARB.StreamDraw);
    }

    /// <summary>The block "Scene" of Common.glsl, field for field.</summary>
    readonly record struct SceneBlock(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToSun, Matrix4x4 WorldToHeights, Matrix4x4 WorldToShore, Vector4 Eye,
        Vector4 ToSun, Color Sun, Color Sky, Color Sea, float SeaLevel, float Time, float SunTexelWidth, float SunTexel);
}

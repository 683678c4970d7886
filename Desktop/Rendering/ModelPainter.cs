using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Paints meshes, lit and with smooth edges, into a picture of its own, and lays that over a backdrop.</summary>
sealed class ModelPainter
{
    /// <summary>A rim is so many copies of a silhouette, shifted all around it. Flat.glsl knows the number too.</summary>
    const int RimCopies = 16;

    /// <summary>The pixels across one texel of the backdrop.</summary>
    const int BackdropCoarseness = 3;

    /// <summary>Seconds after which the shaders' clock starts again, before a float grows too coarse for ripples.</summary>
    const double ClockPeriod = 3600;

    const float WindRate = 1.7f;

    /// <summary>Words in the names of renderers that draw on the processor: Mesa's three, Google's and Apple's.</summary>
    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "Software Renderer"];

    readonly GL gl;

    // A software renderer draws on threads of this processor, which the waits below keep at work. A graphics card works
    // apart from the processor, and would only be kept waiting on it by them.
    readonly bool software;
    readonly TriangleStream stream;
    readonly Lighting lighting;
    readonly SmoothTarget target;
    readonly Surface backdrop;
    readonly ShaderProgram flat, litByCorners, seaAndSky, overSea, seaAlone, overNothing;
    readonly ShaderProgram[] surfaces;
    readonly List<(int Pass, float Depth, int Index)> queue = [];
    View view;

    // The pixels that the meshes may cover. The picture is cleared, drawn and laid over the backdrop in those alone.
    PixelBlock painted;
    bool hasSea, mapsRedrawn;
    float clock;

    public ModelPainter(GL gl)
    {
        (this.gl, software) = (gl, IsSoftware(gl));
        (stream, target, flat) = (new(gl), new(gl), new(gl, "Flat"));
        (seaAndSky, overSea, seaAlone) = (new(gl, "Backdrop"), new(gl, "Resolve", "SEA"), new(gl, "Resolve", "SEA_ALONE"));
        overNothing = new(gl, "Resolve");
        backdrop = new(gl, InternalFormat.Rgba8, new(1, 1));
        surfaces = [.. Enum.GetNames<Shading>().Select(shading => new ShaderProgram(gl, "Model", shading.ToUpperInvariant()))];
        litByCorners = new(gl, "Model", "LIT_BY_CORNERS");
        lighting = new(gl, stream, flat);
    }

    /// <summary>Starts a picture with these meshes in it.</summary>
    public void Paint(ReadOnlySpan<Drawable> all, in View newView, Atmosphere air, double time, bool shadows)
    {
        (view, hasSea, clock) = (newView, air.HasSea, (float)(time % ClockPeriod));
        gl.ResetState();
        stream.Bind();

        // On a software renderer, a draw that reads a map which is still being drawn waits for all that the driver has been sent,
        // and the rasteriser's threads then sit idle while that draw is set up. So the picture waits for the maps, and what came
        // before them, before it sends anything of its own; the threads then fill in the backdrop and the clear while the
        // triangles are gathered.
        mapsRedrawn = shadows && lighting.UpdateMaps(all, air);
        if (mapsRedrawn && software)
        {
            using (DriverTime.Measure())
                gl.Finish();
        }

        Sort(all);
        lighting.Share(view, air, clock, shadows);
        if (hasSea)
            PaintBackdrop();
        target.Begin(view.Pixels, painted);

        // The driver gets on with that much while the triangles are gathered.
        Flush();
        flat.Set("toClip", view.WorldToClip);

        // Each kind of surface goes in one draw, but for the large lit triangles of a picture without maps to wait for (see
        // Draw). Cut into more, a picture that the rasteriser's threads are slow to fill, such as a board in the middle of a
        // slide, takes longer by each further pass over it than the threads gain by starting sooner.
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref all[queue[i].Index];
            var detail = new ShadowDetail(-air.SunDirection, view.PixelWidthAt(item.Bounds.Center));
            stream.Add(item.Mesh, InWind(item), item.Color, view.Eye, detail);
            if (i + 1 == queue.Count || !ShareADraw(item.Material, all[queue[i + 1].Index].Material))
                Draw(item.Material);
        }
    }

    /// <summary>Adds a rim of so many pixels around the silhouette of some meshes, in front of everything.</summary>
    public void PaintRim(ReadOnlySpan<Drawable> meshes, Color color, float pixels)
    {
        var wider = painted;
        foreach (ref readonly var item in meshes)
        {
            stream.Add(item.Mesh, InWind(item), Color.White, view.Eye);
            wider = wider.Including(Covering(item));
        }

        wider = wider.Grown((int)MathF.Ceiling(pixels), view.Pixels);
        target.Widen(painted, wider);
        painted = wider;
        var silhouette = stream.Send();

        // The silhouette itself goes nearest of all, unseen, and so keeps its shifted copies off the meshes.
        gl.DepthRange(0, 0);
        DrawDepths(silhouette);
        gl.DepthFunc(DepthFunction.Less);
        flat.Set("color", color);
        flat.Set("shift", new Vector4(2 * pixels / view.Pixels.X, 2 * pixels / view.Pixels.Y, 0, 0));
        silhouette.Draw(flat, RimCopies);
        flat.Set("shift", Vector4.Zero);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthRange(0, 1);
    }

    /// <summary>Lays the picture over what a framebuffer holds. One with a sea covers all of it.</summary>
    public void ShowIn(uint framebuffer)
    {
        gl.DrawInto(framebuffer, view.Pixels);
        gl.Disable(EnableCap.DepthTest);
        if (hasSea)
        {
            var (below, above, left, right) = painted.Around(PixelBlock.Of(view.Pixels));
            foreach (var strip in (ReadOnlySpan<PixelBlock>)[below, above, left, right])
            {
                if (strip.IsEmpty)
                    continue;
                strip.Mask(gl);
                gl.Cover(seaAlone);
            }
        }
        else
        {
            // Beyond the block the picture would add nothing.
            gl.Enable(EnableCap.Blend);
        }

        target.Bind();
        painted.Mask(gl);
        gl.Cover(hasSea ? overSea : overNothing);
        gl.Disable(EnableCap.ScissorTest);
    }

    void PaintBackdrop()
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        seaAndSky.Set("clipToWorld", clipToWorld);
        backdrop.Resize(new(view.Pixels.X / BackdropCoarseness + 1, view.Pixels.Y / BackdropCoarseness + 1));
        backdrop.DrawInto();
        gl.Cover(seaAndSky);
        backdrop.Bind(Slot.Backdrop);
    }

    // What is opaque goes from near to far, so that hidden pixels are never shaded; the rest follows from far to near.
    void Sort(ReadOnlySpan<Drawable> all)
    {
        queue.Clear();
        painted = default;
        for (var i = 0; i < all.Length; i++)
        {
            if (!view.Sees(all[i].Bounds))
                continue;
            painted = painted.Including(Covering(all[i]));
            var (material, depth) = (all[i].Material, view.Depth(all[i].Bounds.Center));
            queue.Add(material.Transparent ? (surfaces.Length, -depth, i) : ((int)material.Shading, depth, i));
        }

        CollectionsMarshal.AsSpan(queue).Sort();
    }

    void Draw(Material material)
    {
        var batch = stream.Send();
        if (material.Transparent)
        {
            // Only the nearest skin shows, so that a cloud is one veil and not a heap of bubbles.
            DrawDepths(batch);
            gl.Enable(EnableCap.Blend);
        }

        var surface = surfaces[(int)material.Shading];

        // On a software renderer that did not wait for the maps, the backdrop and the clear are done long before the large lit
        // triangles are set up, so the nearer half of those goes ahead on its own. Otherwise that further pass only costs.
        if (material is { Shading: Shading.Lit, Transparent: false })
            batch.Draw(litByCorners, surface, parts: mapsRedrawn || !software ? 1 : 2, flushParts: software);
        else
            batch.Draw(surface);
        gl.Disable(EnableCap.Blend);

        // Small draws are flushed too. Left for the next flush, the lobby's few unlit, water and transparent triangles kept the
        // main thread waiting inside the driver through the lit draws of the next frame, and made each frame about 14 ms longer.
        Flush();
    }

    /// <summary>Hands what has been sent to a software renderer's threads at once. A card's driver knows its own time.</summary>
    void Flush()
    {
        if (!software)
            return;
        using (DriverTime.Measure())
            gl.Flush();
    }

    /// <summary>Whether the driver draws on the processor, as it says in the name that it gives the renderer.</summary>
    static bool IsSoftware(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    void DrawDepths(TriangleStream.Batch batch)
    {
        gl.WriteColor(false);
        batch.Draw(flat);
        gl.WriteColor(true);
    }

    PixelBlock Covering(in Drawable item) =>
        view.Covering(item.Material.Sway == 0 ? item.Bounds : item.Mesh.Bounds.Transformed(InWind(item)));

    // Gusts travel across the land, so that neighbours lean almost, but not quite, together.
    Matrix4x4 InWind(in Drawable item)
    {
        var placement = item.LocalToWorld;
        if (item.Material.Sway == 0)
            return placement;

        var phase = clock * WindRate - placement.M41 * 0.5f - placement.M43 * 0.3f;
        placement.Y += new Vector4(MathF.Sin(phase), 0, MathF.Sin(phase * 1.3f) / 2, 0) * item.Material.Sway * placement.M22;
        return placement;
    }

    static bool ShareADraw(Material a, Material b) => a.Transparent || b.Transparent ? a == b : a.Shading == b.Shading;
}

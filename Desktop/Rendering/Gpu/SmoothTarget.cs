using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture with several samples to a pixel, and their depths. Colours are premultiplied by coverage.</summary>
sealed class SmoothTarget(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer(), colors = gl.GenTexture(), depths = gl.GenRenderbuffer();
    Vector2Int size;

    /// <summary>Starts a picture that is clear within a block, beyond which nothing may be drawn or read.</summary>
    public void Begin(Vector2Int pixels, in PixelBlock within)
    {
        gl.DrawInto(framebuffer, pixels);
        if (pixels != size)
            Resize(pixels);
        Clear(within);
    }

    /// <summary>Clears the rest of a wider block, while the picture is still the framebuffer.</summary>
    public void Widen(in PixelBlock from, in PixelBlock to)
    {
        var (below, above, left, right) = from.Around(to);
        foreach (var strip in (ReadOnlySpan<PixelBlock>)[below, above, left, right])
            Clear(strip);
    }

    public void Bind() => gl.BindTexture(Slot.Source, TextureTarget.Texture2DMultisample, colors);

    void Clear(in PixelBlock block)
    {
        if (block.IsEmpty)
            return;
        block.Mask(gl);
        gl.ClearColor(0, 0, 0, 0);
        using (DriverTime.Measure())
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    void Resize(Vector2Int pixels)
    {
        const uint Samples = SceneRenderer.Samples;
        size = pixels;
        var (width, height) = ((uint)size.X, (uint)size.Y);
        Bind();
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, width, height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, colors, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, InternalFormat.DepthComponent32f, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);
    }
}

using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A square texture that is both drawn into and sampled: of one colour channel or more, or of depths.</summary>
sealed unsafe class Surface
{
    readonly GL gl;
    readonly uint texture, framebuffer;

    /// <param name="texels">The RGBA bytes of a pattern that repeats. Any other surface ends at its edges.</param>
    public Surface(GL gl, int size, InternalFormat format, byte[]? texels = null)
    {
        (this.gl, Size) = (gl, size);
        var isDepth = format == InternalFormat.DepthComponent32f;
        texture = gl.GenTexture();
        Bind(Slot.Source);
        fixed (byte* data = texels)
        {
            var layout = isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size, (uint)size, 0, layout, PixelType.UnsignedByte, data);
        }

        var wrap = texels is null ? GLEnum.ClampToEdge : GLEnum.Repeat;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        if (isDepth)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public int Size { get; }

    /// <summary>Has a sample of these depths answer how much of it lies at or beyond a given depth.</summary>
    public void SampleByComparison()
    {
        Bind(Slot.Source);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Bind(Slot slot) => gl.BindTexture(slot, TextureTarget.Texture2D, texture);

    public void DrawInto() => gl.DrawInto(framebuffer, new(Size, Size));

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

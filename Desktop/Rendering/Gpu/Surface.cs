/*
 * Pairs a texture with a framebuffer that draws into it, so that one pass can fill it and a later
 * one sample it through a Slot. The constructor allocates storage, sets wrapping and filtering,
 * and attaches the texture; Resize replaces only the storage and keeps the attachment. Allocating
 * leaves the texture bound to Slot.Source, and constructing leaves the new framebuffer bound, so
 * callers bind their own afterwards.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A texture that is both drawn into and sampled: of one colour channel or more, or of depths.</summary>
sealed unsafe class Surface
{
    readonly GL gl;
    readonly InternalFormat format;
    readonly uint texture, framebuffer;
    Vector2Int size;

    /// <param name="pattern">The RGBA bytes of a pattern that repeats. Any other surface ends at its edges.</param>
    public Surface(GL gl, InternalFormat format, Vector2Int size, byte[]? pattern = null)
    {
        (this.gl, this.format, texture, framebuffer) = (gl, format, gl.GenTexture(), gl.GenFramebuffer());
        // Comes before the parameters, which apply to the texture that Allocate binds.
        Allocate(size, pattern);
        var wrap = pattern is null ? GLEnum.ClampToEdge : GLEnum.Repeat;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var attachment = IsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        if (IsDepth)
        {
            // With no colour attached, colour output and reading are turned off for this
            // framebuffer.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else if (pattern is null)
        {
            // Storage allocated without texels has undefined content, while a pattern brings its
            // own.
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    bool IsDepth => format == InternalFormat.DepthComponent32f;

    /// <summary>A new size loses the content.</summary>
    public void Resize(Vector2Int newSize)
    {
        if (newSize != size)
            Allocate(newSize, texels: null);
    }

    public void Bind(Slot slot) => gl.BindTexture(slot, TextureTarget.Texture2D, texture);

    public void DrawInto() => gl.DrawInto(framebuffer, size);

    void Allocate(Vector2Int newSize, byte[]? texels)
    {
        size = newSize;
        Bind(Slot.Source);
        // OpenGL rejects a colour layout for a depth format, even when no data is passed.
        var layout = IsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        // A null array pins as a null pointer, which allocates without uploading.
        fixed (byte* data = texels)
            gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)size.X, (uint)size.Y, 0, layout, PixelType.UnsignedByte, data);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

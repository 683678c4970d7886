/*
 * Shows the UI by keeping a UiSheet's pixels in a texture and drawing one instanced quad for each
 * rectangle that the sheet reports as occupied. Draw replaces the sheet and the texture's storage
 * when the screen size changes, then uploads only if the sheet says that the commands differ.
 * Resize and Upload work on the texture and vertex array that Draw has just bound, so they must
 * not run before those binds.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Lays a <see cref="UiSheet"/> over the window's picture, touching only the pixels that have UI near them.</summary>
sealed unsafe class UiLayer(GL gl, Painter painter) : IDisposable
{
    readonly ShaderProgram program = new(gl, "Sheet");
    readonly uint texture = gl.GenTexture();
    readonly uint buffer = gl.GenBuffer();
    readonly uint vertexArray = gl.GenVertexArray();
    UiSheet? sheet;

    public void Draw(ReadOnlySpan<DrawCommand> commands)
    {
        // Sheet and texture stay as they are, so if the former commands come back unchanged they
        // need no upload.
        if (commands.IsEmpty)
            return;

        gl.ResetState();
        gl.DrawInto(framebuffer: 0, new(Screen.Width, Screen.Height));
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BindTexture(Slot.Source, TextureTarget.Texture2D, texture);
        program.Use();
        gl.BindVertexArray(vertexArray);

        // A new sheet has shown nothing, so Update answers true for these commands and the fresh
        // texture gets filled.
        if (sheet is null || (sheet.Pixels.Width, sheet.Pixels.Height) != (Screen.Width, Screen.Height))
            sheet = Resize();
        if (sheet.Update(commands))
            Upload(sheet);
        using (DriverTime.Measure())
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)sheet.Occupied.Count);
    }

    public void Dispose() => sheet?.Dispose();

    UiSheet Resize()
    {
        sheet?.Dispose();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Screen.Width, (uint)Screen.Height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        program.Set("size", Screen.Size.AsVector4());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        // An SKRectI is four ints, which the shader receives as floats; the divisor of 1 below
        // moves on one rectangle per quad, not per corner.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Int, normalized: false, 0, null);
        gl.VertexAttribDivisor(0, 1);
        return new(painter, Screen.Width, Screen.Height);
    }

    void Upload(UiSheet from)
    {
        using var call = DriverTime.Measure();
        // A patch's rows lie a whole sheet apart in memory: in a sheet 800 wide, each row of a
        // 32-pixel patch starts 800 pixels after the last.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, from.Pixels.Width);
        foreach (var patch in from.Repainted)
        {
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, patch.Left, patch.Top, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Bgra, PixelType.UnsignedByte, (void*)from.Pixels.GetAddress(patch.Left, patch.Top));
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<SKRectI>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(from.Occupied), BufferUsageARB.DynamicDraw);
    }
}

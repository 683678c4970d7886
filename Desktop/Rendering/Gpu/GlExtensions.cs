using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Short words for what every pass asks of OpenGL.</summary>
static class GlExtensions
{
    /// <summary>Sets the state that a picture starts from, whatever the last one or the UI has left.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Dither);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.WriteColor(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void WriteColor(this GL gl, bool write) => gl.ColorMask(write, write, write, write);

    public static void DrawInto(this GL gl, uint framebuffer, Vector2Int pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
    }

    /// <summary>Runs a program, whose vertex stage calls <c>coverTarget</c>, on every pixel.</summary>
    public static void Cover(this GL gl, ShaderProgram program)
    {
        program.Use();
        using (DriverTime.Measure())
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public static void BindTexture(this GL gl, Slot slot, TextureTarget target, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindSampler((uint)slot, 0);
        gl.BindTexture(target, texture);
    }

    /// <summary>Copies the bound framebuffer into a bitmap of its size, whose rows run the other way.</summary>
    public static unsafe void ReadInto(this GL gl, SKBitmap picture)
    {
        for (var row = 0; row < picture.Height; row++)
        {
            var into = (void*)picture.GetAddress(0, picture.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
    }

    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Lays a <see cref="UiSheet"/> over the window's picture, touching only the pixels that have UI near them.</summary>
public sealed unsafe class UiLayer(GL gl, Painter painter) : IDisposable
{
    const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec4 edges;
        uniform vec2 size;
        out vec2 place;
        void main()
        {
            place = mix(edges.xy, edges.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1)) / size;
            gl_Position = vec4(place.x * 2 - 1, 1 - place.y * 2, 0, 1);
        }
        """;

    const string FragmentShader = """
        #version 330 core
        uniform sampler2D sheet;
        in vec2 place;
        out vec4 color;
        void main() { color = texture(sheet, place); }
        """;

    readonly uint program = Link(gl);
    readonly uint texture = gl.GenTexture();
    readonly uint buffer = gl.GenBuffer();
    readonly uint vertexArray = gl.GenVertexArray();
    UiSheet? sheet;

    public void Draw(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.IsEmpty)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(vertexArray);

        if (sheet is null || (sheet.Pixels.Width, sheet.Pixels.Height) != (Screen.Width, Screen.Height))
            sheet = Resize();
        if (sheet.Update(commands))
            Upload(sheet);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)sheet.Occupied.Count);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        sheet?.Dispose();
        gl.DeleteProgram(program);
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
    }

    UiSheet Resize()
    {
        sheet?.Dispose();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Screen.Width, (uint)Screen.Height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.Uniform2(gl.GetUniformLocation(program, "size"), Screen.Size);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Int, normalized: false, 0, null);
        gl.VertexAttribDivisor(0, 1);
        return new(painter, Screen.Width, Screen.Height);
    }

    void Upload(UiSheet from)
    {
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

    static uint Link(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        return program;
    }
}

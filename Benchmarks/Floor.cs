using System.Runtime.InteropServices;
using Content;
using Desktop;
using Game.Sorvel;
using Silk.NET.OpenGL;

namespace Benchmarks;

/// <summary>
/// The yardstick for frames: a board of 1,280 plain unit cubes in the game's window, drawn with the kinds of work that the game
/// asks of a software renderer. The main thread merges the faces that look at the eye into one list of triangles, which the
/// driver lights at their corners and rasterises with the game's samples to a pixel into a texture; the rasteriser's threads
/// then blend each pixel's samples into the window. So the floor grows with a slower main thread or fewer threads as a frame of
/// the game does. It shares no code with the game's renderer, so it does not slow down when the game does.
/// </summary>
sealed class Floor
{
    /// <summary>The key of a stage of the floor's size, which the puzzle's camera frames as it would frame the floor.</summary>
    public const string Stage = "FloorStage";

    const int Width = 8, Height = 10;

    const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 worldToClip;
        out vec3 color;

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1);
            color = vec3(.5 + dot(normal, vec3(.2, .4, 0)));
        }
        """;

    const string FragmentShader = """
        #version 330 core
        in vec3 color;
        out vec4 result;

        void main() { result = vec4(color, 1); }
        """;

    const string CoverShader = """
        #version 330 core

        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1); }
        """;

    static readonly string BlendShader = $$"""
        #version 330 core
        uniform sampler2DMS samples;
        out vec4 result;

        void main()
        {
            result = vec4(0);
            for (int i = 0; i < {{SceneRenderer.Samples}}; i++)
                result += texelFetch(samples, ivec2(gl_FragCoord.xy), i) / {{SceneRenderer.Samples}}.;
        }
        """;

    static readonly Mesh Cube = new MeshBuilder().Box(1, 1, 1, Color.White, without: Faces.None).At(y: -0.5f).Build();

    /// <summary>Each tile is nine cubes with seven on top: a channel runs from its middle to its far side.</summary>
    static readonly Vector3[] Places =
    [
        .. from column in Enumerable.Range(0, Width)
           from row in Enumerable.Range(0, Height)
           from x in Enumerable.Range(-1, SorvelTile3D.CellSize)
           from z in Enumerable.Range(-1, SorvelTile3D.CellSize)
           from y in Enumerable.Range(0, x == 0 && z >= 0 ? 1 : 2)
           select new Vector3(column, 0, row) * SorvelTile3D.CellSize + new Vector3(x, y, z),
    ];

    readonly GameWindow window;
    readonly GL gl;
    readonly uint shading, blending, triangles, nothing, buffer, framebuffer, colors;
    readonly Vector3 eye;
    readonly Corner[] corners = new Corner[Places.Length * Cube.Indices.Length];

    public unsafe Floor(GameWindow window, Camera camera)
    {
        (this.window, gl) = (window, window.Gl);
        (shading, blending) = (Link(VertexShader, FragmentShader), Link(CoverShader, BlendShader));
        gl.UseProgram(shading);
        var worldToClip = camera.View * camera.Lens.Projection(Screen.Aspect);
        gl.UniformMatrix4(gl.GetUniformLocation(shading, nameof(worldToClip)), 1, false, &worldToClip.M11);
        eye = camera.Object.LocalToWorld.Translation;

        (triangles, nothing, buffer) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(triangles);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var attribute = 0u; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            var after = (void*)(attribute * sizeof(Vector3));
            gl.VertexAttribPointer(attribute, 3, GLEnum.Float, false, (uint)sizeof(Corner), after);
        }

        var (width, height) = ((uint)Screen.Width, (uint)Screen.Height);
        (framebuffer, colors) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, SceneRenderer.Samples, InternalFormat.Rgba8, width, height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, colors, 0);
        var depths = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, SceneRenderer.Samples, InternalFormat.DepthComponent32f, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);

        Show();
        if (gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"The floor cannot be drawn: {error}.");
    }

    public static void AddStage(AssetCatalog catalog) => catalog.AddAsync(Stage, async () =>
    {
        var stage = (StageData)await catalog.LoaderOf(Rig.LargestStage)!();
        (stage.Width, stage.Height) = (Width, Height);
        return stage;
    });

    /// <summary>Those that the last frame drew.</summary>
    public int Triangles { get; private set; }

    public void Show()
    {
        var count = Gather();
        Triangles = count / 3;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(shading);
        gl.BindVertexArray(triangles);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.UseProgram(blending);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
        gl.BindVertexArray(nothing);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        window.Swap();
    }

    /// <summary>Fills the corners with the triangles that face the eye, in the world, and answers their number.</summary>
    int Gather()
    {
        var cube = Cube.Vertices;
        var indices = Cube.Indices;
        var count = 0;
        foreach (var place in Places)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (cube[indices[i]], cube[indices[i + 1]], cube[indices[i + 2]]);
                var first = a.Position + place;
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                if (Vector3.Dot(facing, eye - first) <= 0)
                    continue;

                corners[count++] = new(first, a.Normal);
                corners[count++] = new(b.Position + place, b.Normal);
                corners[count++] = new(c.Position + place, c.Normal);
            }
        }

        return count;
    }

    uint Link(string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        (ShaderType, string)[] stages = [(ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource)];
        foreach (var (stage, source) in stages)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        return program;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Normal);
}

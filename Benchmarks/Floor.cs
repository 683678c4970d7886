using Content;
using Desktop;
using Game.Sorvel;
using Silk.NET.OpenGL;

namespace Benchmarks;

/// <summary>
/// The yardstick for frames: a board of 1,280 plain unit cubes in one instanced draw, in the game's window and with its
/// anti-aliasing. It shares no drawing code with the game, so it does not slow down when the game does.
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
        layout(location = 2) in vec3 place;
        uniform mat4 worldToClip;
        out vec3 color;

        void main()
        {
            gl_Position = worldToClip * vec4(position + place, 1);
            color = vec3(.5 + dot(normal, vec3(.2, .4, 0)));
        }
        """;

    const string FragmentShader = """
        #version 330 core
        in vec3 color;
        out vec4 result;

        void main() { result = vec4(color, 1); }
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
    readonly uint program, layout, framebuffer;

    public unsafe Floor(GameWindow window, Camera camera)
    {
        (this.window, gl) = (window, window.Gl);
        (program, layout, framebuffer) = (gl.CreateProgram(), gl.GenVertexArray(), gl.GenFramebuffer());

        Compile(ShaderType.VertexShader, VertexShader);
        Compile(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
        gl.UseProgram(program);
        var worldToClip = camera.View * camera.Lens.Projection(Screen.Aspect);
        gl.UniformMatrix4(gl.GetUniformLocation(program, nameof(worldToClip)), 1, false, &worldToClip.M11);

        gl.BindVertexArray(layout);
        Upload(BufferTargetARB.ElementArrayBuffer, Cube.Indices);
        Describe(attribute: 0, [.. Cube.Vertices.ToArray().Select(corner => corner.Position)]);
        Describe(attribute: 1, [.. Cube.Vertices.ToArray().Select(corner => corner.Normal)]);
        Describe(attribute: 2, Places);
        gl.VertexAttribDivisor(2, 1);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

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

    public unsafe void Show()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        gl.UseProgram(program);
        gl.BindVertexArray(layout);
        gl.DrawElementsInstanced(GLEnum.Triangles, (uint)Cube.Indices.Length, GLEnum.UnsignedInt, null, (uint)Places.Length);

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        window.Swap();
    }

    void Compile(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }

    void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindBuffer(target, gl.GenBuffer());
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }

    unsafe void Describe(uint attribute, ReadOnlySpan<Vector3> values)
    {
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 3, GLEnum.Float, false, 0, null);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var (buffer, width, height) = (gl.GenRenderbuffer(), (uint)Screen.Width, (uint)Screen.Height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, SceneRenderer.Samples, format, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

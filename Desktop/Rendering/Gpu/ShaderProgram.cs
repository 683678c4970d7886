/*
 * Builds an OpenGL program from embedded GLSL. The constructor compiles the same text once for
 * each stage, told apart by a define, links the two, and points the samplers named after Slot
 * members at their texture units. GlExtensions.BindTexture uses the same Slot numbers, so both
 * sides agree.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The texture units, each named as the shaders name its sampler.</summary>
enum Slot
{
    Source,
    SunReach,
    Heights,
    Shore,
    Noise,
    Backdrop,
}

/// <summary>A file of Shaders/, which holds both stages, compiled after Common.glsl with some names defined.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, string variant = "PLAIN")
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // The line directive restarts the count after Common, so that compile errors give lines of
        // the file itself.
        var source = $"{Read("Common")}\n#line 1\n{Read(file)}";
        foreach (var (type, stage) in new[] { (ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT") })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n#define {variant}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The shader {file} does not compile. {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // An attached shader is only marked here, and lives on until the program lets go of
            // it.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not link. {gl.GetProgramInfoLog(program)}");

        Use();
        // A sampler that the program lacks has location -1, which OpenGL silently ignores.
        foreach (var slot in Enum.GetValues<Slot>())
            gl.Uniform1(gl.GetUniformLocation(program, slot.ToString()), (int)slot);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    int Locate(string name)
    {
        // Uniforms go to the program in use, so this is needed even when the location is already
        // known.
        Use();
        return locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}

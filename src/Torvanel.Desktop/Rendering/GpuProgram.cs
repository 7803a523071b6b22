/*
 * Builds a program by compiling one source twice, with different defines for the vertex and
 * fragment stages, and throws with the driver's log if a stage or the link fails. Uniforms go to
 * the program in use, so Use comes before Set. Locations are looked up by name once and then
 * remembered.
 */
using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>A linked shader program, from a GLSL file in Shaders/ that holds both of its stages.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        // The version line has to come before the defines and the source. A define such as FLAT
        // becomes a line of its own, which selects a variant in both stages.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        string source = Read("Common") + Read(name);
        program = gl.CreateProgram();
        // PASSED turns into out here and in below, so one declaration can serve both ends of a
        // value handed between stages.
        Attach(ShaderType.VertexShader, header + "#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, header + "#define PASSED in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so without transposing, a
    /// matrix made for row vectors suits column vectors in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>A 3 by 3 matrix from its columns.</summary>
    public void Set(string name, Vector3 x, Vector3 y, Vector3 z)
    {
        var columns = stackalloc float[] { x.X, x.Y, x.Z, y.X, y.Y, y.Z, z.X, z.Y, z.Z };
        gl.UniformMatrix3(Location(name), 1, false, columns);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name that the linked program does not use gives -1, which is remembered too, and OpenGL
    /// ignores values set there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion, so the link can still use it.
        gl.DeleteShader(shader);
    }
}

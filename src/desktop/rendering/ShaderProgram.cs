/*
 * Builds a program from embedded source text, then sets its uniforms by name. The constructor
 * compiles and attaches both stages and links them, and a refusal by the driver at either step
 * ends in a HostException with the driver's log. Set writes to the program that is in use, so Use
 * must come first; Locate remembers where each uniform lives.
 */
using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    /// <param name="name">Names the .vert and the .frag file.</param>
    /// <param name="symbols">Defined in both stages.</param>
    /// <param name="instanced">Whether the vertex stage places its mesh by an instance's matrix.</param>
    public ShaderProgram(GL gl, string name, string[]? symbols = null, bool instanced = false)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants #version before everything else, so the symbols and the instance code come
        // after it.
        var header = "#version 330 core\n" + string.Concat((symbols ?? []).Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header + (instanced ? Read("instance.glsl") : "") + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Read(name + ".frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver refused the {name} shaders: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => gl.Uniform3(Locate(uniform), value.R, value.G, value.B);

    /// <summary>
    /// Numerics stores rows for row vectors, and OpenGL reads the same 16 floats as columns for
    /// column vectors, so nothing needs transposing.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver refused a shader: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // This only marks the shader: OpenGL keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the linked program doesn't use gets -1, which is remembered too and which OpenGL
    /// ignores when a uniform is set.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = gl.GetUniformLocation(program, uniform);
}

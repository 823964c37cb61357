/*
 * Builds an OpenGL program from one embedded source by compiling it twice under different defines,
 * then linking. Failure to compile or link throws with the driver's log. After Use, the Set
 * methods write uniforms by name, with locations looked up once and remembered.
 */
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>One embedded shader file, compiled once as its VERTEX and once as its FRAGMENT stage.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // Switches become defines ahead of the file's text, so one file can yield variants, as
        // CopyPass does with SMOOTHING.
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + file.ReadToEnd();
        // PASSED lets one declaration serve both stages: it reads as out for the vertex stage and
        // in for the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define PASSED in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// OpenGL gives -1 for a uniform that is absent or was optimised away. Setting location -1 is
    /// silently ignored, so callers may set names that a variant lacks.
    /// </summary>
    public bool Reads(string name) => Locate(name) >= 0;

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Without transposing, the rows in memory become the shader's columns, so a row-vector matrix
    /// works there as matrix times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version directive must precede everything but comments and blanks, so it is added
        // last, in front of the defines; shader files must not bring their own.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion and lasts as long as the program
        // needs it.
        gl.DeleteShader(shader);
    }
}

/*
 * Builds one GL program from a single embedded GLSL source, compiled twice, and sets its uniforms.
 * The constructor compiles and links, and a failure in either throws a WindowException with the
 * driver's log. The setters write to whichever program is current, so call Use before them.
 */
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Both stages of one of the embedded shader files, compiled with some of its switches on.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, params string[] switches)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        // The switches come before the file's text so that its conditionals see them; VERTEX is
        // defined for the first stage only.
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Vector3 value) => Set(name, value.AsVector4());

    /// <summary>
    /// Without transposing, GL reads the matrix's rows as columns, so shaders multiply with the
    /// vector on the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void SetSampler(string name, int unit) => gl.Uniform1(Location(name), unit);

    /// <summary>Sets what every shader needs to know of a camera and its fog.</summary>
    public void SetCamera(DrawList view)
    {
        var (start, end) = (view.Lighting.FogStart, view.Lighting.FogEnd);
        Set("viewProjection", view.ViewProjection);
        Set("eye", view.Eye);
        Set("forward", view.Forward);
        // Y is the inverse of the fog's length: 10 to 30 gives 0.05. An empty or reversed range
        // gives 0, which avoids dividing by zero.
        Set("fogRange", new Vector3(start, end > start ? 1 / (end - start) : 0, 0));
    }

    private static WindowException Refused(string log) =>
        new($"The graphics driver refused a shader ({log.ReplaceLineEndings(" ").Trim()}).");

    private int Location(string name)
    {
        // The driver is asked once per name; a missing uniform's -1 is kept too, and GL ignores
        // writes to it.
        if (!locations.TryGetValue(name, out var location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of all other code, so it is added last, in front of the
        // defines.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps it.
        gl.DeleteShader(shader);
    }
}

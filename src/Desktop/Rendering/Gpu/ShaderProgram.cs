/*
 * Compiles two shaders, links them into a program and sets its uniforms by name. Source supplies
 * shader text from the assembly's embedded resources, and the constructor throws with the driver's
 * log if compiling or linking fails. Call Use before any Set: locations are looked up in this
 * program, but GL writes the value to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>A linked pair of shaders. The setters act on the program in use, and pass over uniforms that it does not have.</summary>
public sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Put in front of each source, since GLSL wants the version before anything else; the sources
    /// must not declare their own.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string fileName)
    {
        // The name must match the resource's exactly, as in "Shaders/" followed by the file name;
        // a miss gives null and so the exception.
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{fileName}")
            ?? throw new FileNotFoundException("No such shader is embedded.", fileName);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, bool value) => gl.Uniform1(Location(name), value ? 1 : 0);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    /// <summary>
    /// Passed without transposing: GL reads the rows of Matrix4x4 as columns. That suits a shader
    /// that multiplies matrix by column vector, where .NET multiplies row vector by matrix.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks the driver once per name. A missing uniform gives -1, which is remembered too, and GL
    /// ignores writes to it.
    /// </summary>
    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <summary>
    /// Must run before linking, which takes in only the shaders attached by then.
    /// </summary>
    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Version + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: GL keeps it while it is attached, so it goes when
        // the program does.
        gl.DeleteShader(shader);
    }
}

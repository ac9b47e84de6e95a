/*
 * Builds an OpenGL program from two embedded shader sources, throwing with the driver's log if
 * either fails to compile or the pair fails to link. Callers make it current with Use before
 * setting uniforms, whose locations come from the indexer. The context it was built on must be
 * current for every call that reaches OpenGL.
 */
using System.Reflection;
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>A linked pair of shaders from the embedded sources, with its uniforms looked up once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        uint vertexShader = Compile(ShaderType.VertexShader, vertex, defines), fragmentShader = Compile(ShaderType.FragmentShader, fragment, defines);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        // Attached shaders are only marked for deletion here and go when the program does.
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0) throw new InvalidOperationException($"The shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The camera pass whose uniforms it holds.</summary>
    public int Pass { get; set; } = -1;

    public void Use() => gl.UseProgram(Handle);

    public int this[string name]
    {
        get
        {
            // A name the linked program does not use gives -1, which is remembered too; OpenGL
            // ignores values set there.
            if (!locations.TryGetValue(name, out int location)) locations[name] = location = gl.GetUniformLocation(Handle, name);
            return location;
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string name, string defines)
    {
        uint shader = gl.CreateShader(type);
        // The version directive must come first, so sources carry none of their own, and defines
        // must end in a line break to stay apart from the source.
        gl.ShaderSource(shader, "#version 330 core\n" + defines + Source(name));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0) throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    static string Source(string name)
    {
        // The name must match the embedded resource exactly, case included.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name) ?? throw new InvalidOperationException($"No shader {name} is built in.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

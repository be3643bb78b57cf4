/*
 * Compiles a vertex and a fragment source, links them and gives access to the uniforms of the
 * result. Use must come before Set, since a uniform is written to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>A linked pair of GLSL shaders.</summary>
internal sealed class GpuProgram : IDisposable
{
    private static readonly EmbeddedFiles _files = new(typeof(GpuProgram).Assembly);

    private readonly GL _gl;

    /// <exception cref="InvalidDataException">The GLSL does not compile; the message is the driver's.</exception>
    public GpuProgram(GL gl, string vertexSource, string fragmentSource)
    {
        (_gl, Handle) = (gl, gl.CreateProgram());
        string messages = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        // A shader that failed to compile can't be linked, so this one check covers both stages,
        // and their logs are already in the messages.
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            messages += gl.GetProgramInfoLog(Handle);
            // The caller gets no object when a constructor throws, so the program has to be freed
            // here.
            Dispose();
            throw new InvalidDataException(messages);
        }
    }

    public uint Handle { get; }

    /// <summary>The renderer's own GLSL files, joined.</summary>
    public static string Read(params string[] names) =>
        string.Join('\n', names.Select(static name => _files.ReadText($"rendering/shaders/{name}.glsl")));

    public void Use() => _gl.UseProgram(Handle);

    public int Locate(string uniform) => _gl.GetUniformLocation(Handle, uniform);

    /// <summary>
    /// The matrix is sent untransposed: its rows in memory become GLSL columns, so a product built
    /// for row vectors here is applied as matrix times column vector there.
    /// </summary>
    public unsafe void Set(int location, Matrix4x4 matrix) => _gl.UniformMatrix4(location, 1, false, &matrix.M11);

    public void Dispose() => _gl.DeleteProgram(Handle);

    private string Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        // The version directive must come first, so sources carry none, and any defines go at the
        // start of the source.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(Handle, shader);
        string messages = _gl.GetShaderInfoLog(shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
        return messages;
    }
}

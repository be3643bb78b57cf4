/*
 * Runs one fragment shader over a target by drawing a single triangle without vertex data. Source
 * and target must be different, since a texture can't be read reliably while it is drawn to.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>A fragment shader that is run over a whole target, reading the texture "source".</summary>
internal sealed class ImageFilter : IDisposable
{
    private readonly GL _gl;
    private readonly GpuProgram _program;
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even when no attributes are
    /// read.
    /// </summary>
    private readonly uint _noVertices;
    private readonly int _settings;

    public ImageFilter(GL gl, string fragmentSource)
    {
        (_gl, _noVertices) = (gl, gl.GenVertexArray());
        _program = new GpuProgram(gl, GpuProgram.Read("filter.vertex"), fragmentSource);
        _settings = _program.Locate("settings");
    }

    public void Run(DrawTarget source, DrawTarget target, Vector4 settings = default)
    {
        // Sets the viewport to the whole target but leaves the scissor test alone, so a caller can
        // confine the filter to a patch, as ShadowMap does.
        target.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BindTextureTo(0, source.Texture);
        _program.Use();
        _gl.Uniform4(_settings, settings);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_noVertices);
    }
}

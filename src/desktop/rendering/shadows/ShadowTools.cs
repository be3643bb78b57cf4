/*
 * Supplies the shadow maps with a depth-only program, a unit box and the blur filters. BeginDepth
 * has to precede DrawMesh and DrawBox, and has to be called again after a filter has run, because
 * filters switch programs and turn the depth test off.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>The programs and the proxy box that all shadow maps are drawn with.</summary>
internal sealed class ShadowTools : IDisposable
{
    /// <summary>
    /// Two triangles for each of the six faces. Bits 0, 1 and 2 of a corner's number are its x, y
    /// and z, so corner 5 is (1, 0, 1).
    /// </summary>
    private static readonly int[] _boxIndices =
        [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    private readonly GL _gl;
    /// <summary>
    /// Borrowed, so it is not disposed here. Looking a mesh up creates it if needed and marks it as
    /// used.
    /// </summary>
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuProgram _depth;
    private readonly GpuMesh _unitBox;
    private readonly int _toClip;

    public ShadowTools(GL gl, GpuCache<Mesh, GpuMesh> meshes)
    {
        (_gl, _meshes) = (gl, meshes);
        // The fragment shader is empty because only the depth that OpenGL writes by itself is
        // wanted.
        _depth = new GpuProgram(gl, GpuProgram.Read("depth.vertex"), "void main() {}");
        _toClip = _depth.Locate("toClip");
        Vertex[] corners = [.. Enumerable.Range(0, 8).Select(static i => new Vertex(new(i & 1, (i >> 1) & 1, i >> 2), default))];
        _unitBox = new GpuMesh(gl, corners, _boxIndices);
        string blur = GpuProgram.Read("shadow-warp", "shadow-blur");
        BlurMoments = new ImageFilter(gl, "#define MOMENTS\n" + blur);
        BlurCover = new ImageFilter(gl, "#define COVER\n" + blur);
        Blur = new ImageFilter(gl, blur);
    }

    /// <summary>Turns depths into the moments that the key light's shadow is estimated from, while blurring.</summary>
    public ImageFilter BlurMoments { get; }

    /// <summary>Turns heights into how much they cover the ground, while blurring.</summary>
    public ImageFilter BlurCover { get; }

    public ImageFilter Blur { get; }

    /// <summary>
    /// A running total since construction, which nothing here resets.
    /// </summary>
    public long Triangles { get; private set; }

    public void BeginDepth(DrawTarget target)
    {
        target.Bind();
        _depth.Use();
        _gl.Enable(EnableCap.DepthTest);
    }

    public void DrawMesh(MeshRenderer renderer, Matrix4x4 toClip, bool cullBacks)
    {
        var toWorld = renderer.Node.WorldMatrix;
        _gl.Switch(EnableCap.CullFace, cullBacks && !renderer.Materials[0].IsTwoSided);
        // A negative determinant means that the transform mirrors the mesh and reverses its
        // winding, so the front face is swapped to keep culling the backs.
        _gl.FrontFace(toWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Draw(_meshes[renderer.Mesh], renderer.Mesh.Indices.Length, toWorld * toClip);
    }

    public void DrawBox(Bounds box, Matrix4x4 toClip)
    {
        // Scales the unit box from 0..1 to the box's size, then moves its zero corner to Min.
        var toBox = Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Min);
        // With culling off, neither the winding of the box nor a mirroring transform matters.
        _gl.Disable(EnableCap.CullFace);
        Draw(_unitBox, _boxIndices.Length, toBox * toClip);
    }

    public void Dispose()
    {
        _depth.Dispose();
        _unitBox.Dispose();
        BlurMoments.Dispose();
        BlurCover.Dispose();
        Blur.Dispose();
    }

    private void Draw(GpuMesh mesh, int indexCount, Matrix4x4 toClip)
    {
        _depth.Set(_toClip, toClip);
        mesh.Draw(new Submesh(0, indexCount));
        Triangles += indexCount / 3;
    }
}

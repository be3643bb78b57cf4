/*
 * Holds a vertex buffer, an index buffer and the vertex array that ties them together. The
 * constructor uploads both and records the attribute layout, Fill replaces the vertices later, and
 * Draw issues one run of indices as triangles.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        // The vertex array records the element buffer binding, so the array has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Fill(vertices, BufferUsageARB.StaticDraw);
        // The offsets add up the fields before each attribute: 3 floats end at 12, 3 more at 24, 2
        // more at 32, where four bytes follow. They must match the memory layout of Vertex and the
        // locations in the shaders.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(Submesh run)
    {
        _gl.BindVertexArray(_layout);
        // OpenGL wants the start in bytes, so a run that begins at index 6 starts at byte 24.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt, (void*)(run.FirstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        // This captures the buffer bound to ArrayBuffer, which is why Fill runs before it.
        // Normalizing maps bytes from 0 to 255 onto 0 to 1 and has no effect on floats.
        _gl.VertexAttribPointer(location, size, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }
}

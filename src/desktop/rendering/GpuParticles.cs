using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>The one mesh into which the particles in view are written afresh for each camera.</summary>
internal sealed class GpuParticles(GL gl) : IDisposable
{
    private const int MostInView = 8 * ParticleEmitter.MostParticles;
    private const int Corners = ParticleEmitter.CornersEach;

    private static readonly int[] _quad = [0, 1, 2, 0, 2, 3];

    private readonly Vertex[] _corners = new Vertex[MostInView * Corners];
    private int _count;

    public GpuMesh Mesh { get; } =
        new(gl, [], [.. Enumerable.Range(0, MostInView).SelectMany(quad => _quad.Select(corner => (quad * Corners) + corner))]);

    /// <summary>Gives the run of <see cref="Mesh"/> that draws the emitter, which is empty when there is no more room.</summary>
    public Submesh Add(ParticleEmitter emitter, Vector3 eye)
    {
        if (_count + emitter.Count > MostInView)
        {
            return default;
        }

        emitter.WriteCorners(_corners.AsSpan(_count * Corners), eye);
        _count += emitter.Count;
        return new Submesh((_count - emitter.Count) * _quad.Length, emitter.Count * _quad.Length);
    }

    /// <summary>Sends what was added to the graphics card, and starts again.</summary>
    public void Upload()
    {
        if (_count > 0)
        {
            Mesh.Fill(_corners.AsSpan(0, _count * Corners), BufferUsageARB.StreamDraw);
            _count = 0;
        }
    }

    public void Dispose() => Mesh.Dispose();
}

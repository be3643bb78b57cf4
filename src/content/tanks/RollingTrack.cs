using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Tanks;

/// <summary>Runs a track and turns its wheels by as much as it is carried over the ground.</summary>
/// <param name="links">Draws the track.</param>
/// <param name="phases">The track at even steps through the length of one link.</param>
/// <param name="pitch">The length of one link.</param>
/// <param name="wheels">Each with its origin on its axle.</param>
public sealed class RollingTrack(MeshRenderer links, Mesh[] phases, float pitch, Node[] wheels) : Component
{
    /// <summary>At half a link a frame or more, a track would seem to stand still or run backward.</summary>
    private const float MostLinksPerFrame = 0.34f;

    private readonly float[] _radii = Array.ConvertAll(wheels, wheel => wheel.Get<MeshRenderer>().Mesh.Bounds.Extents.Y);
    private Vector3 _lastPosition;
    private float _phase;
    private float _travelled;

    protected override void OnStart() => _lastPosition = links.Node.Position;

    protected override void OnLateFrame()
    {
        float step = Vector3.Dot(links.Node.Position - _lastPosition, Node.Forward);
        _lastPosition = links.Node.Position;
        _travelled += step;
        _phase = (_phase + Math.Clamp(step / pitch, -MostLinksPerFrame, MostLinksPerFrame) + 1) % 1;
        links.Mesh = phases[(int)(_phase * phases.Length) % phases.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _travelled / _radii[i]);
        }
    }
}

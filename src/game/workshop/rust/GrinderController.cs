namespace Rivetmoor;

/// <summary>The angle grinder that follows the pointer over a splash of rust. It is out only while it has a target.</summary>
public sealed class GrinderController : Component
{
    private const float DiscDegreesPerSecond = 1900f;
    private const float SparksPerSecond = 300f;

    public float moveSpeed = 15f;
    public float rotationSpeed = 90f;

    /// <summary>The brush's diameter in pixels of a mask.</summary>
    public int grinderSize = 100;

    /// <summary>Spins about its Z.</summary>
    public Node disc = null!;

    /// <summary>Where the sparks leave the disc, along its Z.</summary>
    public Node sparkPoint = null!;

    /// <summary>Lives outside the grinder, so that sparks fly on when it is put away.</summary>
    public ParticleEmitter sparks = null!;

    private Vector3? _targetPoint;
    private Vector3? _targetNormal;

    public void SetTarget(Vector3 point, Vector3 normal)
    {
        (_targetPoint, _targetNormal) = (point, normal);
        if (!Node.Active)
        {
            (Node.Position, Node.Rotation) = (point, Facing(normal));
            Node.Active = true;
        }
    }

    public void ClearTarget() => (_targetPoint, _targetNormal) = (null, null);

    protected override void OnLateFrame()
    {
        if (_targetPoint is not { } point || _targetNormal is not { } normal)
        {
            Node.Active = false;
            return;
        }

        Node.Position = Maths.MoveTowards(Node.Position, point, moveSpeed * Time.Delta);
        Node.Rotation = Rotations.Towards(Node.Rotation, Facing(normal), rotationSpeed * Time.Delta);
        disc.LocalRotation = Rotations.Euler(0f, 0f, DiscDegreesPerSecond * Time.Delta) * disc.LocalRotation;
        (sparks.Node.Position, sparks.Node.Rotation, sparks.Rate) = (sparkPoint.Position, sparkPoint.Rotation, SparksPerSecond);
    }

    protected override void OnDisable() => sparks.Rate = 0f;

    /// <summary>Upright for the camera, so that it is held the same way on a roof as on a flank.</summary>
    private static Quaternion Facing(Vector3 normal) => Rotations.Look(-normal, Camera.Main?.Node.Up);
}

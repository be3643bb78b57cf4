namespace Rivetmoor.Engine.Physics;

/// <summary>A point in straight flight. Each step is swept as a ray, so no speed takes it through a collider.</summary>
public sealed class FlyingBody : Component
{
    private Vector3 _position;
    private Vector3 _previous;

    /// <summary>Raised with the node at the point of contact.</summary>
    public event Action<Node>? Collided;

    public Vector3 Velocity { get; set; }

    /// <summary>When set, it flies through the colliders that fail this test.</summary>
    public Predicate<Collider>? Meets { get; set; }

    /// <summary>How far behind its starting point the first sweep begins, for a launcher that can poke through things.</summary>
    public float RunUp { get; set; }

    /// <summary>Its node is destroyed on leaving this box.</summary>
    public required Bounds Room { get; init; }

    protected override void OnCreate() => _previous = _position = Node.Position;

    protected override void OnPhysicsStep()
    {
        var heading = Velocity.Normalized();
        var sweep = new Ray(_position - (heading * RunUp), heading);
        float reach = RunUp + (Velocity.Length() * Time.PhysicsStep);
        var hit = Collider.Raycast(sweep, reach: reach, only: Meets);
        (_previous, _position, RunUp) = (_position, hit?.Point ?? sweep.At(reach), 0f);
        Node.Position = _position;
        if (hit is { Collider.Node: var touched })
        {
            Velocity = Vector3.Zero;
            Collided?.Invoke(touched);
        }
        else if (!Room.Contains(_position))
        {
            Node.Destroy();
        }
    }

    protected override void OnFrame() => Node.Position = Vector3.Lerp(_previous, _position, Time.PhysicsBlend);
}

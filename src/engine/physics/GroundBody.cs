namespace Rivetmoor.Engine.Physics;

/// <summary>
/// A rigid body on flat ground, shaped as a capsule along its node's Z. It slides along barriers and shoves other bodies.
/// Its node moves in physics steps; <see cref="Drawn"/> glides between them.
/// </summary>
public sealed class GroundBody : Barrier
{
    private const int SeparationPasses = 4;
    private const int SpineSearchSteps = 12;

    /// <summary>An overlap shallower than this counts as touching.</summary>
    private const float Skin = 0.005f;

    private Vector3 _force;
    private Pose _pose;
    private Pose _previous;

    public float Mass { get; init; } = 1f;

    /// <summary>Its width and length.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The share of its speed that it loses in a second, taken continuously.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Further drag on sideways movement only, as tracks or wheels give.</summary>
    public float SideDrag { get; init; }

    /// <summary>A steady slowing, in metres a second squared, that brings it to a real stop.</summary>
    public float Friction { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees of yaw a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The child that holds what is seen of the body.</summary>
    public Node? Drawn { get; init; }

    public override Footprint Footprint => new(_pose.Position, _pose.Yaw, new Vector2(0, HalfSpine), Radius);

    private float Radius => Size.X / 2f;

    private float HalfSpine => MathF.Max(Size.Y - Size.X, 0f) / 2f;

    /// <summary>Pushes, in the body's own frame, for the length of the coming step.</summary>
    public void AddLocalForce(Vector3 force) => _force += force;

    /// <summary>Sets it down somewhere else, at rest.</summary>
    public void Place(Vector3 position, float yaw)
    {
        _previous = _pose = new Pose(position, yaw);
        (Velocity, Node.Position, Node.Rotation) = (Vector3.Zero, position, _pose.Rotation);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Place(Node.Position, Rotations.YawBetween(Vector3.UnitZ, Node.Forward));
        Host.Current.On(FramePhase.Simulation, Step).UntilDisabled(this);
    }

    protected override void OnFrame()
    {
        Drawn?.Position = Vector3.Lerp(_previous.Position, _pose.Position, Time.PhysicsBlend);
        Drawn?.Rotation = Quaternion.Slerp(_previous.Rotation, _pose.Rotation, Time.PhysicsBlend);
    }

    private void Step()
    {
        Accelerate(Time.PhysicsStep);
        _previous = _pose;
        float yaw = Maths.DeltaAngle(0, _pose.Yaw + (AngularVelocity * Time.PhysicsStep));
        _pose = new Pose(_pose.Position + (Velocity * Time.PhysicsStep), yaw);
        if (!Separate())
        {
            // Wedged: the move does not fit.
            (_pose, Velocity) = (_previous, Vector3.Zero);
        }

        (Node.Position, Node.Rotation) = (_pose.Position, _pose.Rotation);
    }

    private void Accelerate(float seconds)
    {
        var local = Quaternion.Conjugate(_pose.Rotation).Rotate(Velocity) + (_force / Mass * seconds);
        local *= new Vector3(1f / (1f + (SideDrag * seconds)), 0f, 1f) / (1f + (Drag * seconds));
        Velocity = _pose.Rotation.Rotate(Maths.MoveTowards(local, Vector3.Zero, Friction * seconds));
        AngularVelocity /= 1f + (AngularDrag * seconds);
        _force = Vector3.Zero;
    }

    /// <summary>Moves only this body, so that none is ever pressed into a wall by another. False if it finds no room.</summary>
    private bool Separate()
    {
        for (int pass = 0; pass < SeparationPasses; pass++)
        {
            float deepest = 0f;
            foreach (var other in Running)
            {
                deepest = MathF.Max(deepest, other == this ? 0f : BackOutOf(other));
            }

            if (deepest < Skin)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Returns how deep it was in.</summary>
    private float BackOutOf(Barrier other)
    {
        var ground = other.Footprint;
        if (ground.DistanceTo(_pose.Position) > HalfSpine + Radius)
        {
            return 0f;
        }

        var nearest = SpinePointNearest(ground);
        float depth = Radius - ground.DistanceTo(nearest);
        if (depth > 0f)
        {
            var outward = ground.OutwardAt(nearest);
            _pose = _pose with { Position = _pose.Position + (outward * depth) };
            Bump(other as GroundBody, outward);
        }

        return depth;
    }

    /// <summary>The distance to a convex shape has a single dip along a line, so thirds can be cut away.</summary>
    private Vector3 SpinePointNearest(Footprint ground)
    {
        var half = _pose.Rotation.Rotate(Vector3.UnitZ) * HalfSpine;
        var (tail, nose) = (_pose.Position - half, _pose.Position + half);
        for (int step = 0; step < SpineSearchSteps; step++)
        {
            var third = (nose - tail) / 3f;
            bool isAft = ground.DistanceTo(tail + third) < ground.DistanceTo(nose - third);
            (tail, nose) = isAft ? (tail, nose - third) : (tail + third, nose);
        }

        return (tail + nose) / 2f;
    }

    /// <summary>Takes the closing speed out, with no bounce.</summary>
    private void Bump(GroundBody? other, Vector3 outward)
    {
        var closing = outward * MathF.Min(Vector3.Dot(Velocity - (other?.Velocity ?? Vector3.Zero), outward), 0f);
        float ownShare = other is null ? 1f : other.Mass / (Mass + other.Mass);
        Velocity -= closing * ownShare;
        other?.Velocity += closing * (1f - ownShare);
    }

    private readonly record struct Pose(Vector3 Position, float Yaw)
    {
        public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);
    }
}

using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Engine.Cameras;

/// <summary>
/// Moves the camera on its node with one motor at a time. There are two orbit motors, so that a move can lead from one
/// anchor to the next, and two places further on in <see cref="Motors"/> the transition that leads to each.
/// </summary>
public sealed class CameraRig : Component
{
    /// <summary>How quickly what is shown catches up with what is wanted: the gap shrinks by e this many times a second.</summary>
    private const float Responsiveness = 14f;

    private const float Headroom = 0.4f;

    /// <summary>Within this many degrees of a side, the camera counts as looking from it.</summary>
    private const float SideArc = 35f;

    private Camera _camera = null!;
    private float _wantedFieldOfView;

    /// <summary>Yaw, pitch and distance as they are shown; none before the first frame.</summary>
    private Vector3? _shown;

    public CameraRig()
    {
        var (first, second) = (new OrbitMotor(), new OrbitMotor());
        Motors = [first, second, new TransitionMotor(first), new TransitionMotor(second)];
        ActiveMotor = first;
    }

    public IReadOnlyList<CameraMotor> Motors { get; }

    public CameraMotor ActiveMotor { get; private set; }

    /// <summary>The active orbit motor, or the one that the active transition leads to. Set it up for the opening view.</summary>
    public OrbitMotor Orbit => ActiveMotor as OrbitMotor ?? ((TransitionMotor)ActiveMotor).Destination;

    public CameraInput? InputSource { get; set; }

    /// <summary>From the anchor to the point that is looked at.</summary>
    public Vector3 AnchorOffset { get; set; }

    /// <summary>The narrowest field of view in degrees.</summary>
    public float ZoomMin { get; set; } = 40f;

    public float ZoomMax { get; set; } = 65f;

    public bool ZoomEnabled { get; set; } = true;

    public float LowestPitch { get; set; } = 2f;

    public float HighestPitch { get; set; } = 75f;

    /// <summary>The camera comes closer rather than leave this box.</summary>
    public Bounds? Room { get; set; }

    /// <summary>The camera backs away rather than enter this box.</summary>
    public Bounds? KeepOut { get; set; }

    /// <summary>The point that is looked at.</summary>
    public Vector3 Focus { get; private set; }

    public void Activate(CameraMotor motor)
    {
        motor.Begin(this);
        ActiveMotor = motor;
    }

    /// <summary>Swings round, no further than it must, to look from that side.</summary>
    public void TurnToSide(Vector3 side)
    {
        float turn = Maths.DeltaAngle(Orbit.LocalYaw, MathF.Atan2(-side.X, -side.Z) * Maths.RadiansToDegrees);
        Orbit.LocalYaw += turn - Math.Clamp(turn, -SideArc, SideArc);
    }

    /// <summary>Flies the camera to a point while the rig is off, rising over <see cref="KeepOut"/> if that lies between.</summary>
    public Tween Arc(Vector3 end, float seconds)
    {
        var start = Node.Position;
        var line = new Ray(start, (end - start).Normalized());
        float rise = KeepOut is { } solid && solid.Cross(line, out float entry, out _) && entry < Vector3.Distance(start, end)
            ? MathF.Max(0f, solid.Max.Y + Headroom - MathF.Min(start.Y, end.Y))
            : 0f;
        return Tween
            .Between(Node, 0f, 1f, seconds, t => Node.Position = Vector3.Lerp(start, end, t) + new Vector3(0, rise * float.SinPi(t), 0))
            .Eased(Ease.InOutSine);
    }

    internal void Aim(OrbitMotor orbit, Vector3 focus)
    {
        orbit.Turn(InputSource?.TurnDegrees ?? default, LowestPitch, HighestPitch);
        var wanted = new Vector3(orbit.LocalYaw, orbit.LocalPitch, orbit.Distance);
        var shown = Vector3.Lerp(_shown ?? wanted, wanted, CatchUp());
        (_shown, Focus) = (shown, focus);

        Node.Rotation = Rotations.Euler(shown.Y, shown.X, 0f);
        var back = new Ray(focus, -Node.Forward);
        Node.Position = back.At(AllowedDistance(back, shown.Z));
    }

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>();
        _wantedFieldOfView = _camera.FieldOfView;
        Focus = Orbit.FocusIn(this);
    }

    // A drag that began while the rig was off was meant for something else.
    protected override void OnEnable() => InputSource?.LetGo();

    protected override void OnLateFrame()
    {
        float zoom = ZoomEnabled ? InputSource?.ZoomDegrees ?? 0f : 0f;
        _wantedFieldOfView = Math.Clamp(_wantedFieldOfView - zoom, ZoomMin, ZoomMax);
        _camera.FieldOfView = float.Lerp(_camera.FieldOfView, _wantedFieldOfView, CatchUp());
        if (ActiveMotor.Enabled)
        {
            ActiveMotor.Drive(this);
        }
    }

    private static float CatchUp() => Time.Approach(Responsiveness);

    private float AllowedDistance(Ray back, float distance)
    {
        if (KeepOut is { } solid && solid.Cross(back, out float entry, out float exit) && distance > entry)
        {
            distance = MathF.Max(distance, exit);
        }

        return Room is { } room && room.Cross(back, out _, out float wall) ? MathF.Min(distance, wall) : distance;
    }
}

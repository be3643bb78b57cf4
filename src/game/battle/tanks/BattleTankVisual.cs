using Rivetmoor.Materials;

namespace Rivetmoor.Battle;

/// <summary>The look of a fighting tank, with the turret and gun that aim.</summary>
public sealed class BattleTankVisual : Component
{
    private const float HalfTurn = 180f;

    public Node cameraPivot = null!;
    public Node muzzle = null!;
    public Node horizontalPivot = null!;
    public Node verticalPivot = null!;

    /// <summary>In degrees. A range wider than a half turn each way lets the turret go round and round.</summary>
    public (float Min, float Max) horizontalRange;

    public (float Min, float Max) verticalRange;

    /// <summary>Degrees a second at full input.</summary>
    public float horizontalSpeed;

    public float verticalSpeed;

    /// <summary>The hull's width and length.</summary>
    public Vector2 hullSize;

    public List<PartMaterialController> partMaterialControllers = [];
    public Action? onShoot;

    private float _horizontal;
    private float _vertical;
    private Vector2 _previousAim;

    /// <summary>From the breech, out through the muzzle.</summary>
    public Ray LineOfFire => new(GetMuzzlePosition() - (GetAimForward() * BarrelLength), GetAimForward());

    /// <summary>Passes every collider but the tank's own.</summary>
    internal Predicate<Collider> CanHit => field ??= collider => !collider.Node.IsWithin(Node);

    internal float BarrelLength => Vector3.Distance(verticalPivot.Position, muzzle.Position);

    public void ProcessFixedAim(float x, float y)
    {
        _previousAim = GetTurretAim();
        var step = new Vector2(x * horizontalSpeed, y * verticalSpeed) * Time.PhysicsStep;
        _horizontal = Math.Clamp(_horizontal + step.X, horizontalRange.Min, horizontalRange.Max);
        _vertical = Math.Clamp(_vertical + step.Y, verticalRange.Min, verticalRange.Max);
        if (MathF.Abs(_horizontal) > HalfTurn)
        {
            _horizontal = Maths.DeltaAngle(0f, _horizontal);
        }

        Pose(_horizontal, _vertical);
    }

    public BattleTankProjectile Shoot(Template<BattleTankProjectile> template)
    {
        var shell = template.Instantiate(muzzle.Position, muzzle.Rotation);
        shell.SetShooter(this);
        onShoot?.Invoke();
        return shell;
    }

    /// <summary>What a shell fired now would meet, if everything stood still.</summary>
    public RayHit? FindImpact() => Collider.Raycast(LineOfFire, only: CanHit);

    public void AttachCamera(Camera camera)
    {
        camera.Node.SetParent(cameraPivot);
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public Vector3 GetAimForward() => muzzle.Forward;

    public Vector3 GetMuzzlePosition() => muzzle.Position;

    /// <summary>The turret's yaw and the gun's elevation, in degrees.</summary>
    public Vector2 GetTurretAim() => new(_horizontal, _vertical);

    public void ApplyPaint(Painting? painting)
    {
        if (painting is BasicPaint paint)
        {
            partMaterialControllers.FindAll(static part => part.isPaintable).ForEach(part => part.SetPainting(paint));
        }
    }

    /// <summary>For whoever builds the visual: lets every mesh below it take paint.</summary>
    public void Build_AddMaterialControllers()
    {
        foreach (var mesh in Node.AllBelow<MeshRenderer>(includeInactive: true).ToList())
        {
            mesh.Node.GetOrAdd<PartMaterialController>();
        }
    }

    /// <summary>For whoever builds the visual: lists the outermost controllers, which pass their look on to the rest.</summary>
    public void Build_CollectMaterialControllers() => partMaterialControllers =
    [
        .. Node.AllBelow<PartMaterialController>(includeInactive: true)
            .Where(static part => part.Node.Parent?.FindAbove<PartMaterialController>() is null),
    ];

    protected override void OnFrame() => Pose(
        _previousAim.X + (Maths.DeltaAngle(_previousAim.X, _horizontal) * Time.PhysicsBlend),
        Maths.Lerp(_previousAim.Y, _vertical, Time.PhysicsBlend));

    private void Pose(float horizontal, float vertical)
    {
        horizontalPivot.LocalRotation = Rotations.About(Vector3.UnitY, horizontal);
        verticalPivot.LocalRotation = Rotations.About(Vector3.UnitZ, vertical);
    }
}

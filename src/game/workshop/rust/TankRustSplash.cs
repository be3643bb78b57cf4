namespace Rivetmoor;

/// <summary>A decal of rust that the player scrubs off a hull with the grinder. Its node's Y leaves the plate.</summary>
public sealed class TankRustSplash(IObjectProvider objectProvider) : Component
{
    public const float PixelBlacknessTreshold = 0.3f;
    public const float TotalUnrustedTreshold = 0.9f;
    public const float ProjectionDistance = 0.125f;

    private const float FadeSeconds = 0.5f;
    private const float ViewAngle = 45f;

    /// <summary>A fast stroke is tried this many pixels apart, so that it grinds all it has crossed in a frame.</summary>
    private const float StrokeStep = 8f;

    private static readonly PropertyId RustLevelId = "_RustLevel";
    private static readonly PropertyId SplashOpacityId = "_SplashOpacity";
    private static readonly PropertyId MaskId = "_Mask";

    public float playerRustRemovalSpeed = 3f;
    public GrinderController? grinderController;
    public Action? onRemovingRust;
    public Action? onUnrustReady;

    private readonly IObjectProvider _objectProvider = objectProvider;
    private readonly Decal _decal = new(Material.Plain(Color.Clear)) { Distance = ProjectionDistance, Enabled = false };

    // Sunk until its top lies on the plate, so that the rust goes exactly under the pointer.
    private readonly BoxCollider _collider = new() { Center = new Vector3(0f, -0.5f, 0f), Enabled = false };

    private TankController _tankController = null!;
    private RustMask? _mask;
    private float _elapsedTime;
    private bool _initialized;
    private bool _isGrinding;

    /// <summary>Whether this is the splash being worked on.</summary>
    public bool UnrustActive { get; private set; }

    /// <summary>How near it is to being clean, from 0 to 1.</summary>
    public float Progress => GetRustLevel() > 0f ? Maths.Clamp01((_mask?.GroundShare ?? 0f) / TotalUnrustedTreshold) : 1f;

    public void EnsureInitialized()
    {
        if (!_initialized)
        {
            _initialized = true;
            Node.With(_decal).With(_collider);
        }
    }

    public void SetMaterialVariant(Material material) => (_decal.Material, _decal.Enabled, _mask) = (material.Copy(), true, null);

    public void SetGrinderController(GrinderController grinder) => grinderController = grinder;

    public void SetRustLevel(float level)
    {
        level = Maths.Clamp01(level);
        _elapsedTime = (1f - level) * playerRustRemovalSpeed;
        _decal.Material.Set(RustLevelId, level);
    }

    public float GetRustLevel() => Maths.Clamp01(1f - (_elapsedTime / playerRustRemovalSpeed));

    public void StartUnrust()
    {
        (_collider.Enabled, UnrustActive) = (true, true);
        var sight = new SplashSight(_tankController, Node);
        CameraTransitionManager.CurrentInstance?.OverrideSet(sight.Eye, Rotations.Look(Node.Position - sight.Eye), ViewAngle);
        if (_mask is null)
        {
            var original = _decal.Material.GetTexture(MaskId) ?? throw new InvalidOperationException($"{this} has no mask.");
            _mask = new RustMask(original);
            _decal.Material.Set(MaskId, _mask.Texture);
            StartRoutine(ExcuseWhatIsOutOfSight(_mask, sight));
        }
    }

    public void StopUnrust()
    {
        (_collider.Enabled, UnrustActive) = (false, false);
        Unblock();
    }

    /// <summary>Takes the splash out of play at once, and out of sight over half a second.</summary>
    public void FadeOut()
    {
        if (Enabled)
        {
            Enabled = false;
            Tween.Between(this, 1f, 0f, FadeSeconds, opacity => _decal.Material.Set(SplashOpacityId, opacity))
                .OnComplete(() => Node.Active = false);
        }
    }

    protected override void OnCreate() =>
        _tankController = Node.FindAbove<TankController>() ?? throw new InvalidOperationException($"{this} is on no tank.");

    protected override void OnEnable()
    {
        GameInput.PointerDrag += OnDrag;
        GameInput.PointerUp += OnPointerUp;
    }

    protected override void OnFrame()
    {
        // A cancelled touch reports no pointer up.
        if (!Input.PointerHeld)
        {
            Unblock();
        }
    }

    protected override void OnDisable()
    {
        GameInput.PointerDrag -= OnDrag;
        GameInput.PointerUp -= OnPointerUp;
        Unblock();
    }

    private void OnPointerUp(Vector2 position, int pointerId) => Unblock();

    private void OnDrag(Vector2 previous, Vector2 current, int pointerId)
    {
        if (!UnrustActive || grinderController is not { } grinder || _mask is not { } mask)
        {
            return;
        }

        if (PointUnder(current) is { } point)
        {
            Block();
            grinder.SetTarget(point, Node.Up);
        }
        else
        {
            Unblock();
        }

        if (FirstPointBetween(previous, current) is { } from && FirstPointBetween(current, previous) is { } to)
        {
            Grind(mask, from, to, grinder.grinderSize);
        }
    }

    /// <summary>Only the collider's top counts: its sides are inside the hull.</summary>
    private Vector3? PointUnder(Vector2 screenPosition) =>
        _objectProvider.GetObject(screenPosition, out var point, out var normal) == Node && Vector3.Dot(normal, Node.Up) > 0.5f
            ? point
            : null;

    private Vector3? FirstPointBetween(Vector2 from, Vector2 to)
    {
        int steps = (int)(Vector2.Distance(from, to) / StrokeStep) + 1;
        for (int step = 0; step <= steps; step++)
        {
            if (PointUnder(Vector2.Lerp(from, to, step / (float)steps)) is { } point)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>
    /// A splash may run off its plate or behind a track, and nobody can grind what they do not see. The rays are cast a row
    /// to a frame, while the camera is still on its way.
    /// </summary>
    private static IEnumerable<Wait> ExcuseWhatIsOutOfSight(RustMask mask, SplashSight sight)
    {
        for (int row = 0; row < RustMask.Cells; row++)
        {
            for (int column = 0; column < RustMask.Cells; column++)
            {
                if (!sight.Sees(new Vector2(column + 0.5f, row + 0.5f) / RustMask.Cells))
                {
                    mask.Excuse(column, row);
                }
            }

            yield return Wait.NextFrame;
        }
    }

    private void Grind(RustMask mask, Vector3 from, Vector3 to, int brushSize)
    {
        mask.Grind(MaskPlace(from), MaskPlace(to), brushSize);
        bool isClean = mask.GroundShare >= TotalUnrustedTreshold;
        if (isClean)
        {
            SetRustLevel(0f);
        }

        onRemovingRust?.Invoke();
        (isClean ? onUnrustReady : null)?.Invoke();
    }

    private Vector2 MaskPlace(Vector3 point)
    {
        var local = Node.ToLocal(point);
        return new Vector2(local.X + 0.5f, local.Z + 0.5f);
    }

    private void Block()
    {
        if (!_isGrinding)
        {
            Log.Info("BLOCK");
            _isGrinding = true;
            GameInput.Instance?.canControl = false;
        }

        AudioService.Instance.PlayRustingSound();
    }

    private void Unblock()
    {
        if (_isGrinding)
        {
            Log.Info("UNBLOCK");
            _isGrinding = false;
            GameInput.Instance?.canControl = true;
            AudioService.Instance.StopRustingSound();
            grinderController?.ClearTarget();
        }
    }
}

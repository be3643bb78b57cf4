using Rivetmoor.Engine.Cameras;

namespace Rivetmoor;

/// <summary>A camera shot placed in the scene. Running it sends the rig to orbit the shot's pivot at the shot's distance.</summary>
public sealed class CameraTransition : Component
{
    private static readonly PerHost<CameraTransition?> _scheduledTransition = new();
    private static readonly PerHost<Node?> _independentContainer = new();

    public float transitionTime = 0.3f;
    public float targetDistance = 6f;

    /// <summary>When unset, the child named "Pivot".</summary>
    public Node? pivotPoint;

    /// <summary>Zero keeps the rig's offset.</summary>
    public Vector3 anchorOffset;

    /// <summary>The narrowest and widest field of view. Zero keeps the rig's limits.</summary>
    public Vector2 zoomLimits = new(40f, 65f);

    /// <summary>When unset, the scene's.</summary>
    public CameraTransitionManager? transitionManager;

    /// <summary>The shot asked for last in this frame, which is the only one that runs.</summary>
    public static CameraTransition? ScheduledTransition
    {
        get => _scheduledTransition.Value;
        private set => _scheduledTransition.Value = value;
    }

    public static Node IndependentContainer => _independentContainer.Value is { IsDestroyed: false } container
        ? container
        : _independentContainer.Value = Scenes.Active.Root.AddChild(new Node("Indpenednent Camera Pivots"));

    public Node Pivot => pivotPoint ??= Node.FindChild("Pivot") ?? throw new InvalidOperationException($"{this} has no pivot.");

    /// <summary>The steps of the shot, for the caller to start as a routine.</summary>
    public IEnumerable<Wait> Run()
    {
        if ((transitionManager ??= CameraTransitionManager.CurrentInstance) is not { } manager)
        {
            yield break;
        }

        ScheduledTransition = this;
        yield return Wait.EndOfFrame;
        if (ScheduledTransition != this)
        {
            yield break;
        }

        ScheduledTransition = null;
        var motor = Begin(manager);

        // A later shot takes the rig over, and may be given this very motor.
        var pivot = Pivot;
        for (float elapsed = 0f; elapsed < transitionTime && motor.Anchor == pivot;)
        {
            elapsed += Time.PhysicsStep;
            motor.Distance = Maths.Lerp(motor.Distance, targetDistance, elapsed / transitionTime);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Takes the pivot out of the shot's object, so that animating a part does not move the camera.</summary>
    public void MakePivotIndependent() => Pivot.SetParent(IndependentContainer, keepWorldPose: true);

    private OrbitMotor Begin(CameraTransitionManager manager)
    {
        var rig = manager.Rig;
        var transition = manager.PrepareMotors(Pivot);
        if (zoomLimits.LengthSquared() >= 1e-10f)
        {
            (rig.ZoomMin, rig.ZoomMax) = (zoomLimits.X, zoomLimits.Y);
        }

        if (anchorOffset != Vector3.Zero)
        {
            rig.AnchorOffset = anchorOffset;
        }

        transition.TransitionTime = transitionTime;
        rig.Activate(transition);
        return transition.Destination;
    }
}

/*
 * Connects a tank's stored paint with the materials of its parts and runs the sweep through global
 * shader properties. BindTank must come first: it collects the paintable parts that SetPaint later
 * writes to. AnimatePaint stores the new paint through SetPaint, then subscribes Advance to each
 * frame until the time is up. StopAnimation is the common end, whether the sweep finishes, another
 * tank is bound or the controller is destroyed.
 */
using Rivetmoor.Materials;

namespace Rivetmoor;

/// <summary>Shows a tank's paint on its model in the scene, and sweeps a new one along the hull.</summary>
public sealed class TankPaintingController : Component
{
    private static readonly PerHost<TankPaintingController?> _currentInstance = new();
    private static readonly PropertyId _effectId = "_TANK_PAINT_EFFECT";
    private static readonly PropertyId _progressId = "_G_PaintingProgress";

    public float animationTime = 1.5f;

    /// <summary>Where the front of the new coat starts and ends, along Z from the pivot.</summary>
    public Vector2 animationPositionRange = new(-19f, -9f);
    public Vector2 animationSmoothness = new(-0.75f, 0.75f);

    /// <summary>When unset, the controller's own node.</summary>
    public Node? animationPivot;
    public float animationDisplacementForce = 1f;

    /// <summary>For debugging: with both set, the textures of each paint are listed here, a copy of the template each.</summary>
    public Node? dcontainer;

    /// <inheritdoc cref="dcontainer"/>
    public Template? dbase;

    private readonly Property<bool> _isAnimationActive = new();
    private TankController? _targetController;
    private List<PartMaterialController> _materialControllers = [];
    private float _currentAnimationTime;
    private IDisposable? _animation;

    /// <summary>
    /// The stored reference is not cleared on destruction, so a destroyed controller is filtered
    /// out here.
    /// </summary>
    public static TankPaintingController? CurrentInstance =>
        _currentInstance.Value is { IsDestroyed: false } controller ? controller : null;

    public ReadOnlyProperty<bool> isAnimationActive => _isAnimationActive;

    public Tank? tankModel => _targetController is { IsDestroyed: false } tank ? tank.data : null;

    public void BindTank(TankController tank)
    {
        // Ends a sweep that still runs for the previous tank before its parts are replaced in the
        // list.
        StopAnimation();
        _targetController = tank;
        _materialControllers =
        [
            .. tank.groups.Where(group => group.Node.Active)
                .SelectMany(group => group.parts, (_, part) => part.Node.Get<PartMaterialController>())
                .Where(look => look.isPaintable),
        ];
        // Applies the paint the tank already has. It is then both the new and the previous paint,
        // so the two sets of maps match.
        SetPaint(tankModel?.painting.Get());
    }

    /// <summary>Gives the tank the paint for good.</summary>
    public void SetPaint(Painting? paint)
    {
        // Read before the next line overwrites it, since the old paint supplies the secondary
        // maps.
        var previous = tankModel?.painting.Get();
        tankModel?.painting = paint is null ? new() : new(paint);
        // With null the stored paint is emptied but the materials keep their textures. A paint
        // that is not a BasicPaint is stored without touching the materials.
        if (paint is null)
        {
            Log.Warning("TankPaintingController: target painting is null! Not painting tank...");
        }
        else if (paint is BasicPaint coat)
        {
            if (dcontainer is not null && dbase is not null)
            {
                PaintTextureList.Show(coat, dcontainer, dbase);
            }

            _materialControllers.ForEach(look => look.SetPainting(coat));
            if (previous is BasicPaint oldCoat)
            {
                _materialControllers.ForEach(look => look.SetSecondaryPainting(oldCoat));
            }
        }
    }

    public void AnimatePaint(Painting paint)
    {
        // The tank owns the new paint before the first frame of the sweep, so stopping the sweep
        // early does not lose it.
        SetPaint(paint);
        // Drops a sweep still under way; two subscriptions would advance the clock twice per
        // frame.
        _animation?.Dispose();
        _currentAnimationTime = 0f;
        PropertyBlock.Global.Set(_effectId, 1f);
        PropertyBlock.Global.Set(_progressId, 0f);
        _isAnimationActive.Value = true;
        _animation = Streams.EveryFrame.Subscribe(_ => Advance());
        _targetController?.rustSplashes.ForEach(splash => splash.FadeOut());
    }

    /// <summary>
    /// The range, smoothing, pivot and force are sent to the shaders once, here, so later changes
    /// to those fields have no effect. The sweep starts out switched off, with progress at its end
    /// value of 1.
    /// </summary>
    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        var global = PropertyBlock.Global;
        global.Set("_G_PaintingRange", new Vector4(animationPositionRange, 0f, 0f));
        global.Set("_G_PaintingSmoothing", new Vector4(animationSmoothness, 0f, 0f));
        global.Set("_G_PaintingPivot", (animationPivot ?? Node).Position);
        global.Set("_G_PaintingDisplacementForce", animationDisplacementForce);
        global.Set(_progressId, 1f);
        global.Set(_effectId, 0f);
    }

    protected override void OnDestroy() => StopAnimation();

    private void Advance()
    {
        _currentAnimationTime += Time.Delta;
        // With the default 1.5 seconds, 0.75 seconds gives a progress of 0.5. The last frame can
        // go slightly past 1 before the sweep stops.
        PropertyBlock.Global.Set(_progressId, _currentAnimationTime / animationTime);
        if (_currentAnimationTime > animationTime)
        {
            StopAnimation();
        }
    }

    private void StopAnimation()
    {
        _animation?.Dispose();
        _animation = null;
        // The property is global and outlasts this component, so it has to be switched off here.
        // The progress value stays where it was.
        PropertyBlock.Global.Set(_effectId, 0f);
        _isAnimationActive.Value = false;
    }
}

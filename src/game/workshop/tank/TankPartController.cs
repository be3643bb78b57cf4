using Rivetmoor.Materials;

namespace Rivetmoor;

/// <summary>One slot of a tank: the part it holds, how it looks, and the hold that takes a part off or puts one on.</summary>
public sealed partial class TankPartController : Component
{
    private const float PulseLow = 0.5f;
    private const float PulseSpeed = 1.5f;

    /// <summary>Null while the slot is empty.</summary>
    public readonly Property<Part?> partModel = new();

    /// <summary>Its number among the slots that take the same part.</summary>
    public int slotIndex = -1;

    /// <summary>The slots that sit directly on this one.</summary>
    public List<TankPartController> dependencies = [];

    /// <summary>Every slot that sits on this one, directly or further up.</summary>
    public List<TankPartController> recursiveDependencies = [];

    /// <summary>The slots that this one sits on.</summary>
    public List<TankPartController> backwardDependencies = [];

    /// <summary>Draws the part out of its seat.</summary>
    public Slide seatSlide = null!;

    private Collider? _partCollider;
    private RenovationManager? _renovationManager;
    private Tween? _pulseTween;

    public TankGroupController parentGroup { get; private set; } = null!;

    public PartMaterialController materialController { get; private set; } = null!;

    public CameraTransition cameraTransition { get; private set; } = null!;

    public TankPartState state { get; private set; }

    public bool isSelected { get; private set; }

    public bool isMounted => partModel.Value is not null;

    public bool IsWorn => partModel.Value?.durability.Value < 1f;

    /// <summary>The mounted part, or for an empty slot the template of the part that fits.</summary>
    public Part? PartOrTemplate => partModel.Value ?? ModelManager.Instance.GetModel<Part>(TemplateId);

    public Bounds WorldBounds => Node.Get<MeshRenderer>().WorldBounds;

    private TankController Tank => parentGroup.parentTank;

    private int TemplateId => Tank.AssignedModelsDictionary[this];

    private bool IsInMountState => state is TankPartState.SelectableMount or TankPartState.SelectableMountWithoutGroup;

    private bool IsInUnmountState => state is TankPartState.SelectableUnmount or TankPartState.SelectableUnmountWithoutGroup;

    public string GetActualObjectName() => TankBuilder.RemoveAnimationOffsetFromName(Name);

    public void SetState(TankPartState newState, bool force = false)
    {
        // A part on its way out keeps dissolving, out of the pointer's reach, whatever the mode does meanwhile.
        if ((newState == state && !force) || isUnmouting)
        {
            return;
        }

        state = newState;
        SetSelectable(state is not (TankPartState.NonSelectable or TankPartState.Hidden));
        materialController.SetRendererEnabled(state != TankPartState.Hidden);
        if (IsInMountState)
        {
            materialController.Ghost();
        }
        else if (state != TankPartState.Hidden)
        {
            materialController.BackToNormal();
        }
    }

    public void SetSelected(bool selected)
    {
        if (selected == isSelected)
        {
            return;
        }

        _pulseTween?.Kill();
        StopHold();
        isSelected = selected;
        if (IsInMountState)
        {
            ShowSeatSelection();
        }
        else if (IsInUnmountState)
        {
            ShowPartSelection();
        }
    }

    public void SetSelectable(bool selectable) => SetColliderActive(selectable);

    public void SetColliderActive(bool active)
    {
        if (_partCollider is null)
        {
            Log.Warning($"Missing collider in part {Name}");
            return;
        }

        _partCollider.Enabled = active;
    }

    public void PulseOut(bool reset) => Pulse(reset, 1f, PulseLow, then: PulseIn);

    public void PulseIn(bool reset) => Pulse(reset, PulseLow, 1f, then: PulseOut);

    protected override void OnCreate()
    {
        parentGroup = Node.FindAbove<TankGroupController>() ?? throw new InvalidOperationException($"{this} is in no group.");
        materialController = Node.Get<PartMaterialController>();
        cameraTransition = Node.Get<CameraTransition>();
        _partCollider = Node.Find<Collider>();
        _renovationManager = RenovationManager.CurrentInstance;
    }

    protected override void OnStart()
    {
        _originalPart = partModel.Value;
        partModel.Subscribe(ShowPart).AddTo(this);
        cameraTransition.MakePivotIndependent();
    }

    // The pivot has left this node, and would outlive a tank that is replaced within its scene.
    protected override void OnDestroy() => cameraTransition.pivotPoint?.Destroy();

    private void ShowPart(Part? part)
    {
        SetState(part is null ? TankPartState.Hidden : TankPartState.NonSelectable, force: true);
        if (part is null)
        {
            return;
        }

        if (part.IsPremium)
        {
            materialController.EnableEmission();
            ShowRust(intensity: 0f, contrast: 0f);
            return;
        }

        materialController.DisableEmission();
        float rust = 1f - part.durability.Value;
        if (Node.Find<RustRemoval>() is { } hull)
        {
            hull.SetRustLevel(rust);
        }
        else
        {
            ShowRust(intensity: 2f * rust, contrast: 2f * (1f - rust));
        }
    }

    private void ShowRust(float intensity, float contrast)
    {
        materialController.SetRustContrast(contrast);
        materialController.SetRustIntensity(intensity);
    }

    private void ShowSeatSelection()
    {
        if (isSelected)
        {
            materialController.Select();
            PulseOut(reset: true);
        }
        else
        {
            materialController.Ghost();
        }
    }

    /// <summary>The part lights up, and so, in another colour, does everything that must come off before it.</summary>
    private void ShowPartSelection()
    {
        var above = recursiveDependencies.FindAll(IsInTheWay).ConvertAll(static slot => slot.materialController);
        if (isSelected)
        {
            above.ForEach(static material => material.Disable());
            materialController.Select();
        }
        else
        {
            above.ForEach(static material => material.BackToNormal());
            materialController.BackToNormal();
        }
    }

    private void Pulse(bool reset, float from, float to, Action<bool> then)
    {
        if (reset)
        {
            materialController.SetOpacity(from);
        }

        _pulseTween = materialController.AnimateOpacity(to).AtSpeed(PulseSpeed).OnComplete(() => then(false));
    }
}

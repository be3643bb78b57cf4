/*
 * Governs one group of slots: which part is selected, how the group looks and what its slots let
 * the player do. Control comes down from TankController, whose UpdateGroupStates calls SetState;
 * that drops the selection, adjusts colliders and materials, and hands each slot a state through
 * UpdatePartsSelectable. Input goes the other way: a tap or a part selection asks the tank for
 * SelectGroup, which may refuse and may change the states of other groups too. The exploded view
 * cuts across this, so a preview flag lets its marks outlast a change of state.
 */
using Rivetmoor.Materials;
using Rivetmoor.PerformanceController;

namespace Rivetmoor;

public delegate void PartSelectEventHandler(TankPartController? part, ref bool cancel);

/// <summary>The slides that make one step of a group's exploded view.</summary>
public readonly record struct TweenAnimations(List<Slide> animations);

/// <summary>One group of a tank's slots: it holds the selected part, and hands its state down to its slots.</summary>
public sealed class TankGroupController : Component, IPointerMessageTarget
{
    /// <summary>The name of the group whose parts are never taken off.</summary>
    public const string HullName = "_N";

    private const float FadedOpacity = 0.1f;

    /// <summary>The hull covers it wholly.</summary>
    public bool isInsideGroup;
    public List<PartMaterialController> childrenMaterial = [];
    public List<TweenAnimations> tweenAnimations = [];
    public List<TankPartController> parts = [];
    public TankPartController? selectedPart;

    private readonly Property<bool> _isInPreview = new();
    private Tween? _animationSequence;
    private Collider[] _groupCollider = [];
    private CameraTransition _cameraTransition = null!;

    /// <summary>The current press has turned into a twist.</summary>
    private bool _blocked;

    /// <summary>Raised before a selection takes effect; a handler refuses it by setting the flag.</summary>
    public event PartSelectEventHandler? OnPartSelect;

    public TankController parentTank { get; private set; } = null!;

    public TankGroupState state { get; private set; }

    public ReadOnlyProperty<bool> isInPreview => _isInPreview;

    /// <summary>
    /// "Track+2" becomes "Track"; a name with no '+', or with one in first place, stays whole.
    /// </summary>
    public string GetActualObjectName() => TankBuilder.RemoveAnimationOffsetFromName(Name);

    /// <summary>False when the selection was refused or changes nothing. Null selects no part.</summary>
    public bool SelectPart(TankPartController? part)
    {
        // In the NonSelected states the group has to be chosen first. SelectGroup may run
        // SetState, which clears selectedPart, so the new part is stored only afterwards. A null
        // part never asks for the group, which keeps SetState's own SelectPart(null) from calling
        // back into the tank's selection.
        bool needsGroup = part is not null &&
            state is TankGroupState.ActiveMountNonSelected or TankGroupState.ActiveUmountNonSelected;
        if ((needsGroup && !parentTank.SelectGroup(this)) ||
            !VetoableSelection.Propose(part, ref selectedPart, IsVetoed) ||
            part == selectedPart)
        {
            return false;
        }

        // With treatAsSingleGroup the old selection may sit in another group, so all groups are
        // cleared to leave one selected part on the tank.
        foreach (var group in parentTank.treatAsSingleGroup ? parentTank.groups : [this])
        {
            group.selectedPart?.SetSelected(false);
            group.selectedPart = null;
        }

        selectedPart = part;
        part?.SetSelected(true);
        return true;
    }

    public void SetState(TankGroupState newState)
    {
        // The slots are not refreshed on this path; when a part changes but the group's state does
        // not, UpdatePartsSelectable has to be called.
        if (newState == state)
        {
            return;
        }

        SelectPart(null);
        if (state == TankGroupState.Faded)
        {
            // Undoes Fade, which at low quality switches the part nodes off.
            SetPartsActive(true);
        }

        SetSelectable(newState == TankGroupState.Selectable);
        if (newState == TankGroupState.Faded)
        {
            Fade();
        }
        else
        {
            Normal();
        }

        // Set before the slots are updated, because StateOfMounted and StateOfEmpty read it.
        state = newState;
        UpdatePartsSelectable();
    }

    public void UpdatePartsSelectable()
    {
        parts.ForEach(part => part.SetState(part.isMounted ? StateOfMounted() : StateOfEmpty(part)));
        // A slot's new state can bring back its ordinary look, so an open preview has to mark it
        // again.
        if (_isInPreview.Value)
        {
            HighlightAfterPreview();
        }
    }

    public void SetSelectable(bool selectable)
    {
        // Empty if the node has no collider, or before OnCreate has gathered them.
        if (_groupCollider.Length == 0)
        {
            Log.Warning($"Missing collider in group {Name}");
        }

        foreach (var collider in _groupCollider)
        {
            collider.Enabled = selectable;
        }
    }

    public void SetOpacity(float opacity) => childrenMaterial.ForEach(material => material.AnimateOpacity(opacity));

    public void Normal() => childrenMaterial.ForEach(static material => material.BackToNormal());

    public void PlayForawdPartAnimations() => _animationSequence?.PlayForward();

    public void PlayBackwardPartAnimations()
    {
        BackToNormalAfterPreview();
        _animationSequence?.PlayBackward();
    }

    /// <summary>Marks what needs work: worn parts light up, and empty seats show their ghosts.</summary>
    public void HighlightAfterPreview()
    {
        _isInPreview.Value = true;
        foreach (var part in parts)
        {
            if (part.IsWorn)
            {
                part.materialController.Highlight();
            }
            else if (!part.isMounted)
            {
                // The slot's state may have hidden the empty seat, so its renderer has to be on
                // for the ghost to show.
                part.materialController.SetRendererEnabled(true);
                part.materialController.Ghost();
            }
        }
    }

    public void BackToNormalAfterPreview()
    {
        _isInPreview.Value = false;
        foreach (var part in parts.Where(static part => part.IsWorn || !part.isMounted))
        {
            // The state is the one the part already has, hence force. Sound mounted parts were not
            // marked and are passed over.
            part.SetState(part.state, force: true);
        }
    }

    /// <summary>
    /// A new press lifts the block left by an earlier twist, but only while CanControl is true;
    /// otherwise the block stays as it was.
    /// </summary>
    public void OnPress() => _blocked &= !GameInput.CanControl;

    public void OnTap()
    {
        // SelectGroup stands last because it changes the selection; the camera moves only if the
        // tank accepts.
        if (GameInput.IsPointerInScene && !_blocked && parentTank.SelectGroup(this))
        {
            StartRoutine(_cameraTransition.Run());
        }
    }

    /// <summary>
    /// Slides within an entry run together, entries one after another. Each call builds a new
    /// sequence, because the tank joins one into its own view while the group keeps another.
    /// </summary>
    internal Sequence BuildPartSequence()
    {
        var sequence = new Sequence(this);
        foreach (var entry in tweenAnimations)
        {
            sequence.Append(entry.animations.Aggregate(new Sequence(this), static (step, slide) => step.Join(slide.Out())));
        }

        return sequence;
    }

    protected override void OnCreate()
    {
        parentTank = Node.FindAbove<TankController>() ?? throw new InvalidOperationException($"{this} is on no tank.");
        _groupCollider = [.. Node.Components.OfType<Collider>()];
        _cameraTransition = Node.Get<CameraTransition>();
    }

    protected override void OnEnable() => GameInput.RotateGesture += OnRotate;

    protected override void OnStart() =>
        _animationSequence = BuildPartSequence().Keep().Pause().OnComplete(HighlightAfterPreview);

    protected override void OnDisable() => GameInput.RotateGesture -= OnRotate;

    private void OnRotate(float degrees) => _blocked |= degrees > 0f;

    private bool IsVetoed(TankPartController? part)
    {
        bool cancel = false;
        OnPartSelect?.Invoke(part, ref cancel);
        return cancel;
    }

    private void Fade()
    {
        if (PerformanceService.Instance.QualityLevel.Value == QualitySettings.Low)
        {
            SetPartsActive(false);
        }
        else
        {
            SetOpacity(FadedOpacity);
        }
    }

    private void SetPartsActive(bool active) => parts.ForEach(part => part.Node.Active = active);

    /// <summary>
    /// Occupied slots can be picked in the unmount stage but not in the mount stage; states outside
    /// both give NonSelectable.
    /// </summary>
    private TankPartState StateOfMounted() => state switch
    {
        TankGroupState.ActiveUnmount => TankPartState.SelectableUnmount,
        TankGroupState.ActiveUmountNonSelected => TankPartState.SelectableUnmountWithoutGroup,
        TankGroupState.ActiveMount or TankGroupState.ActiveMountNonSelected => TankPartState.NonSelectableMount,
        _ => TankPartState.NonSelectable,
    };

    /// <summary>
    /// The mirror case: an empty slot is offered only when mounting, and only if CanBeMounted
    /// agrees; otherwise it is hidden.
    /// </summary>
    private TankPartState StateOfEmpty(TankPartController slot) => state switch
    {
        TankGroupState.ActiveMount when slot.CanBeMounted() => TankPartState.SelectableMount,
        TankGroupState.ActiveMountNonSelected when slot.CanBeMounted() => TankPartState.SelectableMountWithoutGroup,
        _ => TankPartState.Hidden,
    };
}

namespace Rivetmoor;

public delegate void GroupSelectEventHandler(TankGroupController? group, ref bool cancel);

/// <summary>The slots that take one kind of part, by slot number.</summary>
public readonly record struct TankPartControllers(List<TankPartController> parts);

/// <summary>A tank in a 3D scene. It is bound to one of the player's tanks and writes every change straight into it.</summary>
public sealed partial class TankController : Component
{
    private const float CameraClearance = 0.4f;

    public List<TankGroupController> groups = [];
    public List<RustRemoval> rustRemovals = [];
    public List<TankRustSplash> rustSplashes = [];

    /// <summary>Per part template id, the slots that take it.</summary>
    public Dictionary<int, TankPartControllers> modelParts = [];

    /// <summary>Every slot, with the id of the part template that fits it.</summary>
    public Dictionary<TankPartController, int> assignedModels = [];

    /// <summary>Raised when the animation is over and the models have changed.</summary>
    public Action<TankPartController>? onPartMounted;

    /// <inheritdoc cref="onPartMounted"/>
    public Action<TankPartController>? onPartUmounted;

    public readonly List<TankGroupController> skippedGroupsInSelection = [];
    public readonly Property<PartMountingStage> mountingStage = new(PartMountingStage.Unmount);
    public TankGroupController? selectedGroup;
    public bool treatAsSingleGroup;

    private Tween? _animationSequence;

    /// <summary>Raised before a selection takes effect; a handler refuses it by setting the flag.</summary>
    public event GroupSelectEventHandler? OnGroupSelect;

    public Tank data { get; private set; } = null!;

    public IReadOnlyDictionary<int, TankPartControllers> ModelPartsDictionary => modelParts;

    public IReadOnlyDictionary<TankPartController, int> AssignedModelsDictionary => assignedModels;

    /// <summary>The box that the camera must stay out of: all its slots as they stand now, with room to spare.</summary>
    public Bounds KeepOut
    {
        get
        {
            var box = assignedModels.Keys.Aggregate(Bounds.Empty, static (all, slot) => all.Including(slot.WorldBounds));
            return Bounds.Around(box.Center, box.Size + new Vector3(2f * CameraClearance));
        }
    }

    private IEnumerable<TankGroupController> GroupsInPlay =>
        groups.Where(group => group.Node.Active && !skippedGroupsInSelection.Contains(group));

    /// <summary>Seats the tank's parts. One that fits no free slot is moved to the loose parts.</summary>
    public void BindData(Tank tank)
    {
        data = tank;
        foreach (var slot in modelParts.Values.SelectMany(entry => entry.parts))
        {
            slot.partModel.Value = null;
        }

        foreach (var part in tank.parts.ToList())
        {
            var fitting = modelParts.GetValueOrDefault(part.ModelId).parts;
            if (fitting?.ElementAtOrDefault(part.slot.Value) is { isMounted: false } slot)
            {
                slot.partModel.Value = part;
                continue;
            }

            Log.Warning($"{tank.name} has no free slot {part.slot.Value} for {part.name}; it was moved to the loose parts.");
            tank.parts.Remove(part);
            InventoryManager.Instance.ReturnPart(part);
        }
    }

    /// <summary>The nearest part that is to be seen along a ray, whether or not it can be picked.</summary>
    public RayHit? Cast(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var (slot, _) in assignedModels)
        {
            if (slot is { isMounted: true, Node.IsLive: true })
            {
                nearest = slot.Node.Get<Collider>().Cast(ray, nearest?.Distance ?? float.PositiveInfinity) ?? nearest;
            }
        }

        return nearest;
    }

    /// <summary>False when the selection was refused. Null selects no group.</summary>
    public bool SelectGroup(TankGroupController? group)
    {
        if ((group is not null && skippedGroupsInSelection.Contains(group)) ||
            !VetoableSelection.Propose(group, ref selectedGroup, IsVetoed))
        {
            return false;
        }

        selectedGroup = group;
        UpdateGroupStates();
        return true;
    }

    public void UpdateGroupStates()
    {
        foreach (var group in GroupsInPlay)
        {
            group.SetState(StateOf(group));
        }
    }

    public void SetMountStage() => SetStage(PartMountingStage.Mount);

    public void SetUnmountStage() => SetStage(PartMountingStage.Unmount);

    /// <summary>Opens the exploded view.</summary>
    public void PlayForawdPartAnimations() => _animationSequence?.PlayForward();

    public void PlayBackwardPartAnimations()
    {
        groups.ForEach(static group => group.BackToNormalAfterPreview());
        _animationSequence?.PlayBackward();
    }

    /// <summary>A slot may sit on a part of another group, so a change in one group concerns them all.</summary>
    internal void UpdateAllPartsSelectable()
    {
        foreach (var group in GroupsInPlay)
        {
            group.UpdatePartsSelectable();
        }
    }

    protected override void OnStart()
    {
        var (groupMoves, partMoves) = (new Sequence(this), new Sequence(this));
        foreach (var group in groups)
        {
            groupMoves.Join(group.Node.Get<Slide>().Out());
            partMoves.Join(group.BuildPartSequence());
        }

        _animationSequence = new Sequence(this).Append(groupMoves).Append(partMoves).Keep().Pause()
            .OnComplete(() => groups.ForEach(static group => group.HighlightAfterPreview()));
    }

    private bool IsVetoed(TankGroupController? group)
    {
        bool cancel = false;
        OnGroupSelect?.Invoke(group, ref cancel);
        return cancel;
    }

    private void SetStage(PartMountingStage stage)
    {
        mountingStage.Value = stage;
        UpdateGroupStates();
    }

    private TankGroupState StateOf(TankGroupController group)
    {
        bool mounting = mountingStage.Value == PartMountingStage.Mount;
        if (selectedGroup is null || treatAsSingleGroup)
        {
            return mounting ? TankGroupState.ActiveMountNonSelected : TankGroupState.ActiveUmountNonSelected;
        }

        return group != selectedGroup ? TankGroupState.Faded
            : mounting ? TankGroupState.ActiveMount
            : TankGroupState.ActiveUnmount;
    }
}

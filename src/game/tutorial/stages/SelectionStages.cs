namespace Rivetmoor.Tutorial.Stages;

/// <summary>Waits for one thing on the tank to be selected, makes it pulse meanwhile, and refuses everything else.</summary>
public abstract class SelectionStage : TutorialStage
{
    private const float PulseSpeed = 1.5f;

    public bool pulse = true;

    private Tween? _pulseTween;

    /// <summary>Lets the target through, and finishes a frame later, when its selection is complete.</summary>
    protected bool Accept(bool isTarget)
    {
        if (isTarget)
        {
            _pulseTween?.Kill();
            UntilFinished(NextFrame(FinishStage));
        }

        return isTarget;
    }

    protected void Pulse(List<TankPartController> parts, float opacity = 0f)
    {
        if (pulse && parts.Count > 0)
        {
            _pulseTween = parts
                .Aggregate(new Sequence(this), (all, part) => all.Join(part.materialController.AnimateOpacity(opacity)))
                .AtSpeed(PulseSpeed).OnComplete(() => Pulse(parts, 1f - opacity));
        }
    }

    protected override void OnFinishStage() => _pulseTween?.Kill();
}

/// <summary>Waits for a group of the tank to be selected.</summary>
public sealed class SelectTankGroupStage : SelectionStage
{
    public string groupName = "_K1";

    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        var tank = RenovationTank.Current;
        var group = tank.GroupNamed(groupName);
        UntilFinished(tank.AllowGroups(chosen => Accept(chosen is not null && chosen == group)));
        Pulse(group?.parts ?? []);
    }
}

/// <summary>Waits for a part, or its empty seat, to be selected.</summary>
public sealed class SelectTankPartStage : SelectionStage
{
    /// <summary>Empty for the group that is selected.</summary>
    public string groupName = "";

    public string partName = "";

    protected override void OnStartStage(TutorialStage? cameFrom)
    {
        var tank = RenovationTank.Current;
        var part = (groupName == "" ? tank.selectedGroup : tank.GroupNamed(groupName))?.PartNamed(partName);
        tank.groups.ForEach(group => UntilFinished(group.AllowParts(chosen => Accept(chosen is not null && chosen == part))));
        Pulse(part is null ? [] : [part]);
    }
}

using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial;

/// <summary>Holds the selection on the tank as it is during its stage.</summary>
public sealed class BlockPartSelectionAdditionaly : StageAddOn
{
    private IDisposable? _groups;
    private IDisposable? _parts;

    protected override void OnEnter()
    {
        var tank = RenovationTank.Current;
        _groups = tank.AllowGroups(static _ => false);
        _parts = tank.selectedGroup?.AllowParts(static _ => false);
    }

    protected override void OnExit()
    {
        _groups?.Dispose();
        _parts?.Dispose();
    }
}

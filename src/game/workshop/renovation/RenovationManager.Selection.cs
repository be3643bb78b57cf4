/*
 * Keeps the selected group, the selected part and the exploded view in step with the state view.
 * The selection handlers can refuse a change through their cancel argument, which lets a tap
 * during the exploded view close it and select nothing. OnPartsPreview toggles that view, and the
 * other methods leave it through LeavePreview. ShowSelection copies the selected part to the view
 * and its card.
 */
namespace Rivetmoor;

public sealed partial class RenovationManager
{
    private bool _arePartsInPreview;

    public TankPartController? selectedPart { get; private set; }

    /// <summary>Opens or closes the exploded view.</summary>
    public void OnPartsPreview()
    {
        if (_spawnedTank is not { } tank)
        {
            return;
        }

        HidePartCard();
        selectedPart?.parentGroup.SelectPart(null);
        // With a group selected only that group's parts move and the camera stays; otherwise the
        // whole tank opens and the camera moves too.
        if (tank is { treatAsSingleGroup: false, selectedGroup: { } group })
        {
            Play(group.PlayForawdPartAnimations, group.PlayBackwardPartAnimations);
        }
        else
        {
            Play(tank.PlayForawdPartAnimations, tank.PlayBackwardPartAnimations);
            StartRoutine((_arePartsInPreview ? mainCameraTransition : mainPreviewCameraTransition).Run());
        }

        // Flipped last, because Play and the choice of camera transition read the old value: false
        // opens, true closes.
        stateView.isInPreviewMode.Value = _arePartsInPreview = !_arePartsInPreview;

        void Play(Action open, Action close) => (_arePartsInPreview ? close : open)();
    }

    public void BackToGroupSelect()
    {
        // Done while the group is still selected, so that OnPartsPreview closes the same parts it
        // opened.
        LeavePreview();
        if (_spawnedTank?.SelectGroup(null) == true)
        {
            StartRoutine(mainCameraTransition.Run());
        }

        ShowSelection();
    }

    /// <summary>Selects a mounted part that the player asked for by name, from a side that it can be seen from.</summary>
    public void PointOut(TankPartController slot)
    {
        // An open exploded view would make OnPartSelect refuse the selection below.
        LeavePreview();
        GotoDisassembly();
        if (slot is { isMounted: true, isUnmouting: false } && slot.TrySelect())
        {
            CameraTransitionManager.CurrentInstance?.Rig.TurnToSide(slot.WorldBounds.Center - tankAnchor.Position);
        }
    }

    /// <summary>False when the exploded view was not open.</summary>
    public bool LeavePreview()
    {
        // Remembered first, because OnPartsPreview flips the field.
        bool wasShown = _arePartsInPreview;
        if (wasShown)
        {
            OnPartsPreview();
        }

        return wasShown;
    }

    private void OnGroupSelect(TankGroupController? group, ref bool cancel)
    {
        bool hadGroup = _spawnedTank?.selectedGroup is not null;
        // With no group selected, an open exploded view is closed and the selection refused. A
        // selection that is already cancelled leaves the view open.
        cancel = cancel || (!hadGroup && LeavePreview());
        // Only a change between no group and some group goes on to the view.
        if (cancel || hadGroup == (group is not null))
        {
            return;
        }

        stateView.hasSelectedGroup.Value = group is not null;
        // When the group is let go, the last name stays.
        stateView.selectedGroupName.Value = group?.GetActualObjectName() ?? stateView.selectedGroupName.Value;
        HidePartCard();
    }

    private void OnPartSelect(TankGroupController group, TankPartController? part, ref bool cancel)
    {
        if (part is not null && LeavePreview())
        {
            // Returns before selectedPart is assigned, so a refused selection leaves it as it was.
            cancel = true;
            return;
        }

        // A group that takes back a refused selection announces none, though another group may still hold one.
        selectedPart = part ?? _spawnedTank?.groups.Find(other => other != group && other.selectedPart is not null)?.selectedPart;
        ShowSelection();
    }

    private void ShowSelection()
    {
        stateView.hasSelectedPart.Value = selectedPart is not null;
        stateView.canInteractSelectedPart.Value = selectedPart?.CanBeInteracted(checkTools: false) ?? false;
        if (selectedPart is null)
        {
            HidePartCard();
        }
        else
        {
            stateView.renovationPartView.Show(selectedPart);
        }
    }

    private void HidePartCard() => stateView.renovationPartView.Node.Active = false;
}

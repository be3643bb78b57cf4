namespace Rivetmoor;

public sealed partial class TankPartController : IPointerMessageTarget
{
    /// <summary>How many seconds a slot must be held.</summary>
    public const float MOUNT_UNMOUNT_TIME = 2f;

    /// <summary>A press that has moved the view further than this is a drag, and neither a tap nor a hold.</summary>
    public const float DOWN_DRAG_MAX = 0.025f;

    private IDisposable? _mountUnmountTimer;
    private float _mountUnmountTime;
    private float _totalDownDrag;

    public bool IsHeld => _mountUnmountTimer is not null;

    public void OnPress()
    {
        _totalDownDrag = 0f;
        AtEndOfFrame(() =>
        {
            if (!GameInput.GetOverUI())
            {
                StartAction();
            }
        });
    }

    public void OnDrag()
    {
        _totalDownDrag += GameInput.ViewMovement;
        if (_totalDownDrag > DOWN_DRAG_MAX)
        {
            StopHold();
        }
    }

    public void OnRelease() => AtEndOfFrame(StopHold);

    public void OnTap()
    {
        if (!GameInput.IsPointerInScene || _totalDownDrag > DOWN_DRAG_MAX)
        {
            return;
        }

        var tips = _renovationManager?.stateView;
        if (state == TankPartState.NonSelectableMount)
        {
            tips?.IncrementChangeTipUmount();
            return;
        }

        if (!TrySelect())
        {
            if (parentGroup.selectedPart != this || !IsInUnmountState)
            {
                return;
            }

            if (!CanBeUnmounted(showPopup: false, checkTools: false))
            {
                tips?.FlashUmountConnectedFirst();
            }
        }

        tips?.ResetChangeTipCounter();
    }

    /// <summary>Selects the slot and sends the camera to it, unless that is refused or it is selected already.</summary>
    public bool TrySelect()
    {
        if (!parentGroup.SelectPart(this))
        {
            return false;
        }

        StartRoutine(cameraTransition.Run());
        return true;
    }

    /// <summary>Begins the hold on the selected slot, or tells the player which tools it wants.</summary>
    public void StartAction()
    {
        if (!GameInput.CanControl || !isSelected || IsHeld)
        {
            return;
        }

        if (!CanBeInteracted(checkTools: true))
        {
            CanBeUnmounted(showPopup: true, checkTools: true);
            return;
        }

        _mountUnmountTime = 0f;
        _mountUnmountTimer = Streams.EveryPhysicsStep.Subscribe(_ => Tick());
    }

    protected override void OnDisable() => StopHold();

    private void Tick()
    {
        _mountUnmountTime += Time.PhysicsStep;
        if (_mountUnmountTime >= MOUNT_UNMOUNT_TIME)
        {
            StopHold();
            CompleteAction();
        }
        else if (_renovationManager?.progressController is { } ring)
        {
            if (!ring.Node.Active)
            {
                ring.Node.Active = true;
                ring.ReCenterToFinger();
            }

            ring.Progress(_mountUnmountTime / MOUNT_UNMOUNT_TIME);
        }
    }

    private void StopHold()
    {
        if (_mountUnmountTimer is not null)
        {
            _mountUnmountTimer.Dispose();
            _mountUnmountTimer = null;
            _renovationManager?.progressController.Hide();
        }
    }
}

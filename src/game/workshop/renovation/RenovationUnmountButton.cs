namespace Rivetmoor;

/// <summary>Holding the button on this node does what holding the selected slot does, however small the slot is.</summary>
public sealed class RenovationUnmountButton : Component
{
    public RenovationManager? renovationManager;

    protected override void OnCreate() => Node.Get<Button>().HeldChanged += OnHeldChanged;

    private void OnHeldChanged(bool held)
    {
        if (renovationManager is not { selectedPart: { } slot, progressController: var ring })
        {
            return;
        }

        if (!held)
        {
            slot.OnRelease();
            return;
        }

        slot.StartAction();
        if (slot.IsHeld)
        {
            ring.Node.Active = true;
            ring.ReCenter();
        }
    }
}

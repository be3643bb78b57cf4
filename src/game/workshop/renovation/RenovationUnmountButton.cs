namespace Rivetmoor;

/// <summary>Holding this button does what holding the selected slot does, however small or hidden the slot is.</summary>
public sealed class RenovationUnmountButton : Component, IPressHandler
{
    public RenovationManager? renovationManager;

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        if (renovationManager is not { selectedPart: { } slot, progressController: var ring })
        {
            return;
        }

        slot.StartAction();
        if (slot.IsHeld)
        {
            ring.Node.Active = true;
            ring.ReCenter();
        }
    }

    public void OnPointerUp(PointerEvent pointerEvent) => renovationManager?.selectedPart?.OnRelease();
}

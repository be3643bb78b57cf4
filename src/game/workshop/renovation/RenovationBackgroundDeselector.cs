namespace Rivetmoor;

/// <summary>A collider behind the tank: a tap on it lets go of the selected part.</summary>
public sealed class RenovationBackgroundDeselector : Component, IPointerMessageTarget
{
    private float _totalDownDrag;

    public void OnPress() => _totalDownDrag = 0f;

    public void OnDrag() => _totalDownDrag += GameInput.ViewMovement;

    public void OnTap()
    {
        if (GameInput.IsPointerInScene && _totalDownDrag <= TankPartController.DOWN_DRAG_MAX &&
            RenovationManager.CurrentInstance is { selectedPart: { } slot } manager)
        {
            slot.parentGroup.SelectPart(null);
            manager.BackToGroupSelect();
        }
    }
}

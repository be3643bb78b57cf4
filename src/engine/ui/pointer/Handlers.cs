namespace Rivetmoor.Engine.UI;

/// <summary>The mouse or one finger, while it is down. Positions are pixels from the bottom left.</summary>
/// <param name="Id">The finger's slot, or <see cref="MouseId"/>.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="PressPosition">Where it came down.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public const int MouseId = Input.TouchSlots;
}

/// <summary>Hears of a press on or below its node. Every press ends: on release, or when a drag takes it over.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointerEvent);

    void OnPointerUp(PointerEvent pointerEvent);
}

/// <summary>Hears of a press and release on or below its node that did not become a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointerEvent);
}

/// <summary>Follows a drag that began on or below its node. If it handles presses too, it follows from the first pixel.</summary>
public interface IDragHandler
{
    /// <summary>When false, the drag goes to a handler further up.</summary>
    bool AcceptsDrag => true;

    void OnDrag(PointerEvent pointerEvent);

    void OnDragEnd(PointerEvent pointerEvent) { }
}

/// <summary>Hears of the wheel turning over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Makes its node <see cref="UserInterface.Selected"/> when it, or anything below it, is pressed.</summary>
public interface ISelectable
{
    void OnSelected();

    void OnDeselected();
}

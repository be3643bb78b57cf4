/*
 * Looks up the press, click and drag handlers once, in Press, and keeps them until Release, so a
 * drag stays with its handler wherever the pointer goes. Move makes the press a drag once it
 * passes the slop, which drops the click for good. Without a press, Move and Release reach no
 * handler.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>Follows the mouse or one finger from press to release, and decides between a click and a drag.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>How far a press may slip, in units, and still be a click.</summary>
    private const float Slop = 14;

    private PointerEvent _event;
    private IPressHandler? _pressed;
    private IClickHandler? _clicked;
    private IDragHandler? _dragged;

    public bool IsDragging { get; private set; }

    public void Press(Vector2 position)
    {
        _event = new PointerEvent(id, position, default, position);
        var element = UserInterface.ElementAt(position);
        _pressed = PointerRouter.HandlerFor<IPressHandler>(element);
        _clicked = PointerRouter.HandlerFor<IClickHandler>(element);
        _dragged = PointerRouter.HandlerFor<IDragHandler>(element);
        UserInterface.Selected = (PointerRouter.HandlerFor<ISelectable>(element) as Component)?.Node;
        _pressed?.OnPointerDown(_event);
    }

    public void Move(Vector2 position)
    {
        // Updated even when no drag follows, since Release tests the click at this position.
        _event = _event with { Position = position, Delta = position - _event.Position };
        if (_dragged is not Component { IsRunning: true } || _event.Delta == default)
        {
            return;
        }

        bool ownsPress = ReferenceEquals(_dragged, _pressed);
        // At 2 pixels per unit the limit is 28 pixels: 28 may still click, 29 drags.
        if (Vector2.Distance(position, _event.PressPosition) > Slop * UserInterface.PixelsPerUnit)
        {
            (IsDragging, _clicked) = (true, null);
            if (!ownsPress)
            {
                EndPress();
            }
        }

        if (IsDragging || ownsPress)
        {
            _dragged.OnDrag(_event);
        }
    }

    public void Release(bool mayClick)
    {
        // Taken and cleared before any handler runs, so that a repeated Release does nothing.
        // OnDragEnd follows only a drag that passed the slop.
        var (clicked, dragged) = (mayClick ? _clicked : null, IsDragging ? _dragged : null);
        (_clicked, _dragged, IsDragging) = (null, null, false);
        EndPress();
        if (dragged is Component { IsDestroyed: false })
        {
            dragged.OnDragEnd(_event);
        }

        // Looked up afresh, so letting go over another handler is no click.
        if (clicked is not null && clicked == PointerRouter.HandlerFor<IClickHandler>(UserInterface.ElementAt(_event.Position)))
        {
            clicked.OnClick(_event);
        }
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is Component { IsDestroyed: false })
        {
            pressed.OnPointerUp(_event);
        }
    }
}

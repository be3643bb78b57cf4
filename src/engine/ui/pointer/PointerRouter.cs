/*
 * Polls the input on each Update and feeds it to one PointerTrack per touch slot and one for the
 * mouse, which hold the state of a press between frames. HandlerFor is the shared lookup: the
 * tracks pick their targets with it, and the mouse path finds the hovered button and the wheel's
 * handler. Only the mouse hovers.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>Hands each frame's mouse, wheel and fingers to the handlers under them.</summary>
internal sealed class PointerRouter
{
    private readonly PointerTrack[] _tracks =
        [.. Enumerable.Range(0, PointerEvent.MouseId + 1).Select(id => new PointerTrack(id))];

    public Button? Hovered { get; private set; }

    /// <summary>The nearest running, unlocked <typeparamref name="T"/> on or above the element.</summary>
    public static T? HandlerFor<T>(Element? element)
        where T : class
    {
        for (var node = element?.Node; node is not null; node = node.Parent)
        {
            if (node.Find<T>() is Component { IsRunning: true } handler and not IDragHandler { AcceptsDrag: false })
            {
                // A locked group ends the search with null, so a press on it does not fall through
                // to a handler further up.
                return Group.Allows(node) ? handler as T : null;
            }
        }

        return null;
    }

    public void Update()
    {
        foreach (var touch in Input.Touches)
        {
            var track = _tracks[touch.Slot];
            if (touch.Phase == TouchPhase.Began)
            {
                track.Press(touch.Position);
            }

            track.Move(touch.Position);
            if (touch.HasLifted)
            {
                track.Release(mayClick: touch.Phase == TouchPhase.Ended);
            }
        }

        UpdateMouse(_tracks[PointerEvent.MouseId]);
    }

    private void UpdateMouse(PointerTrack mouse)
    {
        if (Input.UsesTouch)
        {
            // Ends a press that was under way without a click; in later frames it finds nothing to
            // end.
            mouse.Release(mayClick: false);
            Hover(null);
            return;
        }

        if (Input.PointerPressed)
        {
            mouse.Press(Input.PointerPosition);
        }

        mouse.Move(Input.PointerPosition);
        if (Input.PointerReleased)
        {
            mouse.Release(mayClick: true);
        }

        // Read after the release, so a drag that ended in this frame already hovers again.
        var under = mouse.IsDragging ? null : UserInterface.ElementAt(Input.PointerPosition);
        Hover(HandlerFor<Button>(under));
        if (Input.Wheel != default)
        {
            HandlerFor<IWheelHandler>(under)?.OnWheel(Input.Wheel);
        }
    }

    private void Hover(Button? button)
    {
        Hovered?.IsHovered = Hovered == button;
        Hovered = button;
        Hovered?.IsHovered = true;
    }
}

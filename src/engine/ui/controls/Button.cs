namespace Rivetmoor.Engine.UI;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Makes its whole rectangle pressable. Whatever is drawn on and below its node shows its state.</summary>
public class Button : Element, IPressHandler, IClickHandler
{
    private static readonly PerHost<Subject<Button>> _anyPressed = new(() => new Subject<Button>());

    private bool _isHeld;

    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>The pointer went down on it, or let go of it: for what lasts as long as the press.</summary>
    public event Action<bool>? HeldChanged;

    /// <summary>Every press of any button, after that button's own listeners.</summary>
    public static Observable<Button> AnyPressed => _anyPressed.Value;

    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    /// <summary>Whether it lightens under the pointer, darkens when pressed and greys when disabled.</summary>
    public bool ShowsState { get; set => Repaint(ref field, value); } = true;

    /// <summary>Whether a click would press it: it is running, interactable and in no locked group.</summary>
    public bool IsUsable => IsRunning && Interactable && Group.Allows(Node);

    public ButtonState State =>
        !Interactable
            ? ButtonState.Disabled
            : _isHeld ? ButtonState.Pressed : IsHovered ? ButtonState.Hovered : ButtonState.Normal;

    internal bool IsHovered { get; set => Repaint(ref field, value); }

    /// <summary>Does what a click does, even if the button is covered or locked.</summary>
    public void Press()
    {
        OnPressed();
        Log.Guard(Clicked);
        _anyPressed.Value.OnNext(this);
    }

    public void OnPointerDown(PointerEvent pointerEvent) => SetHeld(true);

    public void OnPointerUp(PointerEvent pointerEvent) => SetHeld(false);

    public void OnClick(PointerEvent pointerEvent)
    {
        if (IsUsable)
        {
            Press();
        }
    }

    protected virtual void OnPressed() { }

    private void SetHeld(bool held)
    {
        Repaint(ref _isHeld, held);
        if (!held || IsUsable)
        {
            HeldChanged?.Invoke(held);
        }
    }
}

using System.Runtime.InteropServices;

namespace Rivetmoor.Engine;

/// <summary>
/// What the player did in this frame. The pointer is the mouse, or the first finger on the screen. Input is queued, and a
/// frame takes no second change of one button, so a click that came within one frame is a press now and a release next.
/// </summary>
public static class Input
{
    public const int TouchSlots = 10;

    private static readonly PerHost<InputState> _state = new(() => new InputState());

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => _state.Value.Position;

    /// <summary>The pointer's movement in this frame; zero in the frame of a press, which is no drag yet.</summary>
    public static Vector2 PointerDelta => _state.Value.Pressed ? Vector2.Zero : _state.Value.Delta;

    public static bool PointerPressed => _state.Value.Pressed;

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool PointerHeld => _state.Value.Held;

    public static bool PointerReleased => _state.Value.Released;

    public static Vector2 Wheel => _state.Value.Wheel;

    public static string TypedText => _state.Value.Text;

    /// <summary>Whether a finger, not the mouse, moved the pointer last.</summary>
    public static bool UsesTouch => _state.Value.UsesTouch;

    /// <summary>In the order they came down. A finger that lifts is listed for one last frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_state.Value.Touches);

    public static bool KeyPressed(Key key) => KeyHeld(key) && _state.Value.KeyChanged[(int)key];

    public static bool KeyHeld(Key key) => _state.Value.KeyHeld[(int)key];

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => _state.Value.Queue.Enqueue(inputEvent);

    internal static void BeginFrame() => _state.Value.BeginFrame();
}

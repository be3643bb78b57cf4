/*
 * Drains SDL's event queue once per Pump and sorts each event two ways. Matters of the window's
 * life, such as quitting, focus, minimising and low memory, go straight to the host, while
 * pointer, key, text and touch events are translated by InputOf and posted to Input. Positions are
 * converted from SDL's top-left origin to pixels counted from the bottom left, using the current
 * Display size.
 */
using SDL;
using static SDL.SDL3;

namespace Rivetmoor.Desktop;

/// <summary>Hands the window's events to the host in the order they came, so that no click is lost between two frames.</summary>
internal sealed unsafe class EventPump(Window window, Host host)
{
    /// <summary>
    /// Stands for a pointer that is over nothing, as real positions inside the window are not
    /// negative.
    /// </summary>
    private static readonly Vector2 _offTheWindow = new(-1, -1);

    // By their place on the keyboard, so that steering works in any layout.
    private static readonly Dictionary<SDL_Scancode, Key> _keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
    };

    /// <summary>
    /// The left button's last known state, kept so that leaving the window in mid-drag does not
    /// throw the pointer away.
    /// </summary>
    private bool _isButtonDown;

    /// <summary>Whether the last pump found the window shown, uncovered, resized or the like, so that it must be drawn.</summary>
    public bool WindowChanged { get; private set; }

    public void Pump()
    {
        WindowChanged = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The range spans all window events, so a change of focus or the mouse leaving also
            // asks for a redraw.
            if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            {
                WindowChanged = true;
                // Done before Handle, and before later events are read, because FingerOf and
                // ToPixels flip y with the Display's size.
                Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
            }

            Handle(next);
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, from the top. On a 1280x720 display
    /// (0.25, 0.25) becomes (320, 540).
    /// </summary>
    private static InputEvent.Finger FingerOf(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        new((long)finger.fingerID, new Vector2(finger.x, 1f - finger.y) * Display.Size, phase);

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Minimising pauses; restoring or maximising sends false and so resumes.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                host.ReportLowMemory();
                break;
            default:
                if (InputOf(next) is { } input)
                {
                    // Any input other than a mouse button makes the cast null, which leaves the
                    // state as it was.
                    _isButtonDown = (input as InputEvent.MouseButton)?.Down ?? _isButtonDown;
                    Input.Post(input);
                }

                break;
        }
    }

    /// <summary>
    /// Null means the event is not for the game: other mouse buttons, keys missing from the table,
    /// and a mouse leaving while the left button is held.
    /// </summary>
    private InputEvent? InputOf(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMoved(ToPixels(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonDown => new InputEvent.MouseMoved(_offTheWindow),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.MouseButton(ToPixels(next.button.x, next.button.y), next.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(next.wheel.x, next.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            when _keys.TryGetValue(next.key.scancode, out var key) =>
            new InputEvent.KeyChanged(key, next.key.down),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(next.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => FingerOf(next.tfinger, TouchPhase.Began),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => FingerOf(next.tfinger, TouchPhase.Moved),
        SDL_EventType.SDL_EVENT_FINGER_UP => FingerOf(next.tfinger, TouchPhase.Ended),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => FingerOf(next.tfinger, TouchPhase.Cancelled),
        _ => null,
    };

    /// <summary>
    /// Mouse positions come in window units, which are fewer than pixels on a dense screen. With a
    /// density of 2 and a height of 1440 pixels, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Display.Height - (y * density));
    }
}

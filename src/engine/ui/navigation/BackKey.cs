namespace Rivetmoor.Engine.UI;

/// <summary>
/// Esc, and every button named "Back". It closes the popup in front; with none, it sends the button message "Back".
/// </summary>
public static class BackKey
{
    public const string ButtonName = "Back";

    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>The name of every button that is pressed, and "Back" when the back key has no popup to close.</summary>
    public static Observable<string> ButtonMessages => _state.Value.Messages;

    public static bool IsDisabled => _state.Value.Locks > 0;

    public static bool IsBackButton(this Button button) => button.Name == ButtonName;

    /// <summary>Each call wants an <see cref="Enable"/> of its own.</summary>
    public static void Disable() => _state.Value.Locks++;

    public static void Enable() => _state.Value.Locks = Math.Max(0, _state.Value.Locks - 1);

    public static void ForceEnable() => _state.Value.Locks = 0;

    /// <summary>Does what the key does, which is nothing while it is disabled.</summary>
    public static void Perform()
    {
        if (IsDisabled)
        {
            return;
        }

        switch (Popups.Foremost)
        {
            case null:
                _state.Value.Messages.OnNext(ButtonName);
                break;
            case { IsShown: true, OnBackKey: { } answer }:
                answer();
                break;
            case var popup:
                popup.Hide();
                break;
        }
    }

    internal static void Listen() => _ = _state.Value;

    /// <summary>Keeps Esc from all that lies under its node, for as long as that is on the screen.</summary>
    public sealed class Catcher : Component
    {
        // Apart from the locks, which ForceEnable may clear at any time.
        protected override void OnEnable() => _state.Value.Catchers++;

        protected override void OnDisable() => _state.Value.Catchers--;
    }

    private sealed class State
    {
        public readonly Subject<string> Messages = new();
        public int Locks;
        public int Catchers;

        public State()
        {
            Button.AnyPressed.Subscribe(OnButtonPressed);
            Host.Current.On(FramePhase.Input, () =>
            {
                if (Catchers == 0 && Input.KeyPressed(Key.Escape))
                {
                    Perform();
                }
            });
        }

        private void OnButtonPressed(Button button)
        {
            if (button.IsBackButton())
            {
                Perform();
            }
            else
            {
                Messages.OnNext(button.Name);
            }
        }
    }
}

using Rivetmoor.Engine.UI;

namespace Rivetmoor.Controllers;

/// <summary>Ties the toggle on its node to one of the audio service's switches. On means audible.</summary>
public abstract class MuteSwitch : Component
{
    private Toggle _toggle = null!;
    private bool _currentState;

    protected abstract bool IsMuted { get; }

    protected override void OnStart()
    {
        _toggle = Node.Get<Toggle>();
        _currentState = IsMuted;
        _toggle.IsOn = !_currentState;
        _toggle.Changed += _ => OnToggled();
    }

    protected abstract void OnToggled();

    protected void Apply(Action<bool> mute)
    {
        bool muted = !_toggle.IsOn;
        if (muted != _currentState)
        {
            Log.Guard(() => mute(muted));
            _currentState = IsMuted;
        }
    }
}

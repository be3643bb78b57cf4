namespace Rivetmoor.Engine.UI;

/// <summary>Runs an action at a game event, for as long as its node is on the screen.</summary>
public sealed class GameEventListener(string eventName, Action action) : Component
{
    protected override void OnEnable() => GameEvents.On(eventName, action).UntilDisabled(this);
}

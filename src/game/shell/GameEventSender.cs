namespace Rivetmoor;

/// <summary>Sends a game event; layouts wire it to a button.</summary>
public sealed class GameEventSender : Component
{
    public string eventName = "";

    public void Send() => GameEvents.Send(eventName);
}

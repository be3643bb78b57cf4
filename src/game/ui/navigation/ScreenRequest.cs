namespace Rivetmoor.UI;

/// <summary>Opens a screen in a state that is handed over to it, whether it is closed, closing or already open.</summary>
public static class ScreenRequest
{
    /// <param name="panel">The screen, if it exists.</param>
    /// <param name="gameEvent">The event that opens it.</param>
    /// <param name="request">Hands the state over.</param>
    /// <param name="refresh">Makes an open screen take the state.</param>
    public static void Open<T>(T? panel, string gameEvent, Action request, Action<T> refresh)
        where T : Component
    {
        if (panel?.Node.Get<NamedView>() is { IsHiding: true } closing)
        {
            // Closing forgets the request, so it must be over before the request is made.
            closing.Hide(instantly: true);
        }

        request();
        if (panel is { Node.IsLive: true })
        {
            refresh(panel);
        }
        else
        {
            GameEvents.Send(gameEvent);
        }
    }
}

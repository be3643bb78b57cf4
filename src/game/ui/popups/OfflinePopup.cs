namespace Rivetmoor.UI;

/// <summary>The one way out of the popup that stands while the game is offline.</summary>
public sealed class OfflinePopup : View<Model>
{
    public const string PopupName = "Offline";

    public void Exit() => Host.Current.RequestQuit();
}

namespace Rivetmoor;

/// <summary>The button that invites the player to the game's chat server.</summary>
public sealed class CommunityLinkButton : Component
{
    public static void OpenDiscord() => Links.Open(Host.Current.Get<Settings>().CommunityInvite);

    public void OnClick() => Popups.Get("Join Discord").SetButtonCallbacks(OpenDiscord).Queue();
}

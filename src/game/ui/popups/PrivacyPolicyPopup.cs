namespace Rivetmoor.UI;

/// <summary>Asks for the player's consent: by itself at the first start, and from the settings afterwards.</summary>
public sealed class PrivacyPolicyPopup : Component
{
    public const string PopupName = "Privacy Policy";

    private const string PreferenceKey = "PrivacyPolicyPopup";

    /// <summary>In front of the tutorial, which starts at the same moment.</summary>
    private const int SortingOrder = 4;

    public Toggle toggleAnalytics = null!;
    public Toggle toggleAds = null!;

    public static void OpenIfShould()
    {
        if (Preferences.GetInt(PreferenceKey) == 0)
        {
            Open();
        }
    }

    public static void Open()
    {
        Log.Info("Open");
        var popup = Popups.Get(PopupName);
        popup.Canvas.SortingOrder = SortingOrder;
        popup.Queue();
    }

    public void Accept()
    {
        Log.Info($"analytics = {toggleAnalytics.IsOn}, ads = {toggleAds.IsOn}");
        Analytics.HasConsent = toggleAnalytics.IsOn;
        Host.Current.Get<IAdNetwork>().SetConsent(toggleAds.IsOn);
        Node.Get<Popup>().Hide();
        Preferences.SetInt(PreferenceKey, 1);
    }

    public void ReadMore() => SettingsPanel.OpenPolicy();

    protected override void OnEnable()
    {
        toggleAnalytics.SetSilently(Analytics.HasConsent);
        toggleAds.SetSilently(Host.Current.Get<ITrackingConsent>().Status != TrackingStatus.Denied);
    }
}

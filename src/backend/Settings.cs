namespace Rivetmoor.Backend;

/// <summary>The addresses and keys of one installation. All are empty as shipped; none may be written to the log.</summary>
public sealed class Settings
{
    /// <summary>The web server whose response date corrects the clock. Without one the device's clock is trusted.</summary>
    public string TimeServer { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string HomePage { get; init; } = "";

    /// <summary>A mailto address.</summary>
    public string SupportMail { get; init; } = "";

    public string CommunityInvite { get; init; } = "";

    public string ReviewPage { get; init; } = "";

    public string AdAppKey { get; init; } = "";

    public string AdMediationKey { get; init; } = "";

    public string SecondAdNetworkAppId { get; init; } = "";

    public string SecondAdNetworkZoneId { get; init; } = "";
}

/*
 * Registers the consent, reset and community popups. Buttons with a ButtonSlot are listed with the
 * popup for a callback by position, while the consent dialog calls its PrivacyPolicyPopup
 * component directly.
 */
using Rivetmoor.UI;

namespace Rivetmoor.Content.UI;

/// <summary>Consent, starting over, and the invitation to the community.</summary>
internal static class SettingsPopups
{
    /// <summary>
    /// Confirm and Cancel differ in kind: Confirm is slot 0, Cancel merely dismisses. After the
    /// reset, Quit is given closes: false and the dialog must be answered, so neither that button,
    /// a close button nor the back key takes it away.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup(PrivacyPolicyPopup.PopupName, Consent)
        .AddPopup("Reset Save", () => Dialog(
            "Popup.Reset.TITLE",
            Emblem("warning", Theme.Danger),
            Paragraph("Popup.Reset.TEXT"),
            EvenRow(DismissButton("Cancel", "Popup.CANCEL"), DangerButton("Confirm", "Popup.Reset.CONFIRM").ButtonSlot(0))))
        .AddPopup("Reseted Save", () => Dialog(
            "Popup.ResetDone.TITLE",
            Emblem("check", Theme.Cash),
            Paragraph("Popup.ResetDone.TEXT"),
            MainButton("Quit", "Popup.ResetDone.QUIT").ButtonSlot(0, closes: false)).MustBeAnswered())
        .AddPopup("Join Discord", () => Dialog(
            "Popup.Community.TITLE",
            Emblem("chat", Theme.Fame),
            Paragraph("Popup.Community.TEXT"),
            MainButton("Join", "Popup.Community.JOIN", icon: "link").ButtonSlot(0)));

    /// <summary>
    /// The two switches are stored in the component that also handles Accept. If the policy address
    /// cannot be opened, the first button is null and Accept remains as the way out, because
    /// MustBeAnswered removes the close button and disables the back key.
    /// </summary>
    private static Node Consent() => Dialog<PrivacyPolicyPopup>("Popup.Consent.TITLE", consent => Column(
            Picture("branding/logo").Height(120),
            Paragraph("Popup.Consent.TEXT"),
            Well(Column(
                Switch("Analytics", "Popup.Consent.ANALYTICS").Small().Into(out consent.toggleAnalytics),
                Switch("Ads", "Popup.Consent.ADS").Small().Into(out consent.toggleAds)).Gap(0)).Pad(Theme.Roomy, Theme.Tight),
            EvenRow(
                Links.CanOpen(Host.Current.Get<Settings>().PrivacyPolicy)
                    ? Button("Read more", "Settings.POLICY", consent.ReadMore)
                    : null,
                MainButton("Accept", "Popup.Consent.ACCEPT", consent.Accept))).Gap(Theme.Roomy))
        .MustBeAnswered().With<PopupHideAdBanner>();
}

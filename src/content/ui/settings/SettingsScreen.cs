/*
 * Lays out the settings in two columns and connects them to SettingsPanel. The helper methods take
 * the panel, store controls in its fields or lists and pass its methods as click handlers, so they
 * must run while the panel's content is being built. Music, sound, the ID text, the version and
 * the community link have components of their own.
 */
using Rivetmoor.Controllers;
using Rivetmoor.UI;

namespace Rivetmoor.Content.UI;

/// <summary>The settings: language, picture and sound on the left, the account on the right.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Asks the host again at each use, so the host must already provide Settings when the screen
    /// is built.
    /// </summary>
    private static Settings Addresses => Host.Current.Get<Settings>();

    public static Node Build() => Screen("Settings", "Settings.TITLE").With<SettingsPanel>(panel =>
        EvenRow(
                Column(Languages(panel), Quality(panel), Sound()).Gap(Theme.Roomy),
                Column(Account(panel), About(panel).Flex()).Gap(Theme.Roomy))
            .Gap(Theme.Roomy).Pad(Theme.Tight, 0).DockTop()).With(new ScreenReport("SettingsPanel"));

    /// <summary>Each language is named in itself, so that anyone can find their own.</summary>
    private static Node Languages(SettingsPanel panel) => Section("Settings.LANGUAGE", "language", EvenRow(
        Language(panel, "en-US", "English"),
        Language(panel, "ru-RU", "Русский"),
        Language(panel, "pl-PL", "Polski")));

    private static Node Language(SettingsPanel panel, string code, string name)
    {
        // Only the amber plate is dimmed for the other languages: their names must stay easy to read.
        var chosen = Stack().On(Plates.Selected).Floating();
        // The plate floats so that it takes no room beside the name in the button's layout. No
        // click handler is given here; the panel gets the code, the button and the plate's group
        // in the next step.
        var button = Button(code, Plates.PlainKey, onClick: null, chosen, Value(name).Bold());
        panel.langaugebuttons.Add(new(code, button.Get<Button>(), chosen.Add<Group>()));
        return button;
    }

    private static Node Quality(SettingsPanel panel)
    {
        Node[] levels =
        [
            Choice("Low", "Settings.Quality.LOW"),
            Choice("Medium", "Settings.Quality.MEDIUM"),
            Choice("High", "Settings.Quality.HIGH"),
        ];
        // The position in the array is the value passed to SetQuality: Low sends 0, Medium 1 and
        // High 2. Reordering the choices therefore changes what each one sets, along with the
        // order of qualityToggles.
        panel.qualityToggles =
            [.. levels.Select((level, index) => level.Flex().OnClick(() => panel.SetQuality(index)).Get<Toggle>())];
        return Section(
            "Settings.QUALITY",
            "display",
            Switch("Automatic", "Settings.Quality.AUTO").OnToggled(panel.SetAutoQuality).Into(out panel.autoQualityToggle),
            Tabs(levels).Inset(0, 0).Into(out panel.qualityTogglesGroup));
    }

    private static Node Sound() => Panel(EvenRow(
        Switch("Music", "Settings.MUSIC", "music").With<MusicController>(),
        Switch("Sound", "Settings.SOUND", "sound").With<SoundController>()).Gap(64));

    private static Node Account(SettingsPanel panel)
    {
        // Created first because it is needed twice: its idText field receives the label, and the
        // component itself is attached to the well around that label.
        var id = new IDTextController();
        return Section(
            "Settings.ACCOUNT",
            "user",
            Text("Settings.ACCOUNT_HINT").Small().Quiet().Wrapped(),
            Well(Value().Small().Into(out id.idText)).Height(56).With(id),
            Nickname(panel),
            EvenRow(
                Button("Consent", "Settings.CONSENT", panel.Policy, "shield"),
                DangerButton("Reset", "Settings.RESET", panel.OnClickResetSave, "trash")));
    }

    /// <summary>
    /// Starts hidden, with the group, field, button and info label all stored in the panel. The
    /// button has no click handler of its own here.
    /// </summary>
    private static Node Nickname(SettingsPanel panel) => Row(
            TextField("Nickname field").Flex().Into(out panel.nicknameField),
            Button("Set nickname", "Popup.OK").Into(out panel.nicknameOkButton),
            Value().Into(out panel.nicknameInfoLabel))
        .Named("Nickname").Into(out panel.nicknameGroup).Hidden();

    private static Node About(SettingsPanel panel)
    {
        // Both components are made ahead of their nodes, so that a field of one and a method of
        // the other can be used while the nodes are built.
        var (version, invitation) = (new VersionTestController(), new CommunityLinkButton());
        var community = Button("Community", "Settings.COMMUNITY", invitation.OnClick).With(invitation);
        return Panel(Column(
            Picture("branding/logo").Flex().MinHeight(Theme.Target),
            Value().Small().Quiet().Centred().Into(out version.versionText).With(version),
            EvenRow(
                Link(Addresses.PrivacyPolicy, Button("Policy", "Settings.POLICY", SettingsPanel.OpenPolicy)),
                Link(Addresses.HomePage, Button("Home page", "Settings.HOME_PAGE", panel.Credits)),
                Link(Addresses.SupportMail, Button("Support", "Settings.SUPPORT", panel.Support)),
                Link(Addresses.CommunityInvite, community))));
    }

    /// <summary>
    /// Yields null for an address that cannot be opened, which leaves that place in the row empty.
    /// The button is an argument and so is built in either case, then dropped.
    /// </summary>
    private static Node? Link(string address, Node button) => Links.CanOpen(address) ? button.Small() : null;

    private static Node Section(string key, string icon, params Node[] rows) =>
        Panel(Column([Row(Icon(icon).Tint(Theme.Amber), Text(key).Heading()), .. rows]));
}

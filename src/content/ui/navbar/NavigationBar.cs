/*
 * Builds the bottom bar from a table of destinations: an entry becomes a button that sends "Goto"
 * plus its panel name, and its highlight and alert dot are filed in NavBarButtonsPanel under that
 * same name. The home button is not in that table and follows two UIViewController events instead,
 * so that instance must exist before Build runs.
 */
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Content.UI;

/// <summary>The bar along the bottom: a button back to the scene, and one for each main screen.</summary>
internal static class NavigationBar
{
    private const float ButtonWidth = 208;
    private const float ButtonIcon = 52;

    private static readonly Sprite _activeLook = new("trim/nav-active");

    /// <summary>
    /// Table order is the order on the bar. Panel serves twice, as the event suffix ("Map" sends
    /// "Goto Map") and as the key in buttonStates, so renaming it changes both.
    /// </summary>
    private static readonly (string Panel, string Key, string Icon)[] _destinations =
    [
        ("Garage", "NavBar.GARAGE", "garage"),
        ("Map", "NavBar.MAP", "map"),
        ("PartsShop", "NavBar.PARTS_SHOP", "shop"),
        ("PremiumStore", "NavBar.STORE", "chest"),
        ("Battle", "NavBar.BATTLE", "battle"),
        ("Assignments", "NavBar.ASSIGNMENTS", "assignments"),
        ("Ranking", "NavBar.RANKING", "ranking"),
    ];

    public static Node Build()
    {
        var states = new NavBarButtonsPanel();
        var bar = Row(HomeButton()).Named("Navigation bar").Gap(0).Align(Anchor.Centre).On(Plates.Bar)
            .DockBottom(Theme.NavBarHeight);
        foreach (var (panel, key, icon) in _destinations)
        {
            // The dot hangs from the top centre, 52 * 0.7 = 36.4 to the right, which puts it near
            // the icon's corner; Y is up, so the negative offset lowers it.
            var (look, alert) = (Picture(), AlertDot().At(Anchor.Top, ButtonIcon * 0.7f, -Theme.Tight).Hidden());
            bar.AddChild(NavButton($"Goto {panel}", key, icon, look).AddChildren(alert));
            states.buttonStates[panel] = new() { image = look.Get<Picture>(), activeSprite = _activeLook, alert = alert };
        }

        return bar.With(states);
    }

    /// <summary>Lit while no panel covers the scene.</summary>
    private static Node HomeButton()
    {
        var look = Picture(_activeLook.Name);
        UIViewController.Instance.onDefaultState += () => look.Active = true;
        UIViewController.Instance.onLeeaveDefaultState += () => look.Active = false;
        return NavButton("Goto Init", "NavBar.WORKSHOP", "workshop", look);
    }

    private static Node NavButton(string gameEvent, string key, string icon, Node look) => Stack(
            look.Named("Active"),
            Column(Icon(icon, ButtonIcon).Tint(Theme.Text), Text(key).Small().Bold().Centred())
                .Gap(Theme.Tight).Align(Anchor.Centre).Pad(Theme.Tight))
        .Width(ButtonWidth).Sends(gameEvent);
}

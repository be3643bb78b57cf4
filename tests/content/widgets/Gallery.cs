/*
 * Builds a sample screen and a popup from the game's widgets for WidgetTests to open, tap and
 * measure. Catalog supplies the text table and registers the popup; a host made from it is passed
 * to Open, which shows the screen and steps once. The first argument of most controls is the node
 * name that taps and queries use, and the lower-case keys beside it are looked up in the table.
 */
using Rivetmoor.Content;
using Rivetmoor.Data;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Tests;

/// <summary>Every widget on one screen and in one popup, with a translation table of its own.</summary>
internal static class Gallery
{
    /// <summary>
    /// Polish and Cyrillic texts are mixed in, so the layout also meets letters outside plain
    /// ASCII. "locked" takes one argument.
    /// </summary>
    private const string Table = """
        {
          "title": "Garage", "tanks": "Tanks", "parts": "Parts", "cards": "Blueprints", "repair": "Repair", "ship": "Ship",
          "buy": "Buy", "sell": "Sell all", "ad": "Double it", "value": "Value", "rare": "Rare", "music": "Music",
          "sound": "Dźwięki", "agree": "Разрешить сбор статистики", "low": "Low", "high": "High",
          "locked": "Opens at level {0}",
          "ask": "Buy another garage slot?", "cancel": "Not now"
        }
        """;

    /// <summary>
    /// The popup's name here is the one that callers pass to Popups.Get.
    /// </summary>
    public static AssetCatalog Catalog() =>
        GameContent.CreateCatalog().Add("Translations/en-US", () => Table).AddPopup("Ask", Ask);

    public static TestHost Open(TestHost host)
    {
        // Shown without a transition, then stepped once, so that the caller gets a screen it can
        // tap at once.
        host.Add(Build()).Part<NamedView>().Show(instantly: true);
        return host.Step();
    }

    /// <summary>
    /// The two docked plates are empty and come after the screen; they fill the strips of the top
    /// bar and the navigation bar.
    /// </summary>
    private static Node Build() => Layer(
        "Gallery",
        0,
        Backdrop(),
        Screen("Widgets", "title", Stack(
            Header(
                Dropdown("Sort", "value", "sort", null, ("Cheap", "low"), ("Dear", "high")),
                Tabs(
                    Tab("Tanks", "tanks", "tank").Setup<TabLook>(tab => tab.IsSelected = true),
                    Tab("Parts", "parts", "engine").Setup<TabLook>(tab => tab.Alert.Active = true),
                    Tab("Cards", "cards", "blueprint"))),
            Row(Scroll(Grid(3, 470, [.. Enumerable.Range(0, 6).Select(TankCard)])).Flex(), Controls()).Gap(32))),
        Stack().On(Plates.Bar).DockTop(Theme.TopBarHeight),
        Stack().On(Plates.Bar).DockBottom(Theme.NavBarHeight));

    /// <summary>
    /// Called with 0 to 5. Rarity repeats after four cards, so card 5 has rarity 1. The meter runs
    /// from 0.2 on card 0 to 1 on card 4, and card 5 passes 1.2, more than a full bar.
    /// </summary>
    private static Node TankCard(int index) => Card($"Card {index}", Column(
        Showcase(Picture("icons/tank").Quiet(), Badge(Text("rare"), Theme.ColorOf((Rarity)(index % 4))).At(Anchor.TopLeft))
            .Flex(),
        Value("Harrier Mk II").Heading(),
        Meter(Theme.ColorOfCondition((index + 1) / 5f), (index + 1) / 5f),
        Fact("value", Amount(MoneyType.Cash, "12,400")),
        EvenRow(Button("Repair", "repair", icon: "wrench"), MainButton("Ship", "ship"))).Gap(12));

    /// <summary>
    /// Music, Agree and Low start switched on, Sound and High off; the expected list in WidgetTests
    /// builds on these states. "Buy" and "Disabled" share a text but differ in name, so each can be
    /// addressed alone.
    /// </summary>
    private static Node Controls() => Panel(Column(
        Switch("Music", "music", "music").Setup<Toggle>(toggle => toggle.IsOn = true),
        Switch("Sound", "sound", "sound"),
        Checkbox("Agree", "agree").Setup<Toggle>(toggle => toggle.IsOn = true),
        Rule(),
        Row(
            Tabs(Choice("Low", "low").Setup<Toggle>(toggle => toggle.IsOn = true), Choice("High", "high")),
            Ring(72, amount: 0.7f)),
        EvenRow(DangerButton("Sell", "sell", icon: "trash"), AdButton("Ad", "ad")),
        Row(PriceButton("Buy", "buy", Amount(MoneyType.Gold, "120")).Flex(), IconButton("Settings", "settings")),
        PriceButton("Disabled", "buy", Amount(MoneyType.Cash, "9,500")).Setup<Button>(button => button.Interactable = false),
        TextField("Name").Setup<TextField>(field => field.Text = "Rivetmoor")).Gap(12)).Width(560);

    /// <summary>
    /// The message and the price are left blank and numbered: label 0 is the price inside the
    /// confirm button, label 1 the message, and button 0 the confirmation. Renumbering them changes
    /// what callers must pass to SetLabels and SetButtonCallbacks.
    /// </summary>
    private static Node Ask() => Dialog(
        "ask",
        Emblem("garage", Theme.Amber),
        Value().Wrapped().Centred().LabelSlot(1),
        EvenRow(
            DismissButton("Cancel", "cancel"), PriceButton("Confirm", "buy", Amount(MoneyType.Gold).LabelSlot(0)).ButtonSlot(0)));
}

/*
 * Builds the store screen and its chest preview around one shared panel object. The panel and its
 * helpers are made first, because the tab, the shelf and the visibility bindings refer to them
 * while the nodes are put together. The panel's isCoveringPopup flag then chooses between two
 * faces: the header with the chest shelf, or a page of ways to earn gold with a button back to the
 * waiting popup.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>The store, and the screen that previews one of its chests.</summary>
internal static class StoreScreen
{
    private const float SourceHeight = 400;
    private const float ReturnWidth = 480;

    public static Node[] Build()
    {
        // Chests is the one tab built below, so another default would name a tab that has no
        // button.
        var store = new PremiumStorePanel
        {
            tabChanger = new() { defaultTab = PremiumStoreTab.Chests },
            layoutController = new(),
            viewPoolProvider = new(),
        };
        var tab = Tab("Chests tab", "Store.CHESTS", "chest").TabOf(store.tabChanger, PremiumStoreTab.Chests);
        // Into hands the row to the controller's container through an out argument, so
        // layoutController must already exist here.
        var shelf = Row().Named("Chests").Gap(Theme.Margin).Pad(Theme.Tight).Into(out store.layoutController.container);
        var screen = Screen(
            "PremiumStore",
            "NavBar.STORE",
            Stack(
                Header(Tabs(tab)).HiddenWhen(store, nameof(store.isCoveringPopup)),
                shelf.With(store.layoutController).HiddenWhen(store, nameof(store.isCoveringPopup)),
                GoldSources(store).ShownWhen(store, nameof(store.isCoveringPopup))));
        screen.WithRows(store.viewPoolProvider, (PremiumStoreViewItem.Crate, ChestTiles.OnShelf))
            .With(store.tabChanger).With(store).With(new ScreenReport("PremiumStorePanel"));
        return [screen, ChestPreviewScreen.Build(store)];
    }

    /// <summary>Makes the node a button that opens the store at its chests.</summary>
    public static Node OpensChests(this Node node) =>
        node.OnClick(node.Add(new PremiumStoreOpener { state = new() { tabToOpen = PremiumStoreTab.Chests } }).Open);

    /// <summary>Shown to a player who came here short of gold, while a popup waits.</summary>
    private static Node GoldSources(PremiumStorePanel store) => Column(
        Paragraph("Store.Gold.TITLE").Heading().Shadowed(),
        EvenRow(
            Source("store/gold-2", "NavBar.ASSIGNMENTS", "Store.Gold.ASSIGNMENTS"),
            Source("scenes/level-up", "Store.Gold.LEVELS", "Store.Gold.LEVELS_TEXT"),
            Source("scenes/victory", "Store.Gold.BATTLES", "Store.Gold.BATTLES_TEXT"),
            Source("store/gold-1", "Store.Gold.AD", "Store.Gold.AD_TEXT")).Gap(Theme.Roomy).Height(SourceHeight),
        Paragraph("Store.Gold.WAITING").Quiet(),
        MainButton("Return", "Store.Gold.RETURN", store.ReturnToPopup, "back").Width(ReturnWidth))
        .Named("Gold sources").Gap(Theme.Roomy).Centred();

    /// <summary>
    /// The text has a fixed height and the picture flexes into what is left of the row's 400, so
    /// titles and pictures stay level across cards whose texts differ in length.
    /// </summary>
    private static Node Source(string picture, string titleKey, string textKey) => Card("Source", Column(
        Showcase(Picture(picture)).Flex(),
        Paragraph(titleKey).Bold(),
        Paragraph(textKey).Small().Quiet().Height(Theme.Target)).Gap(Theme.Tight));
}

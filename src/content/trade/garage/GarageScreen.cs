/*
 * Assembles the garage screen around one GaragePanel, which the tabs, lists, filters and lock
 * overlay all share. Build creates the panel with its controllers, then the three lists that use
 * them, then the header whose tabs point at those lists. The builders fill the panel's
 * partsFilter, lockCanvas and fameLockOverlay as they go, and the panel is attached to the
 * finished screen. Cards are not built here: the pool is told which builder serves each kind of
 * item.
 */
using Rivetmoor.Content.Store;
using Rivetmoor.UI;
using Rivetmoor.UI.Garage;

namespace Rivetmoor.Content.Trade;

/// <summary>The garage: a grid each of tanks, loose parts and blueprint stacks.</summary>
internal static class GarageScreen
{
    private const int Columns = 4;
    private const float TankCellHeight = 680;
    private const float GoodsCellHeight = 480;

    /// <summary>The hint of an empty list keeps clear of the one card that is always there.</summary>
    private const float HintIndent = 480;

    public static Node Build()
    {
        // The controllers have to exist before the lists are built, because each list hands its
        // own to a grid.
        var panel = new GaragePanel
        {
            layoutTanksController = new(),
            layoutPartsController = new(),
            layoutCardsController = new(),
            viewPoolProvider = new(),
            tabChanger = new(),
        };
        // Built ahead of the header, since each tab needs the node that it opens.
        var (tanks, parts, cards) = (Tanks(panel), Parts(panel), Cards(panel));
        var header = Header(
            Button("Exchange", "Exchange.OPEN", icon: "exchange").OpensExchange(),
            Tabs(
                Tab("Tanks tab", "Garage.TANKS", "tank").TabOf(panel.tabChanger, GaragePanelTab.Tanks, tanks),
                Tab("Parts tab", "Garage.PARTS", "engine").TabOf(panel.tabChanger, GaragePanelTab.Parts, parts),
                Tab("Cards tab", "Garage.CARDS", "blueprint").TabOf(panel.tabChanger, GaragePanelTab.Cards, cards)));
        var level = Text("Garage.Cards.LOCKED", GaragePanel.CardsLevel);
        // Starts hidden and is kept in panel.fameLockOverlay for the panel to show. It comes last
        // in the stack, after the lists it covers.
        var locked = LockOverlay("store/chest-premium-open", level, "Garage.Cards.EXPLAINED")
            .Hidden().Into(out panel.fameLockOverlay);
        // Each kind of GarageViewItem is paired with the builder of its card, so a new kind needs
        // a row here too.
        return Screen("Garage", "NavBar.GARAGE", Stack(header, tanks, parts, cards, locked))
            .WithRows(
                panel.viewPoolProvider,
                (GarageViewItem.Tank, TankCards.Tank),
                (GarageViewItem.Explore, TankCards.FreeSlot),
                (GarageViewItem.BuySlot, TankCards.SlotForSale),
                (GarageViewItem.Part, GoodsCards.Part),
                (GarageViewItem.PartsShop, GoodsCards.ShopLink),
                (GarageViewItem.Card, GoodsCards.Blueprints),
                (GarageViewItem.PremiumStore, GoodsCards.StoreLink))
            .With(panel.tabChanger).With(panel)
            .With(new GameEventListener("Refresh Garage", panel.Refresh))
            .With(new ScreenReport("GaragePanel"));
    }

    /// <summary>Lets a card pulse, with a bright rim.</summary>
    public static Node Pulsing(this Node card, out CardHighlight highlight)
    {
        // Must come before the rim, whose picture is stored in a field of this object. The caller
        // gets the object through the out parameter and keeps it in its view.
        highlight = card.Add(new CardHighlight { cardTransform = card.Rect });
        var rim = Stack().Named("Highlight").On(Plates.Halo).Floating().PassThrough().Into(out highlight.highlightImage);
        // The rim is invisible until something raises its alpha. It floats outside the card's
        // layout and lets presses through, so the buttons under it still work.
        highlight.highlightImage.Alpha = 0;
        return card.AddChildren(rim);
    }

    /// <summary>
    /// The grid leaves no gap because each tank card comes in a cell with its own inset, which also
    /// gives it room to grow.
    /// </summary>
    private static Node Tanks(GaragePanel panel) =>
        PooledGrid(panel.layoutTanksController, Columns, TankCellHeight).Named("Tank list")
            .Setup<GridLayout>(grid => grid.Node.Gap(0).Pad(Theme.Gap, Theme.Tight));

    /// <summary>
    /// The filters call panel.Refresh when they change, and the button to sell everything joins
    /// their row.
    /// </summary>
    private static Node Parts(GaragePanel panel) => Column(
            PartFilters(panel.Refresh, thisTankOnly: false, out panel.partsFilter, byCondition: true)
                .AddChildren(Button("Sell all", "Garage.Parts.SELL_ALL", SellAllPartsPopup.OpenPopup, "sell")),
            Goods(panel, panel.layoutPartsController, EmptyHint("engine", "Garage.Parts.EMPTY", "Garage.Parts.EXPLAINED")).Flex())
        .Named("Part list").Gap(Theme.Tight);

    private static Node Cards(GaragePanel panel) =>
        Goods(panel, panel.layoutCardsController, EmptyHint("blueprint", "Garage.Cards.EMPTY", "Garage.Cards.EXPLAINED"))
            .Setup<GridLayout>(grid => grid.Node.Pad(Theme.Roomy))
            .Named("Card list").Into(out panel.lockCanvas);

    /// <summary>
    /// The hint is indented by 480, a quarter of the 1920 reference width and so one of the four
    /// columns, and is as tall as one row. That places it beside the first card. Both lists bind
    /// their hints to the same panel flag.
    /// </summary>
    private static Node Goods(GaragePanel panel, GarageLayoutController grid, Node hint) => Stack(
        PooledGrid(grid, Columns, GoodsCellHeight),
        hint.Inset(HintIndent, 0, 0, 0).DockTop(GoodsCellHeight).ShownWhen(panel, nameof(panel.isListEmpty)));
}

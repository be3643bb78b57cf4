/*
 * Assembles the parts shop from two tabs around one PartsShopPanel: the catalogue built here and
 * the market from BlackMarketTab. The panel's layout controllers, pool and tab changer are created
 * first, because the grid, the rows and the tabs attach to them. The pool picks the card builder
 * by the kind of row, PartCard for parts and OfferCard for offers. Goods draws a part for these
 * cards and also for the purchase popup.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Trade;

/// <summary>The parts shop: the catalogue, and the black market beside it.</summary>
internal static class PartsShopScreen
{
    private const int Columns = 5;
    private const float CellHeight = 400;

    public static Node Build()
    {
        var panel = new PartsShopPanel
        {
            layoutPartsController = new(),
            layoutBlackMarketController = new(),
            viewPoolProvider = new(),
            tabChanger = new(),
            buyingSound = new(Sound.Till.AssetName()),
        };
        // Both contents are built before the header, since TabOf ties a tab button to the node it
        // shows.
        var (catalogue, market) = (Catalogue(panel), BlackMarketTab.Build(panel));
        var header = Header(Tabs(
            Tab("Parts tab", "Shop.NEW_PARTS", "shop").TabOf(panel.tabChanger, PartsShopPanelTab.Parts, catalogue),
            Tab("Market tab", "Market.TITLE", "market").TabOf(panel.tabChanger, PartsShopPanelTab.BlackMarket, market)));
        var level = Text("Market.LOCKED", PartsShopPanel.BlackMarketLevel);
        var locked = LockOverlay("scenes/black-market", level, "Market.EXPLAINED");
        // The overlay starts hidden and the panel keeps the reference to it. It comes last in the
        // screen's Stack, so it lies over the tabs and their contents.
        panel.fameLockOverlay = locked.Hidden();
        return Screen("PartsShop", "Shop.TITLE", Stack(header, catalogue, market, locked))
            .WithRows(
                panel.viewPoolProvider,
                (PartsShopViewItem.Part, PartCard),
                (PartsShopViewItem.BlackMarketOffer, BlackMarketTab.OfferCard))
            .With(panel.tabChanger).With(panel)
            .With(new GameEventListener("Refresh PartsShop", panel.Refresh))
            .With(new ScreenReport(nameof(PartsShopPanel)));
    }

    /// <summary>Makes a button open the shop at that tab.</summary>
    public static Node OpensShop(this Node button, PartsShopPanelTab tab) =>
        button.OnClick(button.Add(new PartsShopOpener { state = new() { tabToOpen = tab } }).Open);

    /// <summary>A part's picture, lit and tagged while the tank in the workshop lacks it.</summary>
    public static Node Goods(PartsShopPartView view)
    {
        var needed = Badge(Text("Shop.NEEDED", 1).Bind(view, nameof(view.amountNeededToShow)), Theme.Amber).Named("Needed");
        var showcase = PartShowcase(view, needed.At(Anchor.BottomRight).ShownWhen(view, nameof(view.shouldShowNeededText)));
        // AddChild puts the glow after the picture; index 0 moves it behind, so that it lights the
        // part rather than covering it.
        showcase.AddChild(Picture("trim/glow-amber").ShownWhen(view, nameof(view.shouldShowNeededText))).SiblingIndex = 0;
        return showcase;
    }

    /// <summary>
    /// PartFilters calls panel.Refresh and hands the filter to the panel through the out argument.
    /// The hint lies in the same Stack as the grid and appears when the list is empty.
    /// </summary>
    private static Node Catalogue(PartsShopPanel panel) => Column(
            PartFilters(panel.Refresh, thisTankOnly: true, out panel.partsFilter),
            Stack(
                PooledGrid(panel.layoutPartsController, Columns, CellHeight),
                EmptyHint("turret", "Shop.Turret.TITLE", "Shop.Turret.TEXT").ShownWhen(panel, nameof(panel.isListEmpty))).Flex())
        .Named("Catalogue").Gap(Theme.Tight);

    private static Node PartCard()
    {
        var view = new PartsShopPartView();
        var price = Amount(MoneyType.Cash).Bind(view, nameof(view.formattedPrice));
        var buy = PriceButton("Buy", null, price, view.Click, main: false);
        // Index 0 puts the cart in front of the price.
        buy.AddChild(Icon("cart")).SiblingIndex = 0;
        var caption = Column(PartName(view), PartKindLine(view, nameof(view.categoryName))).Gap(0);
        var card = Card("Shop part", Column(Goods(view).Flex(), caption, buy).Gap(Theme.Tight));
        // The callback sets the look for both answers because cards are pooled: one that showed a
        // needed part must lose the highlight when it is reused for a part that is not needed. The
        // picture in the button changes colour along with the key beneath it.
        return card.With(view).Bind(view, nameof(view.shouldShowNeededText), (bool needed) =>
        {
            card.On(needed ? Plates.Selected : Plates.Card);
            buy.On(needed ? Plates.MainKey : Plates.PlainKey);
            buy.Part<Picture>().Color = needed ? Theme.Ink : Theme.Text;
        });
    }
}

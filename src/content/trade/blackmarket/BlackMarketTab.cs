/*
 * Builds the black market's nodes and wires them to the panel, the offer views and the renewal
 * timer. Build sets the counter beside a pooled grid, and fills the panel's bmoBuyView and
 * lockCanvas on the way. OfferCard makes a card around a view of its own; the counter's chosen
 * offer has a separate view, but both draw with Sheet and Price, so a change to either helper
 * shows in both places. Nodes follow their views through bindings made by member name.
 */
using Rivetmoor.Services;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Trade;

/// <summary>The black market: the offers on the left, and on the right the counter with the chosen one.</summary>
internal static class BlackMarketTab
{
    private const int Columns = 5;
    /// <summary>
    /// Goes to both the grid and its fitter, which have to agree on the height of a row.
    /// </summary>
    private const float CellHeight = 330;
    private const float CounterWidth = 440;
    private const float ClockWidth = 124;

    public static Node Build(PartsShopPanel panel)
    {
        // Building the chosen offer also creates its view and leaves it in panel.bmoBuyView. It
        // starts hidden while the invitation shows, as fits a market where nothing is selected
        // yet.
        var (chosen, invitation) = (ChosenOffer(out panel.bmoBuyView).Hidden(), Invitation());
        // Each handler sets both nodes, so whichever ran last, one is active and the other is not.
        panel.onOfferSelect = () => (chosen.Active, invitation.Active) = (true, false);
        panel.onOfferDeselect = () => (chosen.Active, invitation.Active) = (false, true);
        var counter = Column(Panel(chosen, invitation).Named("Counter").Flex(), Renewal());
        var fitter = new GridFittedToView(CellHeight, BlackMarketService.MaxActiveOffers);
        return Row(
                PooledGrid(panel.layoutBlackMarketController, Columns, CellHeight, fitter).Flex(),
                counter.Width(CounterWidth).Pad(0, Theme.Tight, 0, Theme.Gap))
            .Named("Market").Pad(0, 0, Theme.Tight, 0).Into(out panel.lockCanvas);
    }

    public static Node OfferCard()
    {
        // The card shows whichever of these the view gives as its backgroundSprite. A sold offer
        // has the same rust picture whether it is new or not.
        var view = new PartsShopBlackMarketItemView
        {
            cardBg = new("trim/glow-plain"),
            cardBgNew = new("trim/glow-green"),
            cardBgSold = new("trim/glow-rust"),
            cardBgSoldNew = new("trim/glow-rust"),
        };
        var face = Column(
            Sheet(view).Flex().Setup<Picture>(sheet => sheet.Node.Glowing(view, nameof(view.backgroundSprite))),
            PartName(view).Small().Centred(),
            BlueprintPips(view, nameof(BlackMarketOffer.ownedCards)),
            Price(view).Centred().On(Plates.Pill).Height(Theme.TitleText)).Gap(Theme.Tight);
        // Only the face takes the sold-out opacity. The alert dot is handed to the card beside it,
        // so it keeps its full strength.
        face.BindOpacity(view, nameof(view.soldOutOpacity));
        var card = Card("Offer", face, AlertDot().ShownWhen(view, nameof(BlackMarketOffer.isNew))).OnClick(view.SelectOffer);
        return card.With(view)
            .SelectedWhen(view, nameof(BlackMarketOffer.isSelected));
    }

    /// <summary>The blueprint, with how many are left and whether one more completes the player's set.</summary>
    public static Node Sheet(PartsShopBlackMarketItemView view) => BlueprintShowcase(
        view,
        nameof(view.partIcon),
        Badge(Text("Market.ONE_MORE"), Theme.Premium).At(Anchor.TopLeft).ShownWhen(view, nameof(view.showAlmostCompleted)),
        Badge(Text("Market.LEFT", 1).Bind(view, nameof(BlackMarketOffer.cardsCount)), Theme.Text)
            .At(Anchor.BottomRight).HiddenWhen(view, nameof(view.isSoldOut)),
        Badge(Text("Market.SOLD_OUT"), Theme.Danger).At(Anchor.Centre).ShownWhen(view, nameof(view.isSoldOut)));

    /// <summary>
    /// The currency is bound as well as the figure, so Gold is only what the amount is built with,
    /// until an offer's moneyType arrives.
    /// </summary>
    public static Node Price(PartsShopBlackMarketItemView view) =>
        Amount(MoneyType.Gold).Bind(view, nameof(BlackMarketOffer.moneyType)).Bind(view, nameof(view.formattedPrice));

    private static Node ChosenOffer(out PartsShopBlackMarketItemView view)
    {
        // Created here and passed out, so that the panel holds the same view that these nodes are
        // bound to.
        view = new PartsShopBlackMarketItemView();
        return Column(
                Sheet(view).Flex(),
                Column(PartName(view).Heading(), CategoryName(view, nameof(view.categoryName))).Gap(0),
                Column(Text("Market.OWNED").Small().Quiet(), BlueprintPips(view, nameof(BlackMarketOffer.ownedCards))).Gap(0),
                PriceButton("Buy", "Market.BUY_ONE", Price(view), view.ClickBuy)
                    .EnabledWhen(view, nameof(view.isSoldOut), opposite: true))
            .Named("Chosen offer").With(view);
    }

    private static Node Invitation() => Column(
            Picture("scenes/black-market").Flex(),
            Paragraph("Market.CHOOSE").Heading(),
            Paragraph("Market.EXPLAINED").Small().Quiet())
        .Named("Invitation");

    private static Node Renewal()
    {
        // The clock's text and the button share this one timer: the text is bound to its formatted
        // time left, and the button calls its OnSkip.
        var timer = new BlackMarketRefreshTimer();
        var left = Value().Bold().Width(ClockWidth).Bind(timer, nameof(timer.formattedTimeLeftToNextBlackMarketUpdate));
        return Column(
                Row(Icon("clock").Tint(Theme.Amber), Text("Market.RENEWS_IN").Small().Quiet().Flex(), left).Pad(Theme.Tight, 0),
                Button("Renew", "Market.RENEW", timer.OnSkip, "refresh"))
            .Named("Renewal").Gap(Theme.Tight).With(timer);
    }
}

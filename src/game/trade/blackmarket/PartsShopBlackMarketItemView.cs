/*
 * Presents one black-market offer and sells its cards. SelectOffer hands the offer to the shop
 * panel, and ClickBuy asks for confirmation, after which HandleBuy checks the offer again and
 * leaves the transfer to BlackMarketService. The displayed states follow the offer's properties,
 * but the owned count must be refreshed through UpdateOwned.
 */
using Rivetmoor.UI.Garage;

namespace Rivetmoor.UI.Shop;

/// <summary>A black-market offer: in the list, on the counter, or in the popup that sells one of its cards.</summary>
public sealed class PartsShopBlackMarketItemView : View<BlackMarketOffer>
{
    private const float SoldOutOpacity = 0.7f;

    public Sprite? cardBg;
    public Sprite? cardBgNew;
    public Sprite? cardBgSold;
    public Sprite? cardBgSoldNew;

    public Sprite? partIcon => Offered.icon.Value;

    public string partName => Offered.partName.Value;

    public string categoryName => Offered.category.Value.ToString();

    public Observable<string> formattedPrice => Model.buyPrice.Select(static price => $"{price:N0}");

    public bool isCashCurrency => Model.moneyType.Value == MoneyType.Cash;

    public bool isGoldCurrency => Model.moneyType.Value == MoneyType.Gold;

    public Observable<bool> isSoldOut => Model.cardsCount.Select(static left => left == 0);

    public Observable<float> soldOutOpacity => isSoldOut.Select(static soldOut => soldOut ? SoldOutOpacity : 1f);

    /// <summary>
    /// Lit when one more card completes a set: if a set took 10, owning 9 or 19 would light it,
    /// unless the offer is sold out.
    /// </summary>
    public Observable<bool> showAlmostCompleted => Model.ownedCards.CombineLatest(
        isSoldOut,
        static (owned, soldOut) => !soldOut && owned % CardManager.RequiredPrints == CardManager.RequiredPrints - 1);

    public Observable<Sprite?> backgroundSprite => isSoldOut.CombineLatest(
        Model.isNew,
        (soldOut, isNew) => soldOut ? (isNew ? cardBgSoldNew : cardBgSold) : (isNew ? cardBgNew : cardBg));

    private Part Offered => Model.part.Required;

    public static void AskCollect(Card stack)
    {
        if (!Player.Instance.InTutorialChain)
        {
            BlueprintClaim.Offer(stack);
        }
    }

    public override void Bind(BlackMarketOffer? model)
    {
        base.Bind(model);
        if (HasModel)
        {
            UpdateOwned();
        }
    }

    /// <summary>
    /// Having no incoming stack counts as owning zero.
    /// </summary>
    public void UpdateOwned() => Model.ownedCards.Value = CardManager.Instance.GetIncoming(Offered)?.count.Value ?? 0;

    public void SelectOffer() => PartsShopPanel.CurrentInstance?.HandleBMOfferSelect(Model);

    public void ClickBuy() =>
        Confirmation.Ask("BM Buy Card", Model, static (PartsShopBlackMarketItemView seller) => seller.HandleBuy());

    public void HandleBuy()
    {
        var player = Player.Instance;
        // The offers may have been renewed while the popup was open, so the offer must still be in
        // the player's list and have cards left.
        bool isOnSale = Model.cardsCount.Value > 0 && player.BlackMarketOffers.Contains(Model);
        // Stock is tested first, so a vanished offer ends quietly without Wallet.Covers being
        // asked. In the tutorial the balance is not checked, as nothing is charged.
        if (!isOnSale || (!player.InTutorialChain && !Wallet.Covers(Model.moneyType.Value, Model.buyPrice.Value)))
        {
            return;
        }

        BlackMarketService.Instance.HandleBuyOffer(Model);
        PartsShopPanel.CurrentInstance?.PlaySound();
        // Looked up after the sale, so that the card just bought counts towards the claim.
        if (CardManager.Instance.Get(Offered) is { } stack && stack.CanBeClaimed())
        {
            AskCollect(stack);
        }

        UpdateOwned();
        if (Model.cardsCount.Value == 0)
        {
            // The last card is gone, so the panel drops its selection.
            PartsShopPanel.CurrentInstance?.HandleBMOfferSelect(null);
        }
    }
}

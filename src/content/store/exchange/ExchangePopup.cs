/*
 * Builds the popup that sells cash for gold and registers it with the catalog. The panel receives
 * an empty row as its container and Offer as the prefab for the items in it, so no offers are laid
 * out here. OpensExchange lets any node elsewhere lead to the popup.
 */
using Rivetmoor.UI;
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.MoneyExchange;

namespace Rivetmoor.Content.Store;

/// <summary>The exchange of gold for cash.</summary>
internal static class ExchangePopup
{
    private const float Width = 1560;
    private const float PictureHeight = 220;

    public static void AddTo(AssetCatalog catalog) => catalog.AddPopup("Money Exchange", Build);

    /// <summary>Makes the node a button that opens the exchange.</summary>
    public static Node OpensExchange(this Node node) => node.OnClick(node.Add<GoToMoneyExchangeButton>().GoToMoneyExchange);

    private static Node Build() => Dialog<MoneyExchangePanel>("Exchange.TITLE", panel =>
    {
        panel.moneyExchangePrefab = new(Offer);
        return Column(
            Row(Text("Exchange.TEXT").Quiet().Wrapped().Flex(), Balance(MoneyType.Gold), Balance(MoneyType.Cash)),
            Row().Into(out panel.itemsContainer)).Gap(Theme.Roomy);
    }).DialogWidth(Width).With(new ScreenReport("MoneyExchangePanel"));

    /// <summary>
    /// Every currency but gold is bound to the player's cash, so a third one would need its own
    /// case.
    /// </summary>
    private static Node Balance(MoneyType money) => Amount(money)
        .Bind(Player.Instance, money == MoneyType.Gold ? nameof(Data.Player.gold) : nameof(Data.Player.cash))
        .On(Plates.Pill).Pad(Theme.Roomy, Theme.Tight);

    /// <summary>
    /// Sprite and gold price are named after members of the item, the cash amount after one of the
    /// view, yet all are bound through the view.
    /// </summary>
    private static Node Offer() => Card("Offer").Flex().With<MoneyExchangeItemView>(view => Column(
        Showcase(Picture().Bind(view, nameof(MoneyExchangeItem.sprite))).Height(PictureHeight),
        Amount(MoneyType.Cash).Heading().Centred().Bind(view, nameof(view.formattedCashAmount)),
        PriceButton("Buy", null, Amount(MoneyType.Gold).Bind(view, nameof(MoneyExchangeItem.goldPrice)), view.Buy)));
}

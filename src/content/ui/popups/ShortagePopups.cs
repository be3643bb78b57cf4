/*
 * Registers the two popups for a balance that is too low. The gold one leads to the store through
 * a game event, while the cash one offers an exchange or an ad and is wired to a NoMoneyAdHandler.
 */
using Rivetmoor.Content.Store;
using Rivetmoor.Content.Trade;
using Rivetmoor.UI;

namespace Rivetmoor.Content.UI;

/// <summary>What the player sees when a price is too high, and where more can be had.</summary>
internal static class ShortagePopups
{
    private const float PictureHeight = 200;

    public static void AddTo(AssetCatalog catalog) => catalog.AddPopup("No Gold", NoGold).AddPopup("No Money", NoMoney);

    private static Node NoGold() => Dialog(
        "Popup.NoGold.TITLE",
        Picture("store/gold-2").Height(PictureHeight),
        Paragraph("Popup.NoGold.TEXT"),
        OrNotNow(MainButton("To store", "Popup.NoGold.STORE", () => GameEvents.Send("Goto PremiumStore"))));

    /// <summary>
    /// The ad button is both kept in the handler and listed as popup button 0. The notice fills two
    /// handler fields, as label and as object, so both refer to the same node.
    /// </summary>
    private static Node NoMoney() => Dialog<NoMoneyAdHandler>("Popup.NoMoney.TITLE", offer => Column(
        Picture("store/cash-2").Height(PictureHeight),
        Paragraph("Popup.NoMoney.TEXT"),
        MainButton("Exchange", "Exchange.TITLE", icon: "exchange").OpensExchange().Dismisses(),
        EvenRow(
            DismissButton("Dismiss", "Popup.NOT_NOW"),
            AdButton("Watch ad", "Popup.WATCH_AD", offer.OnClick).Into(out offer.adButton).ButtonSlot(0)
                .AddChildren(Amount(MoneyType.Cash, $"+{offer.moneyAdReward:N0}"))),
        AdNotice().Into(out offer.dimLabel).Into(out offer.dimObject)).Gap(Theme.Roomy));
}

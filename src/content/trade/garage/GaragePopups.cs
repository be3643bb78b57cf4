/*
 * Registers the garage's dialogs under the names they are opened by, and builds each from shared
 * dialog helpers. SellPart, SellAll and FullStack are built around a typed view and bind to its
 * members by name. BuySlot and MoreCards have no view, and offer numbered label or button slots
 * instead. The slot numbers and popup names are therefore a contract with the code that uses them.
 */
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Trade;

/// <summary>The popups that buy a slot, sell parts and build a part from blueprints.</summary>
internal static class GaragePopups
{
    private const float PictureHeight = 240;
    private const float PartWidth = 480;
    private const float PartHeight = 380;

    /// <summary>
    /// The builders are passed as methods and not called here, so registering makes no nodes by
    /// itself.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Buy Garage Slot", BuySlot)
        .AddPopup("Sell Part", SellPart)
        .AddPopup("Sell All Parts", SellAll)
        .AddPopup("Full Cards Collections", FullStack)
        .AddPopup("Get More Cards", MoreCards);

    /// <summary>
    /// The price has no binding: it is label slot 0, to be filled by number.
    /// </summary>
    private static Node BuySlot() => Dialog(
        "Garage.Slot.EXTRA",
        Picture("scenes/empty-slot").Height(PictureHeight),
        Paragraph("Garage.Slot.EXTRA_TEXT"),
        OrCancel(PriceButton("Buy", "Garage.Slot.BUY", Amount(MoneyType.Gold).LabelSlot(0))));

    /// <summary>
    /// Shows the part with the same LoosePart as the garage's card, but without its row of actions,
    /// since the dialog has its own button to sell.
    /// </summary>
    private static Node SellPart() => Dialog<GaragePartView>("Popup.SellPart.TITLE", view => Column(
        Card("Part", LoosePart(view, actions: null)).Size(PartWidth, PartHeight),
        OrCancel(PriceButton("Sell", "Garage.Parts.SELL", Amount(MoneyType.Cash).Bind(view, nameof(view.formattedSellPrice)))))
        .Gap(Theme.Roomy));

    private static Node SellAll() => Dialog<SellAllPartsPopup>("Popup.SellAll.TITLE", view =>
    {
        // Into puts the price label in view.priceText, so the view writes the total itself, unlike
        // the count, which is bound.
        var sell = PriceButton("Sell", "Garage.Parts.SELL", Amount(MoneyType.Cash).Into(out view.priceText), view.SellParts);
        // With a count of 0 there is nothing to sell, so the button is disabled; from 1 upwards it
        // can be pressed.
        sell.Bind(view, nameof(view.count), (int count) => sell.Get<Button>().Interactable = count > 0);
        return Column(
            Emblem("sell", Theme.Cash),
            Tabs(
                Choice("Worn", "Popup.SellAll.WORN", "rust").Setup<Toggle>(toggle => toggle.SetSilently(true))
                    .OnToggled(on => Chosen(on, view.SetWornToSell)),
                Choice("All", "Popup.SellAll.ALL", "engine").OnToggled(on => Chosen(on, view.SetAllToSell))),
            Text("Popup.SellAll.COUNT", 0).Heading().Centred().Bind(view, nameof(view.count)),
            Paragraph("Popup.SellAll.TEXT").Quiet(),
            OrCancel(sell)).Gap(Theme.Roomy);
    });

    /// <summary>
    /// The part's icon appears twice: as a blueprint with the number of prints needed, and past the
    /// arrow as the premium part they make. The multiplier is shown as a whole percentage, so 0.25
    /// would read 25.
    /// </summary>
    private static Node FullStack() => Dialog<View<Part>>("Popup.FullCards.TITLE", view => Column(
        Row(
            BlueprintShowcase(
                view,
                nameof(Part.icon),
                Badge(Value($"× {CardManager.RequiredPrints}"), Theme.Fame).At(Anchor.BottomRight)).Flex(),
            Icon("arrow-right", Theme.TitleText).Tint(Theme.Amber),
            Showcase(
                Picture("trim/glow-premium"),
                Picture().Bind(view, nameof(Part.icon)),
                PremiumBadge()).Flex()).Height(PictureHeight),
        PartName(view).Heading().Centred(),
        Text("Popup.FullCards.TEXT", $"{Tank.PREMIUM_PART_EXTRA_MULTIPLIER * 100:0}").Wrapped().Centred(),
        OrNotNow(MainButton("Collect", "Garage.Cards.BUILD", icon: "wrench")))
        .Gap(Theme.Roomy));

    /// <summary>
    /// Both buttons carry an action of their own as well as a slot number, 0 for the shop and 1 for
    /// the store.
    /// </summary>
    private static Node MoreCards() => Dialog(
        "Popup.MoreCards.TITLE",
        EvenRow(Picture("scenes/black-market"), Picture("store/chest-premium")).Height(PictureHeight),
        Paragraph("Garage.Cards.EXPLAINED"),
        EvenRow(
            Button("To shop", "Market.GO", icon: "market").OpensShop(PartsShopPanelTab.BlackMarket).ButtonSlot(0),
            MainButton("To store", "Garage.Cards.TO_STORE", () => GameEvents.Send("Goto PremiumStore"), "chest").ButtonSlot(1)));

    /// <summary>
    /// A toggle reports being switched off as well as on. Going from Worn to All raises both, and
    /// without this check the tab being left would also make its choice.
    /// </summary>
    private static void Chosen(bool isOn, Action choose)
    {
        if (isOn)
        {
            choose();
        }
    }
}

/*
 * Registers and builds the dialogs for choosing a shipping method, delivering at once and rating
 * the game. None has a view: their changing texts, pictures and buttons are reached by slot
 * number, so the numbers here must match those used by the code that fills them. Methods builds
 * three alike columns through Method, which works out its slots from the column's index.
 */
namespace Rivetmoor.Content.Trade;

/// <summary>The popups on a tank's way to its customer.</summary>
internal static class ShippingPopups
{
    private const float MethodsWidth = 1440;
    private const float PictureHeight = 250;
    /// <summary>
    /// Labels 0 to 5 are the cash and fame of the three methods, in pairs. The gold price follows
    /// at 6, the times take 7 to 9, and the ad notice has 10. A fourth method would collide with
    /// these numbers.
    /// </summary>
    private const int GoldPriceLabel = 6;
    private const int FirstTimeLabel = 7;
    private const int AdNoticeLabel = 10;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Choose Shipping Method", Methods)
        .AddPopup("Deliver Now", DeliverNow)
        .AddPopup("Rate The Game", Rating);

    /// <summary>
    /// The index given to each method sets its label and button slots, so reordering the columns
    /// means keeping each index with its method.
    /// </summary>
    private static Node Methods() => Dialog(
        "Garage.Tanks.ShipPopup.TITLE",
        EvenRow(
            Method(
                0,
                "scenes/shipping-standard",
                "Garage.Tanks.ShipPopup.STANDARD",
                1f,
                MainButton("Standard", "Garage.Tanks.SHIP", icon: "truck")),
            Method(
                1,
                "scenes/shipping-express",
                "Garage.Tanks.ShipPopup.EXPRESS",
                ScoutingItem.AD_SHIPPINH_MULTIPLIER,
                AdButton("Express", "Garage.Tanks.ShipPopup.WATCH_AD")),
            Method(
                2,
                "scenes/shipping-instant",
                "Garage.Tanks.ShipPopup.AIRLIFT",
                ScoutingItem.GOLD_SHIPPING_MULTIPLIER,
                PriceButton("Instant", "Garage.Tanks.SHIP", Amount(MoneyType.Gold).LabelSlot(GoldPriceLabel), main: false)))
            .Gap(Theme.Roomy),
        AdNotice().LabelSlot(AdNoticeLabel).ImageSlot(0)).DialogWidth(MethodsWidth);

    /// <summary>
    /// For index 2 the time is label 9, the cash 4, the fame 5 and the button slot 2. The badge
    /// shows the gain over standard: a multiplier of 1.5 gives +50%, and 1 gives no badge.
    /// </summary>
    private static Node Method(int index, string picture, string nameKey, float multiplier, Node button) => Card("Method", Column(
        Picture(picture).Height(PictureHeight),
        Row(Text(nameKey).Heading().Flex(), multiplier > 1f ? Badge(Value($"+{(multiplier - 1f) * 100:0}%"), Theme.Cash) : null),
        Amount("clock", iconSize: Theme.HeadingText).LabelSlot(FirstTimeLabel + index),
        Well(Row(Amount(MoneyType.Cash).LabelSlot(2 * index), Spacer(), Amount("fame").LabelSlot((2 * index) + 1)).Gap(0)),
        button.ButtonSlot(index)));

    /// <summary>
    /// The hourly cost is put into the text when the dialog is built, while the price to pay is
    /// label slot 0.
    /// </summary>
    private static Node DeliverNow() => Dialog(
        "Garage.Tanks.DeliverPopup.TITLE",
        Picture("scenes/shipping-instant").Height(PictureHeight),
        Text("Garage.Tanks.DeliverPopup.TEXT", ScoutingService.DeliverNowHourCost).Wrapped().Centred(),
        OrNotNow(PriceButton("Deliver", "Garage.Tanks.DeliverPopup.DELIVER", Amount(MoneyType.Gold).LabelSlot(0))));

    /// <summary>With nowhere to leave a review, it only says thank you.</summary>
    private static Node Rating()
    {
        // Asked once, as the dialog is built, and then used for the text, the buttons and the
        // caption. The main button keeps slot 0 in both cases, even when it only says OK.
        bool canRate = Host.Current.Get<IStoreReview>().IsAvailable;
        return Dialog(
            "Popup.Rate.TITLE",
            Row([.. Enumerable.Range(0, 5).Select(_ => Icon("star-filled", 96).Tint(Theme.Gold))]).Centred(),
            Paragraph(canRate ? "Popup.Rate.TEXT" : "Popup.Rate.THANKS"),
            EvenRow(
                canRate ? DismissButton("Dismiss", "Popup.NOT_NOW") : null,
                MainButton("Rate", canRate ? "Popup.Rate.RATE" : "Popup.OK").ButtonSlot(0)));
    }
}

/*
 * Registers four order popups by name, passing the catalogue their builder methods. The builders
 * receive no order, so changing texts, pictures and buttons mostly sit in numbered slots. Label,
 * image and button slots are counted separately, and their numbers need not follow the layout.
 */
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Scouting;

namespace Rivetmoor.Content.Trade;

/// <summary>The popups in the life of an order.</summary>
internal static class OrderPopups
{
    private const float PictureHeight = 240;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("New Offers Blockout", NewOffers)
        .AddPopup("No More Garage Slots", NoMoreSlots)
        .AddPopup("Order Expired", Expired)
        .AddPopup("Claim Reward", Claim);

    /// <summary>
    /// The ad button is button slot 0 although it comes after the pay button, and it gets no click
    /// handler here. Its text receives the ad limit in hours as a fraction: 90 minutes would be
    /// passed as 1.5.
    /// </summary>
    private static Node NewOffers() => Dialog(
        "Popup.NewOffers.TITLE",
        Emblem("refresh", Theme.Amber),
        Paragraph("Popup.NewOffers.TEXT"),
        PriceButton("Pay", "Popup.NewOffers.NOW", Amount(MoneyType.Gold).LabelSlot(0)).ButtonSlot(1),
        Button(
            "Watch ad",
            Plates.AdKey,
            onClick: null,
            Icon("play-ad"),
            Text("Popup.NewOffers.AD", ScoutingPanel.TimeToAdBelow.TotalHours).Bold()).ButtonSlot(0),
        AdNotice().LabelSlot(1).ImageSlot(0));

    private static Node NoMoreSlots()
    {
        // The opener is both attached to the button and used as its click handler, with the tab to
        // open set beforehand.
        var garage = new GarageOpener { state = new() { tabToOpen = GaragePanelTab.Tanks, highlightBuySlot = true } };
        return Dialog(
            "Popup.NoSlots.TITLE",
            Picture("map/garage").Height(PictureHeight),
            Paragraph("Popup.NoSlots.TEXT"),
            OrNotNow(MainButton("To garage", "Popup.NoSlots.GO", garage.Open, "garage").With(garage)))
            .With(new NoMoreGarageSlotsPopup());
    }

    private static Node Expired() => Dialog(
        "Scouting.EXPIRED",
        Picture().Height(PictureHeight).ImageSlot(0),
        Value().Heading().Centred().LabelSlot(0),
        Paragraph("Scouting.EXPIRED_TEXT"),
        MainButton("Dismiss", "Popup.OK").ButtonSlot(0));

    /// <summary>
    /// The rays get no life, so they open in half a second and stay open. Cash is shown first but
    /// fills label slot 1, while fame fills slot 0.
    /// </summary>
    private static Node Claim() => Dialog(
        "Popup.ClaimOrder.TITLE",
        Showcase(Sunburst.Build(Theme.Gold.WithAlpha(0.6f), 760), Picture().ImageSlot(0)).Height(340).Clipped(),
        Paragraph("Popup.ClaimOrder.TEXT"),
        EvenRow(Reward("cash", 1), Reward("fame", 0)),
        MainButton("Collect", "Popup.ClaimOrder.COLLECT", () => Sound.Till.Play()).ButtonSlot(0));

    private static Node Reward(string icon, int label) =>
        Well(Amount(icon, iconSize: Theme.Target).Title().Centred().LabelSlot(label)).Height(112);
}

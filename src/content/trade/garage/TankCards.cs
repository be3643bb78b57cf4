/*
 * Builds the cards of the tank grid, each inside a cell that leaves a margin around it. Tank binds
 * a GarageTankView to everything on its card, and shows or hides rewards, tags and buttons by the
 * state of that view. FreeSlot and SlotForSale share the layout of Slot; only the latter has a
 * view, for its price, popup and highlight. Cards that pulse store their highlight in the view,
 * which is attached to the outer cell.
 */
using Rivetmoor.UI.Garage;

namespace Rivetmoor.Content.Trade;

/// <summary>The cards of the garage's first tab: a tank, a free slot, and the slot that is for sale.</summary>
internal static class TankCards
{
    private const float PortraitSize = 48;
    private const float SlotPictureHeight = 220;

    public static Node Tank()
    {
        var view = new GarageTankView { bgWhenInRepair = new("trim/glow-amber"), bgWhenNotInRepair = new("trim/glow-plain") };
        // The two rewards take turns on one flag: a range while the tank can still be repaired or
        // sold, and the settled amounts after that.
        var card = Card("Card", Column(
            Portrayal(view).Flex(),
            Value().Named("Name").Heading().Bind(view, nameof(Data.Tank.tankName)),
            Row(
                Picture().Size(PortraitSize).Bind(view, nameof(view.customerPortrait)),
                Value().Small().Quiet().Flex().Bind(view, nameof(view.customerName))).Gap(12),
            Row(Text("Garage.PARTS").Small().Quiet(), Condition(view, nameof(view.condition)).Flex()).Gap(12),
            Reward(view, nameof(view.rangeMoney), nameof(view.rangeFame)).ShownWhen(view, nameof(view.IsStateRepairOrSell)),
            Reward(view, nameof(view.formatedMoney), nameof(view.formatedFame))
                .HiddenWhen(view, nameof(view.IsStateRepairOrSell)),
            Actions(view)).Gap(12));
        // The scale is bound to the inner card's own rectangle, not the cell's, so the card can
        // grow without moving its neighbours in the grid.
        card.Bind(view, nameof(view.cardScale), card.Rect, nameof(AnchoredRect.Scale))
            .SelectedWhen(view, nameof(view.IsCurrentlyInRepair));
        return Cell("Tank card", card.Pulsing(out view.highlight)).With(view);
    }

    /// <summary>
    /// Needs no view, as nothing on it changes; its button sends the event that leads to the map.
    /// </summary>
    public static Node FreeSlot() => Cell("Free slot", Slot(
        Picture("scenes/empty-slot").Height(SlotPictureHeight),
        "Garage.Slot.FREE",
        "Garage.Slot.FREE_TEXT",
        MainButton("Find order", "Garage.Slot.FIND_ORDER", () => GameEvents.Send("Goto Map"), "map")));

    public static Node SlotForSale()
    {
        var view = new BuyGarageSlot();
        // The label is handed to the view, which writes the price into it directly instead of
        // through a binding.
        var price = Amount(MoneyType.Gold).Into(out view.priceText);
        var card = Slot(
            Stack(Emblem("plus", Theme.Gold)).Height(SlotPictureHeight),
            "Garage.Slot.EXTRA",
            "Garage.Slot.EXTRA_TEXT",
            PriceButton("Buy slot", "Garage.Slot.BUY", price, view.ShowPopup, main: false));
        return Cell("Slot for sale", card.Pulsing(out view.highlight)).With(view);
    }

    /// <summary>Leaves the room that a card needs to grow in.</summary>
    private static Node Cell(string name, Node card) => new(name, card.Inset(Theme.Gap, 32));

    /// <summary>
    /// The spacers centre the picture and texts and push the button to the bottom. The explanation
    /// has a fixed height, so a longer or shorter translation does not shift the picture and title,
    /// and the two kinds of slot line up side by side.
    /// </summary>
    private static Node Slot(Node picture, string titleKey, string textKey, Node button) => Card("Card", Column(
        Spacer(),
        picture,
        Paragraph(titleKey).Heading(),
        Paragraph(textKey).Small().Quiet().Align(Anchor.Top).Height(112),
        Spacer(),
        button)).On(Plates.Outline);

    /// <summary>
    /// The three tags share the top left corner, so they rely on the view reporting no more than
    /// one of these states at a time. The rust badge and the express icon have corners of their own
    /// and can appear beside any of them.
    /// </summary>
    private static Node Portrayal(GarageTankView view) => TankShowcase(
            view,
            Tag("Garage.Tanks.IN_WORKSHOP", Theme.Amber).ShownWhen(view, nameof(view.IsCurrentlyInRepair)),
            Tag("Garage.Tanks.ON_THE_WAY", Theme.Fame).ShownWhen(view, nameof(view.IsStateDelivering)),
            Tag("Garage.Tanks.DELIVERED", Theme.Cash).ShownWhen(view, nameof(view.IsStateClaim)),
            Badge(Text("Garage.Tanks.RUSTY"), Theme.Danger.Lighter(0.25f)).At(Anchor.BottomRight)
                .ShownWhen(view, nameof(Data.Tank.IsRusty)),
            Icon("express").Tint(Theme.Fame).At(Anchor.TopRight).ShownWhen(view, nameof(view.wasSoldWithAd)))
        .Glowing(view, nameof(view.ItemBackgroundSprite));

    private static Node Tag(string key, Color color) => Badge(Text(key), color).At(Anchor.TopLeft);

    /// <summary>
    /// Takes the names of the members to bind, so that one layout serves both the range and the
    /// settled amounts.
    /// </summary>
    private static Node Reward(GarageTankView view, string cash, string fame) =>
        Well(Row(Amount(MoneyType.Cash).Bind(view, cash), Spacer(), Amount("fame").Bind(view, fame)).Gap(0));

    /// <summary>
    /// The three sets of buttons lie on top of each other and the state picks which is seen; the
    /// fixed height keeps the card from changing as they swap. Rust decides which of the first pair
    /// stands out: Repair when the tank is rusty, Ship when it is not, though both remain on offer.
    /// </summary>
    private static Node Actions(GarageTankView view) => Stack(
            EvenRow(
                    Button("Repair", "Garage.Tanks.REPAIR", () => view.OnRepair(gotoWorkshop: true))
                        .MainWhen(view, nameof(Data.Tank.IsRusty), (bool rusty) => rusty),
                    Button("Ship", "Garage.Tanks.SHIP", view.OnSell)
                        .MainWhen(view, nameof(Data.Tank.IsRusty), (bool rusty) => !rusty))
                .Gap(12).ShownWhen(view, nameof(view.IsStateRepairOrSell)),
            EvenRow(
                    Amount("clock", iconSize: Theme.HeadingText).Centred().Bind(view, nameof(view.deliveryInString)),
                    Button("Deliver now", "Garage.Tanks.DELIVER_NOW", view.OnDeliverNow))
                .Gap(12).ShownWhen(view, nameof(view.IsStateDelivering)),
            MainButton("Claim", "Garage.Tanks.CLAIM", view.OnClaim, "check").ShownWhen(view, nameof(view.IsStateClaim)))
        .Height(Theme.Target);
}

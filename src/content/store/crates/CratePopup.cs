/*
 * Builds the popup in which the player picks from a crate. The nodes are tied to the logic by
 * numbered slots for buttons, images and labels, so a slot number here must agree with the
 * constants in Crate. One CratesBackButton handles the picks and the way back to the store, and it
 * shares its crateView with the dialog, on which both are placed.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>A card crate's three rewards, each picked by its card or by the button below it.</summary>
internal static class CratePopup
{
    private const float Width = 1320;
    private const float CardHeight = 500;

    public static Node Build()
    {
        var back = new CratesBackButton { crateView = new() };
        return Dialog(
                "Crate.TITLE",
                EvenRow([.. Enumerable.Range(0, Crate.Picks).Select(position => Offer(position, back))]).Gap(Theme.Roomy),
                Paragraph("Chest.ANOTHER").Quiet().LabelSlot(0).Hidden(),
                Button("To store", "Popup.NoGold.STORE", back.ClosePopup))
            .DialogWidth(Width).With(back.crateView).With(back);
    }

    private static Node Offer(int position, CratesBackButton back)
    {
        // Each group of labels starts at its own constant and adds the position, so the groups
        // must lie at least Crate.Picks apart or two labels would claim one slot.
        var money = Column(
            Picture().Flex().ImageSlot(position),
            Value().Title().Centred().LabelSlot(Crate.AmountLabels + position));
        var price = Value().Bold().Tint(Theme.Gold).Shadowed().At(Anchor.TopRight, -Theme.Gap, -Theme.Tight)
            .LabelSlot(Crate.PriceLabels + position);
        // Money and goods are two contents of the same card. Goods and price start hidden, so at
        // first only the money side can show.
        var card = Card($"Card {position + 1}", money, Goods(position).Hidden(), price.Hidden());
        var take = MainButton($"Take {position + 1}", "Crate.TAKE", back.UseCard)
            .AddChildren(Value().Bold().Tint(Theme.Ink).LabelSlot(Crate.BuyLabels + position).Hidden());
        // Cards take button slots from 0 and the buttons below them from Crate.Picks. With three
        // picks, slots 1 and 4 both stand for the middle reward, and both call UseCard.
        return Column(
            card.Height(CardHeight).OnClick(back.UseCard).ButtonSlot(position, closes: false),
            take.ButtonSlot(Crate.Picks + position, closes: false));
    }

    private static Node Goods(int position)
    {
        var view = new CrateCardView { cardBg = new("trim/glow-plain"), cardBgNew = new("trim/glow-amber") };
        var premium = PremiumBadge().ShownWhen(view, nameof(view.isPremium));
        var build = Button("Build", "Garage.Cards.BUILD", view.OnClaim, "wrench").ShownWhen(view, nameof(view.canBeClaimed));
        // The two showcases exclude each other through isPart: a part shows the first, a blueprint
        // the second with its pips and, once it can be claimed, the build button.
        return Column(
            Showcase(Picture().Bind(view, nameof(view.sprite)), premium).Flex().ShownWhen(view, nameof(view.isPart)),
            Column(
                BlueprintShowcase(view, nameof(view.sprite)).Glowing(view, nameof(view.backgroundSprite)).Flex(),
                BlueprintPips(view, nameof(view.count)),
                build).Gap(Theme.Tight).Flex().HiddenWhen(view, nameof(view.isPart)),
            PartName(view).LabelSlot(Crate.CardLabels + position),
            CategoryName(view, nameof(view.categoryName))).Gap(Theme.Tight).With(view);
    }
}

/*
 * Builds the tile that presents a chest, in three settings that share its picture, name and buy
 * button. The nodes are bound to a PremiumStoreCrateItemView, whose flags decide between buying
 * and opening. Tile does not attach that view itself, so its caller must: OnShelf does it with
 * With, the preview screen through its typed With.
 */
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Content.Store;

/// <summary>A chest on offer: on the store's shelf, beside its preview, and in the popup that confirms buying it.</summary>
internal static class ChestTiles
{
    private const float RaysSize = 900;
    private const float RaysAlpha = 0.4f;
    private const float ConfirmPictureHeight = 320;

    public static Node OnShelf()
    {
        // Line is passed as a factory, so each preview row can have a node of its own.
        var view = new PremiumStoreCrateItemView { ChestPreviewItemPrefab = new(ChestPreviewScreen.Line) };
        return Tile(view, Button("info", "Store.CONTENTS", view.ShowInfo, "eye")).Flex().With(view);
    }

    public static Node Tile(PremiumStoreCrateItemView view, Node? otherAction = null)
    {
        // Two badges share the corner and exclude each other: a plain one for a single chest, one
        // with the count for more. Tile hides the pair when no chest is owned.
        var owned = Stack(
            Badge(Text("Store.OWNED_ONE"), Theme.Cash).HiddenWhen(view, nameof(view.isMoreThanOneAvailable)).At(Anchor.TopRight),
            Badge(Text("Store.OWNED").Bind(view, nameof(view.crateCount)), Theme.Cash)
                .ShownWhen(view, nameof(view.isMoreThanOneAvailable)).At(Anchor.TopRight));
        // Buy and open call the same OnClick and are never meant to show together, since both hang
        // on isCrateAvailable. On the preview screen otherAction is null.
        var actions = EvenRow(
            otherAction,
            BuyButton("buy", view, view.OnClick).HiddenWhen(view, nameof(view.isCrateAvailable)),
            MainButton("open", "Store.OPEN", view.OnClick, "unlock").ShownWhen(view, nameof(view.isCrateAvailable)));
        var pitch = Keyed<bool>(view, nameof(view.isPremium), premium => premium ? "Store.PREMIUM_TEXT" : "Store.COMMON_TEXT");
        return Card("Chest tile", Column(
            Display(view, owned.ShownWhen(view, nameof(view.isCrateAvailable))).Flex(),
            Column(ChestName(view), pitch.Quiet().Wrapped().Centred().Height(Theme.Target)).Gap(0),
            actions));
    }

    public static Node Confirmation() => Dialog<PremiumStoreCrateItemView>("Store.CONFIRM", view => Column(
        Display(view).Height(ConfirmPictureHeight),
        ChestName(view),
        Paragraph("Store.RULES").Quiet(),
        OrCancel(BuyButton("Confirm", view))).Gap(Theme.Roomy));

    private static Node ChestName(PremiumStoreCrateItemView view) =>
        Keyed<bool>(view, nameof(view.isPremium), ChestArt.NameKey).Heading().Centred();

    /// <summary>
    /// Cash is only the starting currency; the first binding follows the item's own, so a premium
    /// chest shows its price in gold.
    /// </summary>
    private static Node BuyButton(string name, PremiumStoreCrateItemView view, Action? onClick = null) => PriceButton(
        name,
        "Store.BUY",
        Amount(MoneyType.Cash).Bind(view, nameof(PremiumStoreCrateItem.moneyType)).Bind(view, nameof(view.formattedPrice)),
        onClick);

    private static Node Display(PremiumStoreCrateItemView view, Node? overlay = null)
    {
        // The rays stay clear until the binding reports the kind of chest, which avoids a flash of
        // the wrong colour. At 900 across they can outgrow the tile, hence the clipping below.
        var rays = ChestArt.Rays(RaysSize, Color.Clear);
        rays.Bind(view, nameof(view.isPremium), (bool isPremium) => rays.Tint(ChestArt.Light(isPremium).WithAlpha(RaysAlpha)));
        return Showcase(Stack(rays).Floating().Inset(2, 2).Clipped(), Picture().Bind(view, nameof(view.statedSprite)), overlay);
    }
}

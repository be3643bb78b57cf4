/*
 * Registers and builds four shop popups. Those for one part and one blueprint bind to a view by
 * member name and borrow their pictures from the shop's own tabs. The popup for buying all parts
 * reads its list once, while it is being built, and leaves its two sums to label slots. The
 * renewal popup is made up of numbered slots too.
 */
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Trade;

/// <summary>The popups that sell parts and blueprints, and the one that renews the black market.</summary>
internal static class ShopPopups
{
    private const float PictureHeight = 280;
    private const float PictureWidth = 400;
    private const int ListedKinds = 8;
    private const int ListColumns = 4;
    private const float TileWidth = 180;
    private const float TileHeight = 140;

    public static void AddTo(AssetCatalog catalog) => catalog
        .AddPopup("Buy Part In Shop", BuyPart)
        .AddPopup("Buy All Parts In Shop", BuyAll)
        .AddPopup("BM Buy Card", BuyBlueprint)
        .AddPopup("Refresh Black Market Blockout", Renew);

    private static Node BuyPart() => Dialog<PartsShopPartView>("Popup.BuyPart.TITLE", view => Column(
        Row(
            PartsShopScreen.Goods(view).Width(PictureWidth),
            Column(
                Column(PartName(view).Heading().Wrapped(), PartKindLine(view, nameof(view.categoryName))).Gap(0).Flex(),
                Fact("Popup.BuyPart.EACH", Amount(MoneyType.Cash).Bind(view, nameof(view.formattedPrice))),
                Quantity(view)).Flex()).Gap(Theme.Roomy).Height(PictureHeight),
        OrCancel(PriceButton("Confirm", "Shop.BUY", Amount(MoneyType.Cash).Bind(view, nameof(view.formatedTotalPrice)))))
        .Gap(Theme.Roomy));

    /// <summary>
    /// The limits on the quantity lie in the view: it reports whether the count may go down or up,
    /// and the buttons are disabled to match. The total on the confirm button is bound to the same
    /// view.
    /// </summary>
    private static Node Quantity(PartsShopPartView view) => Row(
        IconButton("Fewer", "minus", view.DecreaseCount).EnabledWhen(view, nameof(view.canDecreaseCount)),
        Well(Value().Heading().Centred().Bind(view, nameof(Part.count))).Named("Quantity").Pad(0).Flex(),
        IconButton("More", "plus", view.IncreaseCount).EnabledWhen(view, nameof(view.canIncreaseCount))).Height(Theme.Target);

    private static Node BuyAll()
    {
        // Read once at this point, so PartsNeeded must be up to date before the popup is built;
        // later changes do not reach the dialog.
        var parts = BuyAllPartsPopup.PartsNeeded;
        var buy = MainButton("Confirm", "Shop.BUY_ALL", icon: "cart");
        // An empty list still gives a full dialog, with a check mark and another text, but the
        // purchase cannot be confirmed.
        buy.Get<Button>().Interactable = parts.Count > 0;
        return Dialog(
            "Popup.BuyAll.TITLE",
            parts.Count > 0 ? ShoppingList(parts) : Emblem("check", Theme.Cash),
            (parts.Count > 0 ? Text("Popup.BuyAll.TEXT", parts.Count) : Text("Popup.BuyAll.NOTHING")).Wrapped().Centred(),
            Well(Column(
                Fact("Popup.BuyAll.PARTS", Amount(MoneyType.Cash).LabelSlot(0)),
                Fact("Popup.BuyAll.DELIVERY", Amount(MoneyType.Gold).LabelSlot(1))).Gap(Theme.Tight)),
            OrCancel(buy));
    }

    private static Node ShoppingList(List<Part> parts)
    {
        // Equal parts are merged into one entry with their number, so a part that is needed three
        // times takes one tile.
        var kinds = parts.CountBy(part => part).ToList();
        // Up to eight kinds get a tile each. With more, the last of the eight tiles is kept for
        // the remainder: ten kinds give seven pictures and one tile for the other three. The list
        // thus stays within two lines of four.
        int pictured = kinds.Count > ListedKinds ? ListedKinds - 1 : kinds.Count;
        // A single piece gets no badge; two or more show their number.
        var tiles = kinds.Take(pictured).Select(kind => Showcase(
            Picture().Setup<Picture>(picture => picture.Sprite = kind.Key.icon.Value),
            kind.Value > 1 ? Badge(Value($"× {kind.Value}"), Theme.Text).At(Anchor.BottomRight) : null)).ToList();
        if (kinds.Count > pictured)
        {
            // Adds up pieces, not kinds: three remaining kinds with 2, 1 and 4 pieces read "+7".
            tiles.Add(Showcase(Value($"+{kinds.Skip(pictured).Sum(kind => kind.Value)}").Title().Quiet().Centred()));
        }

        // Six tiles become a line of four and a centred line of two. Select is lazy, so the tiles
        // get their size while the lines are being collected below, which happens once.
        var lines = tiles.Select(tile => tile.Size(TileWidth, TileHeight)).Chunk(ListColumns);
        return Column([.. lines.Select(line => Row(line).Centred())]).Named("Shopping list");
    }

    private static Node BuyBlueprint() => Dialog<PartsShopBlackMarketItemView>("Popup.BuyCard.TITLE", view => Column(
        Row(
            BlackMarketTab.Sheet(view).Width(PictureWidth),
            Column(
                PartName(view).Heading().Wrapped(),
                Text("Popup.BuyCard.TEXT").Small().Quiet().Wrapped().Flex(),
                Text("Market.OWNED").Small(),
                BlueprintPips(view, nameof(BlackMarketOffer.ownedCards))).Gap(Theme.Tight).Flex())
            .Gap(Theme.Roomy).Height(PictureHeight),
        OrCancel(PriceButton("Confirm", "Shop.BUY", BlackMarketTab.Price(view))))
        .Gap(Theme.Roomy));

    /// <summary>
    /// The slots are numbered as in the popup for new orders: the ad is button 0, paying is button
    /// 1, the price is label 0 and the notice is label 1. The scene picture has no slot; image 0
    /// belongs to the notice.
    /// </summary>
    private static Node Renew() => Dialog(
        "Popup.RenewMarket.TITLE",
        Picture("scenes/black-market").Height(PictureHeight),
        Paragraph("Popup.RenewMarket.TEXT"),
        PriceButton("Pay", "Market.RENEW", Amount(MoneyType.Gold).LabelSlot(0)).ButtonSlot(1),
        AdButton("Watch ad", "Popup.RenewMarket.AD").ButtonSlot(0),
        AdNotice().LabelSlot(1).ImageSlot(0));
}

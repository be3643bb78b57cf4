/*
 * Builds the cards that fill the garage's parts and blueprints grids. Part and Blueprints each
 * create a view, bind their nodes to it by member name and attach it to the card, so each card
 * carries its own state. ShopLink and StoreLink have no view: their content is fixed and their
 * button only opens another place.
 */
using Rivetmoor.Content.Store;
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Content.Trade;

/// <summary>The garage's cards for loose parts and blueprint stacks, and those that lead to where they are sold.</summary>
internal static class GoodsCards
{
    public static Node Part()
    {
        var view = new GaragePartView();
        var price = Amount(MoneyType.Cash).Bind(view, nameof(view.formattedSellPrice));
        // Passed into LoosePart, which the popup for selling a part also uses, there without
        // actions.
        var actions = Row(
            PriceButton("Sell", "Garage.Parts.SELL", price, view.ClickSell, main: false).Flex(),
            IconButton("Blueprints", "blueprint", view.OpenRecentCardForThisPart)).Gap(Theme.Tight);
        return Card("Part card", LoosePart(view, actions), AlertDot().ShownWhen(view, nameof(view.isUnseen))).With(view);
    }

    public static Node Blueprints()
    {
        // Four backgrounds cover collected or not, each new or not. The view's backgroundSprite
        // decides which one glows behind the sheet.
        var view = new GarageCardView
        {
            cardBg = new("trim/glow-plain"),
            cardBgNew = new("trim/glow-green"),
            cardBgCollected = new("trim/glow-amber"),
            cardBgCollectedNew = new("trim/glow-premium"),
        };
        // Build and Get more are shown and hidden by the same flag, so one of them is visible at a
        // time. Both call view.OnClaim, which leaves it to the view to tell the two cases apart.
        var face = Column(
            BlueprintShowcase(view, nameof(view.sprite)).Flex()
                .Setup<Picture>(sheet => sheet.Node.Glowing(view, nameof(view.backgroundSprite))),
            Column(PartName(view), CategoryName(view, nameof(view.categoryName))).Gap(0),
            BlueprintPips(view, nameof(Data.Card.count)),
            MainButton("Build", "Garage.Cards.BUILD", view.OnClaim, "wrench").ShownWhen(view, nameof(view.canBeClaimed)),
            Button("Get more", "Garage.Cards.GET_MORE", view.OnClaim).HiddenWhen(view, nameof(view.canBeClaimed)));
        // Pulsing stores the highlight in the view before the view is attached to the card.
        return Card("Blueprint card", face.Gap(Theme.Tight), AlertDot().ShownWhen(view, nameof(Data.Card.isNew)))
            .Pulsing(out view.highlight).With(view);
    }

    public static Node ShopLink() => LinkCard(
        "Shop link",
        "map/shop",
        "Garage.Parts.SHOP",
        "Garage.Parts.SHOP_TEXT",
        MainButton("To shop", "Garage.Parts.TO_SHOP", icon: "shop").OpensShop(PartsShopPanelTab.Parts));

    public static Node StoreLink() => LinkCard(
        "Store link",
        "store/chest-premium",
        "Garage.Cards.STORE",
        "Garage.Cards.STORE_TEXT",
        Button("To store", "Garage.Cards.TO_STORE", icon: "chest").OpensChests());
}

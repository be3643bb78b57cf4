using Rivetmoor.UI.Shop;

namespace Rivetmoor.Playtesting;

/// <summary>Finds the goods of the parts shop and buys them, as a player does.</summary>
public static class Shopping
{
    extension(Playtest game)
    {
        /// <summary>Scrolls down the catalogue to a part's card.</summary>
        public PartsShopPartView ShopRow(Part part) =>
            game.WaitFor("Shop part").ScrollTo<PartsShopPartView>("Catalogue", row => row.Model.ModelId == part.ModelId);

        /// <summary>Opens the popup that sells the part.</summary>
        public Playtest AskFor(Part part) => game.Tap(game.ShopRow(part).Node.AllBelow<Button>().First().Node);

        public Playtest BuyPart(Part part) => game.AskFor(part).Tap("Buy Part In Shop/Confirm").WaitUntilGone("Buy Part In Shop");

        public Playtest OpenMarket() => game.Tap("Goto PartsShop").Tap("Market tab");

        /// <summary>Puts an offer on the counter.</summary>
        public Playtest Choose(BlackMarketOffer offer) => game.Tap(
            game.WaitFor("Offer").NodeOf("Market").AllBelow<View<BlackMarketOffer>>().First(row => row.Model == offer).Node);
    }
}

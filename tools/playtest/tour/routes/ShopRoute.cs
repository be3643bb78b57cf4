/*
 * Visits the shop in two separate games, so that the purchases and worn parts of the first do not
 * reach the second. WalkCatalogue keeps the fame of the plain save and so meets the locked market,
 * while WalkMarket starts with enough fame to enter.
 */
using Rivetmoor.Managers;

namespace Rivetmoor.Playtesting;

/// <summary>The catalogue, buying all of a tank's parts at once, and the black market.</summary>
public sealed class ShopRoute : IRoute
{
    private const int FameForTheMarket = 20_000;

    public void Walk(Guide guide)
    {
        WalkCatalogue(guide);
        WalkMarket(guide);
    }

    private static void WalkCatalogue(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial.WithTank().With(Wear)));
        guide.Stop(game.Tap("Goto PartsShop"), "shop");
        guide.Stop(game.AskFor(game.Record.tanks[0].parts.First(part => !part.IsDurable)).Tap("More"), "popup-buy-part");
        guide.Stop(game.Tap("Dismiss").Tap("Category filter/Open").Tap("TURRET"), "shop-turret");
        guide.Stop(game.Tap("Market tab"), "market-locked");
        guide.Stop(game.Tap("Goto Init").EnterRenovation().Tap("Buy all"), "popup-buy-all");
        guide.Stop(game.Tap("Dismiss").TakeOff("Shell Rack").OpenPicker("Shell Rack"), "picker-turret");
        // The first round buys what is lacking, so the same button then has nothing left to buy.
        guide.Stop(game.Tap("Shop row/Buy all").Tap("Confirm").Run(1).Tap("Shop row/Buy all"), "popup-buy-all-nothing");
    }

    private static void Wear(Data.Player record)
    {
        // The index counts the whole list, untraded parts included: 0, 6, 12 and so on are worn,
        // but only where the part is traded.
        foreach (var part in record.tanks[0].parts.Where((part, index) => part.IsTraded && index % 6 == 0))
        {
            part.durability.Value = 0.4f;
        }
    }

    private static void WalkMarket(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial.With(record => record.fame.Value = FameForTheMarket)));
        var offers = game.Record.blackMarketOffers;
        // The offers are made to differ before the market opens: cards held for two of them, and
        // one sold out. Index 7 needs at least eight offers.
        CardManager.Instance.Add(CardManager.Instance.Make(offers[1].part.Required, 2));
        CardManager.Instance.Add(CardManager.Instance.Make(offers[7].part.Required, 1));
        offers[3].cardsCount.Value = 0;
        guide.Stop(game.OpenMarket(), "market");
        guide.Stop(game.Tap("Goto Garage").Run(1).Tap("Goto PartsShop").Choose(offers[1]), "market-offer");
        guide.Stop(game.Tap("Counter/Buy"), "popup-buy-blueprint");
        guide.Stop(game.Tap("Dismiss").Skip(TimeSpan.FromMinutes(70)).Run(1.5f).Tap("Renew"), "popup-renew-market");
    }
}

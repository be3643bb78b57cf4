/*
 * Plays the black market tab of the shop: its level lock, buying blueprint cards, the two-hour
 * life of its offers, early renewal and the random draw. Most tests begin in AtTheCounter, which
 * fixes the currency and card count of the first offer and opens the market on it. From there they
 * tap through the popups and compare the player's record with values noted beforehand. Popups are
 * often opened or confirmed twice, because a purchase or renewal may take effect only once per
 * confirmation and only while its offer stands.
 */
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Tests;

public sealed class BlackMarketJourneys
{
    private const string Buy = "Counter/Buy";
    private const string BuyCard = "BM Buy Card";
    private const string Renewal = "Refresh Black Market Blockout";

    /// <summary>
    /// Read afresh on each use, so after a renewal Offers[0] is a new offer. Keep the object itself
    /// in a variable to follow an old one.
    /// </summary>
    private static List<BlackMarketOffer> Offers => Player.Instance.BlackMarketOffers;

    /// <summary>
    /// ConvertAll makes a new list, so a copy taken before a renewal can be compared with the
    /// offers after it.
    /// </summary>
    private static List<string> OfferIds => Offers.ConvertAll(offer => offer.GUID);

    [Fact]
    public void Below_its_level_the_market_is_locked_and_does_not_hold_the_player()
    {
        using var game = Playtest.Start(1, Samples.AtLevel(PartsShopPanel.BlackMarketLevel - 1));
        Popups.Queue("Get More Cards");
        game.Tap("Get More Cards/To shop").WaitFor("PartsShop/Lock");
        Assert.False(game.Shows("Offer") || game.CanTap("Renew"));
        Assert.True(game.Shows("Background/Locked"));
        game.Tap("PartsShop/Parts tab").WaitFor("Shop part");
        Assert.False(game.Shows("PartsShop/Lock") || game.Shows("Background/Locked"));

        // The locked look comes back with the tab, and does not follow the player to the next screen.
        game.Tap("PartsShop/Market tab").WaitFor("PartsShop/Lock");
        game.Tap("Goto Map").WaitFor("Map").PressKey(Key.Escape).WaitFor("PartsShop/Lock");
        Assert.True(game.Shows("Background/Locked"));
        game.Tap("Goto Map").WaitFor("Map");
        Assert.False(game.Shows("Background/Locked"));
    }

    [Theory]
    [InlineData(MoneyType.Cash)]
    [InlineData(MoneyType.Gold)]
    public void Three_blueprints_sell_an_offer_out_and_make_a_premium_part(MoneyType currency)
    {
        using var game = AtTheCounter(currency, cards: 3);
        // Noted before the first purchase, to compare with the record after the restart.
        var (offer, before, partId) = (Offers[0], game.Record.Balance(currency).Value, Offers[0].part.Required.ModelId);
        game.Tap(Buy).DoubleTap("Confirm").WaitUntilGone(BuyCard);
        // The double tap bought one card, not two: one owned and 3 - 1 = 2 left.
        Assert.Equal((1, 2), (offer.ownedCards.Value, offer.cardsCount.Value));
        game.Tap(Buy).Tap("Confirm").WaitUntilGone(BuyCard);
        Assert.Contains("One to go!", game.TextsIn("Counter"));

        game.Tap(Buy).Tap("Confirm").Tap("Full Cards Collections/Collect").WaitFor("Invitation").Choose(offer).WaitFor(Buy);
        Assert.False(game.CanTap(Buy));
        // Leaving the shop marks its offers as seen, which the last check relies on.
        game.Tap("Goto Init").Run(0.5f).Restart();
        Assert.Equal(before - (3 * offer.buyPrice.Value), game.Record.Balance(currency).Value);
        var built = Assert.Single(game.Record.parts);
        Assert.Equal((true, partId), (built.IsPremium, built.ModelId));
        // The three cards were used up by the part they made, so no stack is left.
        Assert.Equal((0, 0), (game.Record.cards.Count, Offers[0].cardsCount.Value));
        Assert.DoesNotContain(Offers, seen => seen.isNew.Value);
    }

    [Theory]
    [InlineData(MoneyType.Cash, "No Money")]
    [InlineData(MoneyType.Gold, "No Gold")]
    public void A_shortage_changes_nothing_but_the_tutorial_pays_for_the_player(MoneyType currency, string popup)
    {
        using var game = AtTheCounter(currency, cards: 1);
        // Two cards in hand are one short of a set, so the single card on offer would complete it.
        CardManager.Instance.Add(CardManager.Instance.Make(Offers[0].part.Required, 2));
        // Sets the balance to one less than the price and keeps the same number for the check at
        // the end.
        int tooLittle = game.Record.Balance(currency).Value = Offers[0].buyPrice.Value - 1;
        game.Tap(Buy).Tap("Confirm").Tap($"{popup}/Close");
        Assert.Equal(2, game.Record.cards[0].count.Value);

        game.Record.tutorialStatus.Value = TutorialStatus.PremiumChainStarted;
        game.Tap(Buy).Tap("Confirm").Run(1);
        // During this tutorial step the third card arrives and the balance stays one below the
        // price.
        Assert.Equal((3, tooLittle), (game.Record.cards[0].count.Value, game.Record.Balance(currency).Value));
        Assert.Null(Popups.VisibleQueued);
    }

    [Fact]
    public void A_confirmation_does_nothing_once_its_offer_is_sold_out_or_gone()
    {
        using var game = AtTheCounter(MoneyType.Gold, cards: 1);
        int left = game.Record.gold.Value - Offers[0].buyPrice.Value;
        // Two presses leave two confirmations to answer. The first takes the only card, so the
        // second finds the offer sold out.
        game.PressTwice(Buy).Tap("Confirm").Run(1).Tap("Confirm").WaitUntilGone(BuyCard);
        Assert.Equal(0, Offers[0].cardsCount.Value);

        // The two hours run out while the confirmation is open, so it is answered for an offer
        // that has been replaced.
        game.Choose(Offers[1]).Tap(Buy).Skip(TimeSpan.FromHours(2)).Run(1.5f).Tap("Confirm").WaitUntilGone(BuyCard);
        Assert.Equal((left, 1), (game.Record.gold.Value, game.Record.cards.Sum(stack => stack.count.Value)));
        Assert.False(game.Shows(Buy));
    }

    [Fact]
    public void Offers_last_two_hours_through_a_restart_and_renew_over_a_skipped_day()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var first = OfferIds;
        // One minute short of two hours, so the same offers must still stand.
        game.Skip(TimeSpan.FromMinutes(119)).Restart().Run(1.5f);
        Assert.Equal(first, OfferIds);

        game.Skip(TimeSpan.FromDays(1)).Run(1.5f);
        Assert.Empty(first.Intersect(OfferIds));
        Assert.Equal(BlackMarketService.MaxActiveOffers, Offers.DistinctBy(offer => offer.part.Required).Count());
        // By now 24 h + 119 min = 1559 minutes have passed. Periods counted on from the start
        // would leave about a minute (13 x 120 = 1560), but the timer starts again at a full 7200
        // seconds.
        Assert.InRange(game.Record.timeLeftToNextBlackMarketUpdate.Value.TotalSeconds, 7198, 7200);
    }

    [Fact]
    public void An_early_renewal_costs_gold_once_or_in_the_last_hour_a_whole_ad()
    {
        using var game = AtTheCounter(MoneyType.Gold, cards: 1);
        var (first, gold) = (OfferIds, game.Record.gold.Value);
        game.PressTwice("Renew").WaitFor("Pay");
        // Nearly two hours are left, and an ad is offered only in the last one.
        Assert.False(game.Shows($"{Renewal}/Watch ad"));
        game.Tap("Pay").Run(1).Tap("Pay").WaitUntilGone(Renewal);
        Assert.Equal(gold - 10, game.Record.gold.Value);
        Assert.NotEqual(first, OfferIds);

        var second = OfferIds;
        game.Record.gold.Value = 9;
        // 61 minutes leave 59, so the ad is now on offer, while 9 gold is one short of the price.
        game.Skip(TimeSpan.FromMinutes(61)).Run(1.5f).Tap("Renew").Tap("Pay").Tap("No Gold/Close");
        // An ad closed early must leave the offers as they are.
        game.Tap("Renew").Tap($"{Renewal}/Watch ad").CloseAdEarly();
        Assert.Equal(second, OfferIds);
        game.Tap("Renew").Tap($"{Renewal}/Watch ad").WatchAd().Choose(Offers[0]);
        Assert.NotEqual(second, OfferIds);
        Assert.Equal(9, game.Record.gold.Value);
    }

    [Fact]
    public void Offers_are_drawn_by_their_odds_and_the_draw_ends_with_its_pool()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var parts = ModelManager.Instance.GetModels<Part>().Where(part => !part.isHull.Value).ToList();
        parts[0].bmoCashChance.Value = 0.25f;
        // With 2000 draws at a chance of 0.25 the share of cash strays by about 0.01, so the
        // tolerance of 0.03 below is some three times that.
        var drawn = Enumerable.Range(0, 2000).Select(_ => BlackMarketService.Instance.CreateOffer(parts[0])).ToList();
        Assert.Equal([1, 2, 3], drawn.Select(offer => offer.cardsCount.Value).Distinct().Order());
        Assert.Equal(2.127, drawn.Average(offer => offer.cardsCount.Value), 0.05);
        Assert.Equal(0.25, drawn.Average(offer => offer.moneyType.Value == MoneyType.Cash ? 1 : 0), 0.03);

        // Three parts remain in the pool. The draw must stop there without repeating one or
        // waiting for more.
        parts[3..].ForEach(part => part.hideInShop.Value = true);
        BlackMarketService.Instance.NewOffersTick();
        // The expected side keeps its list order, so this also needs the first three models to
        // come in ModelId order.
        Assert.Equal(parts[..3], Offers.Select(offer => offer.part.Required).OrderBy(part => part.ModelId));
    }

    private static Playtest AtTheCounter(MoneyType currency, int cards)
    {
        var game = Playtest.Start(1, Samples.AtLevel(PartsShopPanel.BlackMarketLevel));
        (Offers[0].moneyType.Value, Offers[0].cardsCount.Value) = (currency, cards);
        return game.OpenMarket().Choose(Offers[0]);
    }
}

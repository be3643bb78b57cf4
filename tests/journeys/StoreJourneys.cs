/*
 * Plays the premium store: buying chests, turning their cards, opening a crate and the weekly
 * premium stamp. Start loads a finished-tutorial save with the test's changes, uses a fixed seed
 * and opens the store. Most tests then open a chest, turn cards and compare gold, cash, parts and
 * blueprints with what the cards should give. In an ordinary chest the first card is free, the
 * second costs 20 gold and the third 30.
 */
using Rivetmoor.UI.NavBar;
using Rivetmoor.UI.Premium;

namespace Rivetmoor.Tests;

public sealed class StoreJourneys
{
    private const string Opening = "Cards From Chest";

    [Fact]
    public void A_chest_is_paid_once_survives_a_restart_and_leaves_when_it_is_opened()
    {
        // A chest costs 1500, so 2999 is one short of two. The repeated presses may buy one,
        // leaving 1499, and the next attempt ends in "No Money".
        using var game = Start(record => record.cash.Value = 2999);
        game.PressTwice("Chest tile/buy").DoubleTap("Confirm").Run(1).Tap("Confirm").Tap("No Money/Dismiss");
        game.Restart().Tap("Goto PremiumStore").WaitFor("Chests tab/Alert");
        Assert.Equal((1499, 1), (game.Record.cash.Value, game.Record.chests.Count));

        // One that is left with all its cards face down is there again at the next start.
        game.OpenChest(ChestRarity.Common).Restart().Tap("Goto PremiumStore").WaitFor("Chests tab/Alert");
        game.OpenChest(ChestRarity.Common).PressKey(Key.Escape).Run(2);
        // The chest has left the record although none of its cards is turned yet. Escape did not
        // close the opening either, since card 2 can still be turned below.
        Assert.Equal((0, false), (game.Record.chests.Count, NavBarAlerts.Contains(PremiumStoreTab.Chests)));
        game.Turn(2).Tap("Collect").WaitUntilGone(Opening).WaitFor("Chest tile/buy");
    }

    /// <summary>
    /// Three cash cards give 3 x 5000 and cost 0 + 20 + 30 gold. Two gold cards give 2 x 25 and
    /// cost 20, a gain of 30.
    /// </summary>
    [Theory]
    [InlineData(ChestRewardType.Cash, 1, 5000, 0)]
    [InlineData(ChestRewardType.Cash, 3, 15_000, -50)]
    [InlineData(ChestRewardType.Gold, 2, 0, 30)]
    public void Only_the_chosen_cards_pay_out_and_the_later_ones_cost_gold(ChestRewardType type, int turns, int cash, int gold)
    {
        using var game = Start(record => record.AddChest(ChestRarity.Premium, type)).OpenChest(ChestRarity.Premium);
        // Read after the chest is open, so that only the cards count.
        var before = (Cash: game.Record.cash.Value, Gold: game.Record.gold.Value);
        for (int card = 1; card <= turns; card++)
        {
            game.DoubleTap($"Card {card}/Turn").Run(0.7f);
        }

        game.Tap("Collect").WaitUntilGone(Opening);
        Assert.Equal((before.Cash + cash, before.Gold + gold), (game.Record.cash.Value, game.Record.gold.Value));
    }

    [Theory]
    [InlineData(ChestRewardType.Part)]
    [InlineData(ChestRewardType.Card)]
    public void Cards_of_one_group_each_give_the_goods_they_show(ChestRewardType type)
    {
        using var game = Start(record => record.AddChest(ChestRarity.Premium, type)).OpenChest(ChestRarity.Premium);
        // The second card is tapped without waiting for the first to finish turning.
        game.Tap("Card 1/Turn").Tap("Card 2/Turn").Turn(3);
        var won = type == ChestRewardType.Part
            ? game.Record.parts.FindAll(part => part.IsPremium)
            : [.. game.Record.cards.SelectMany(stack => Enumerable.Repeat(stack.part.Required, stack.count.Value))];
        Assert.Equal(3, won.DistinctBy(part => part.ModelId).Count());
        // The goods are expected in the order of the cards: entry 0 belongs to "Card 1".
        foreach (var (index, part) in won.Index())
        {
            var texts = game.TextsIn($"Card {index + 1}");
            Assert.Contains(TranslationManager.Translate(part.partName.Value), texts);
            Assert.Contains(type == ChestRewardType.Part ? "Premium" : "Blueprint 1/3", texts);
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void A_card_that_is_still_turning_is_granted_once_when_the_player_leaves(int turns, bool quits)
    {
        using var game = Start(record => record.AddChest(ChestRarity.Premium, ChestRewardType.Part));
        game.OpenChest(ChestRarity.Premium);
        for (int card = 1; card <= turns; card++)
        {
            // The wait comes before the tap, so the last card is still turning when the loop ends.
            game.Run(0.7f).Tap($"Card {card}/Turn");
        }

        _ = quits ? game.Restart() : game.PressKey(Key.Escape).WaitUntilGone(Opening).Run(1);
        // One part for each turned card: fewer would mean a lost reward, more a second grant.
        Assert.Equal(turns, game.Record.parts.Count);
    }

    [Theory]
    [InlineData("Return", true)]
    [InlineData("PremiumStore/Back", false)]
    public void Short_of_gold_the_store_covers_the_cards_and_gives_them_back(string wayBack, bool staysInStore)
    {
        using var game = Start(record => record.AddChest(ChestRarity.Premium, ChestRewardType.Part));
        // One gold short of the 20 that the second card costs.
        game.Record.gold.Value = 19;
        game.OpenChest(ChestRarity.Premium).Turn(1).Turn(2).Tap("No Gold/To store").WaitFor("Gold sources");
        Assert.False(game.Shows("Chests tab") || game.Shows("Chest tile"));

        game.Record.gold.Value = 20;
        // Whether the player returns to the cards or backs out of the store, the second card must
        // still be there to turn. Only the first way ends in the store.
        game.Tap(wayBack).Turn(2).Tap("Collect").WaitUntilGone(Opening);
        Assert.Equal((0, 2, staysInStore), (game.Record.gold.Value, game.Record.parts.Count, game.Shows("Chest tile")));
    }

    [Fact]
    public void In_the_tutorial_a_chest_deals_its_first_three_rewards_for_free()
    {
        using var game = Start(record => record.AddChest(ChestRarity.Premium));
        (game.Record.tutorialStatus.Value, game.Record.gold.Value) = (TutorialStatus.PremiumChainStarted, 0);
        game.OpenChest(ChestRarity.Premium).Turn(1).Turn(2).Turn(3);
        Assert.Equal((1, 1, 25), (game.Record.parts.Count, game.Record.cards.Count, game.Record.gold.Value));
    }

    [Fact]
    public void A_crate_charges_for_later_picks_and_its_blueprint_completes_the_real_stack()
    {
        using var game = Start(record => record.gold.Value = 50);
        var crate = Samples.First<Crate>();
        crate.rewards.RemoveAt(3);
        // Two blueprints are in the stack beforehand, so the one from the crate makes it complete
        // at three.
        CardManager.Instance.Add(CardManager.Instance.Make(crate.tutorialReward2.part!, 2));
        int cash = game.Record.cash.Value;
        crate.OpenCrate();
        // The 50 gold pays exactly for the second and third pick; a charge for the double tap
        // would leave too little.
        game.DoubleTap("Take 2").Tap("Take 1").Tap("Take 3");
        Assert.Equal((0, cash + 1000, 1), (game.Record.gold.Value, game.Record.cash.Value, game.Record.parts.Count));

        game.Tap("Build").Tap("Cards From Crate/To store").Tap("Full Cards Collections/Collect");
        // Collecting the full stack turns the blueprints into a second premium part and removes
        // the stack.
        Assert.Equal((2, 0), (game.Record.parts.Count(part => part.IsPremium), game.Record.cards.Count));

        crate.rewards.RemoveAt(0);
        Assert.Throws<InvalidOperationException>(crate.OpenCrate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_weekly_stamp_moves_only_for_a_premium_player(bool isPremium)
    {
        var past = new DateTime(2001, 1, 1);
        using var game = Start(record => (record.isPremium.Value, record.lastPremiumCrateObtained.Value) = (isPremium, past));
        // Opening the store is enough to move the stamp. The expected time is taken a little later
        // than the game's, hence the tolerance of a minute.
        var expected = isPremium ? new LocalTimeProvider().ProvideNow().AddDays(7) : past;
        Assert.Equal(expected, game.Record.lastPremiumCrateObtained.Value, TimeSpan.FromMinutes(1));
    }

    private static Playtest Start(Action<Data.Player> arrange) =>
        Playtest.Start(7, Saves.AfterTutorial.With(arrange)).Tap("Goto PremiumStore");
}

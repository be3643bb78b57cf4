/*
 * Tests buying tool tiers and the separate premium tools, with the checks on level and balance.
 * Each test sets the balance in the save, opens the purchase window and compares the tools owned
 * and the money left. The tiers cost cash, while premium tools cost gold and leave the tier as it
 * was.
 */
namespace Rivetmoor.Tests;

public sealed class ToolsJourneys
{
    [Fact]
    public void A_tier_lists_what_it_unlocks_and_is_paid_for_once()
    {
        using var game = Playtest.Start(seed: 2, Saves.AfterTutorial.With(record => record.cash.Value = 25_000));
        var buy = game.Tap("Goto Tools").NodeOf("Tier/Buy").Get<Button>();
        // The button is pressed directly, with no frame run in between, so the second press
        // arrives before the game can react to the first.
        buy.Press();
        buy.Press();

        var listed = game.WaitFor("Buy Tools").Run(0.5f).TextsIn("Buy Tools");
        Assert.Contains("Radiator", listed);
        Assert.DoesNotContain("Battery", listed);
        game.Tap("Confirm").Run(0.5f).Tap("Confirm");

        // Rare costs 10,000. A second charge would have left 5,000.
        Assert.Equal((Tools.Rare, 15_000), (game.Record.tools.Value, game.Record.cash.Value));
    }

    [Theory]
    [InlineData(9, 60_000, "Not Enough Fame For Tools", Tools.Rare)]
    [InlineData(10, 59_999, "No Money", Tools.Rare)]
    [InlineData(10, 60_000, null, Tools.Epic)]
    public void Epic_tools_take_a_level_and_their_price(int level, int cash, string? refusal, Tools owned)
    {
        using var game = Playtest.Start(
            seed: 2, Samples.AtLevel(level).With(record => (record.tools.Value, record.cash.Value) = (Tools.Rare, cash)));

        // A refusal can come in place of the purchase window, so Confirm is tapped only if that
        // window is there.
        if (game.Tap("Goto Tools").Tap("Tier/Buy").Run(0.5f).Shows("Buy Tools"))
        {
            game.Tap("Confirm").Run(0.5f);
        }

        Assert.Equal(refusal, Popups.VisibleQueued?.Name);
        Assert.Equal((owned, refusal is null ? 0 : cash), (game.Record.tools.Value, game.Record.cash.Value));
    }

    [Fact]
    public void Premium_tools_are_bought_for_gold_where_they_are_missed()
    {
        using var game = Playtest.Start(seed: 2, Saves.AfterTutorial.With(record => record.gold.Value = 260));

        Popups.Queue("Need Premium Tools");
        game.Tap("Need Premium Tools/Buy").Tap("Buy Tools/Confirm");

        // 260 less the price of 250 leaves 10.
        Assert.Equal((true, Tools.Common, 10), (game.Record.hasPremiumTools.Value, game.Record.tools.Value, game.Record.gold.Value));
    }
}

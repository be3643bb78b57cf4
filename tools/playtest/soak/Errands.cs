/*
 * Picks the player's next errand and carries out those that are not part of an order, such as
 * claims, tools, chests, blueprints and battles. Choose rolls the dice: on a 0 it takes one of the
 * Asides whose condition holds, and otherwise, or when none does, it falls to NextJob. It returns
 * the errand without running it. Chance is drawn from the one dice, so adding or removing a roll
 * shifts the rolls after it.
 */
using Rivetmoor.Managers;
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Premium;
using Rivetmoor.UI.Shop;

namespace Rivetmoor.Playtesting;

/// <summary>
/// Sensible play, by pointer. Each errand starts from a settled game and is chosen by the record alone, so it does not
/// matter how the last one ended. It may leave screens and popups open.
/// </summary>
internal sealed partial class Errands(Playtest game, RandomSource dice)
{
    /// <summary>Cash kept back from luxuries, so that the next order and its parts can be paid.</summary>
    private const int WorkingCapital = 45_000;
    /// <summary>
    /// Gold that shipping, hurrying, blueprints and battles leave alone. Taking an order does not
    /// heed it and may go below.
    /// </summary>
    private const int SpareGold = 120;
    private const int OneInSoManyIsAnAside = 5;

    private int Cash => game.Record.cash.Value;

    private int Gold => game.Record.gold.Value;

    private static int Level => Player.Instance.Level.Value;

    public Action Choose()
    {
        List<Action> asides = dice.Range(0, OneInSoManyIsAnAside) == 0 ? [.. Asides()] : [];
        return asides.Count > 0 ? dice.Pick(asides) : NextJob();
    }

    /// <summary>
    /// Looks exactly one step above the tools owned. Null if that step is not available yet or is
    /// the premium one, which BuyPremiumTools sees to.
    /// </summary>
    private static ToolsData? NextTools() => ModelManager.Instance.GetModels<ToolsData>().FirstOrDefault(static tools =>
        tools.Level.Value == Player.Instance.OwnedTools.Value + 1 && tools.Level.Value != Tools.Premium
        && Player.Instance.AreToolsAvailable(tools.Level.Value));

    /// <summary>
    /// The conditions are worked out together when this is called, and the battle's roll is made
    /// only if the conditions before it hold. With 60,000 cash, tools must cost less than 15,000;
    /// when there are none to buy, the price is null and the comparison false.
    /// </summary>
    private IEnumerable<Action> Asides()
    {
        var record = game.Record;
        (bool Applies, Action Errand)[] all =
        [
            (record.dailyMissions.Exists(daily => daily.status.Value == AssignmentStatus.Finished), ClaimAnAssignment),
            (record.achievements.Exists(feat => feat.status.Value == AssignmentStatus.Finished), ClaimAnAchievement),
            (record.parts.Count(part => !part.IsDurable) > 10, SellTheScrap),
            (NextTools()?.Price.Value < Cash - WorkingCapital, BuyTools),
            (!record.hasPremiumTools.Value && Gold > 400, BuyPremiumTools),
            (record.chests.Count > 0, OpenAChest),
            (Cash > 2 * WorkingCapital, BuyAChest),
            (Level >= PartsShopPanel.BlackMarketLevel && Cash > WorkingCapital && Gold > SpareGold, BuyABlueprint),
            (Level >= GaragePanel.CardsLevel && record.cards.Exists(stack => stack.CanBeClaimed()), BuildAPart),
            (Level >= Duels.BattleLevel && Gold > SpareGold && TankThatIs(ScoutingStatus.Active) is not null
                && dice.Range(0, 4) == 0, GoToBattle),
        ];
        return all.Where(static aside => aside.Applies).Select(static aside => aside.Errand);
    }

    private void ClaimAnAssignment() => game.Tap("Goto Assignments").Tap("Daily").Tap("Daily row/claim")
        .Tap("Claim Reward For Daily Mission Normal/Claim");

    private void ClaimAnAchievement() => game.Tap("Goto Assignments").Tap("Achievements").Tap("Achievement row/claim")
        .Tap("Claim Reward For Mission/Claim");

    private void SellTheScrap() => game.Tap("Goto Garage").Tap("Parts tab").Tap("Sell all").Tap("Sell All Parts/Sell");

    private void BuyTools() => BuyTier(NextTools()?.Level.Value);

    private void BuyPremiumTools() => BuyTier(Tools.Premium);

    /// <summary>
    /// The tier must be one on sale, as Asides has checked: a null tier fits no row.
    /// </summary>
    private void BuyTier(Tools? tier)
    {
        game.Tap("Goto Tools");
        TapInRow<ToolsData>("Tools", tools => tools.Level.Value == tier, "Buy").Tap("Buy Tools/Confirm");
    }

    private void BuyAChest()
    {
        var tile = dice.Pick([.. game.Tap("Goto PremiumStore").Run(0.3f).NodeOf("Chests").AllBelow<PremiumStoreCrateItemView>()]);
        // A tile without such a button ends the errand with nothing bought.
        if (ButtonIn(tile.Node, "buy") is { } buy)
        {
            game.Tap(buy).Run(0.3f);
            TapIfThere("Confirm Premium Purchase/Confirm");
        }
    }

    /// <summary>
    /// Takes the first chest in the record, so there must be one; the condition in Asides sees to
    /// that.
    /// </summary>
    private void OpenAChest() =>
        game.Tap("Goto PremiumStore").OpenChest(game.Record.chests[0].rarity.Value).Turn(dice.Range(1, 4)).Tap("Collect");

    /// <summary>Of the part whose stack is nearest to full.</summary>
    private void BuyABlueprint()
    {
        var offers = game.OpenMarket().Run(1f).Record.blackMarketOffers.Where(static offer => offer.cardsCount.Value > 0);
        // Goes by the count in the stack being filled, not by how many cards it lacks. A part
        // without such a stack gives null, which ranks last but still wins if no offer has better.
        // With no offers left, nothing is bought.
        if (offers.MaxBy(static offer => CardManager.Instance.GetIncoming(offer.part.Required)?.count.Value) is { } best)
        {
            game.Choose(best).Tap("Counter/Buy").Tap("BM Buy Card/Confirm");
        }
    }

    private void BuildAPart()
    {
        game.Tap("Goto Garage").Tap("Cards tab");
        // Uses the same test as Asides, so the stack that made this errand apply is the kind of
        // row looked for.
        TapInRow<Card>("Garage", static stack => stack.CanBeClaimed(), "Build");
    }

    private void GoToBattle() => game.EnterBattle().Run(dice.Range(0f, 10f));

    private void TapIfThere(string target)
    {
        if (game.Shows(target))
        {
            game.Tap(target);
        }
    }

    /// <summary>
    /// Leaves a missing button to the caller: BuyAChest gives up quietly, while TapInRow fails.
    /// </summary>
    private static Node? ButtonIn(Node row, string name) => row.Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Presses a button on the first row of a screen whose model fits, scrolling the list for it if need be.</summary>
    private Playtest TapInRow<T>(string screen, Func<T, bool> fits, string button)
        where T : Model
    {
        // HasModel is asked first, so that a row without a model is passed over before its model
        // is read.
        var row = game.ScrollTo<View<T>>(screen, view => view.HasModel && fits(view.Model));
        // A missing button stops the soak with the row named, since a player would be stuck there
        // too.
        return game.Tap(ButtonIn(row.Node, button) ?? throw new SoakException($"The player has no way on: no '{button}' on {row}."));
    }
}

using Rivetmoor.UI.Premium;

namespace Rivetmoor.Playtesting;

/// <summary>Getting chests and opening them.</summary>
public static class Chests
{
    private static Chest Template(ChestRarity kind) =>
        ModelManager.Instance.GetModels<Chest>().First(chest => chest.rarity.Value == kind);

    /// <summary>Gives the player a chest: a whole one, or one that holds nothing but one kind of reward.</summary>
    public static Chest AddChest(this Data.Player record, ChestRarity kind, ChestRewardType? only = null)
    {
        var chest = ModelManager.Instantiate(Template(kind));
        if (only is not null)
        {
            chest.rewards = [chest.rewards.First(reward => reward.RewardType == only)];
        }

        record.chests.Add(chest);
        return chest;
    }

    /// <summary>From the store's shelf, until its cards can be turned.</summary>
    public static Playtest OpenChest(this Playtest game, ChestRarity kind)
    {
        var tile = game.WaitFor("Chests").NodeOf("Chests").AllBelow<PremiumStoreCrateItemView>()
            .First(view => view.isPremium == (kind == ChestRarity.Premium));
        game.Run(0.3f).Tap(tile.Node.Descendants().First(node => node.Name == "open"));
        return game.RunUntil(() => game.CanTap("Card 1/Turn"), "the cards to be dealt");
    }

    /// <summary>Presses card 1, 2 or 3 and lets it turn.</summary>
    public static Playtest Turn(this Playtest game, int card) => game.Tap($"Card {card}/Turn").Run(0.7f);
}

/*
 * Follows chests through one game, from purchase to collection, then opens a crate. The record is
 * changed between stops to bring about each case, and each chest is collected before the next is
 * opened.
 */
namespace Rivetmoor.Playtesting;

/// <summary>The store, a chest from its preview to its last card, and a card crate.</summary>
public sealed class StoreRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial));
        guide.Stop(game.Tap("Goto PremiumStore"), "store");
        guide.Stop(game.Tap("Chest tile/info"), "store-preview");
        guide.Stop(game.Tap("Chest Preview/buy"), "popup-buy-chest");
        game.Tap("Confirm").Run(1).Record.AddChest(ChestRarity.Premium);
        game.Record.AddChest(ChestRarity.Premium, ChestRewardType.Card);
        guide.Stop(game.Tap("Chest Preview/Back"), "store-owned");
        guide.Stop(game.OpenChest(ChestRarity.Premium), "chest-dealt");
        guide.Stop(game.Turn(1), "chest-first-card");
        // Emptied after the first card, so that turning the second leads to the store. With 100
        // gold the same card is turned again, then the third.
        game.Record.gold.Value = 0;
        guide.Stop(game.Turn(2).Tap("No Gold/To store"), "store-no-gold");
        game.Record.gold.Value = 100;
        guide.Stop(game.Tap("Return").Turn(2).Turn(3), "chest-all-cards");

        game.Tap("Collect").Run(1).Record.AddChest(ChestRarity.Premium, ChestRewardType.Gold);
        guide.Stop(game.OpenChest(ChestRarity.Premium).Turn(2), "chest-blueprint");
        guide.Stop(game.Tap("Collect").Run(2).OpenChest(ChestRarity.Premium).Turn(3), "chest-gold");

        game.Tap("Collect").Run(2);
        // Opened through its model, not by a tap; First throws if no crate exists.
        ModelManager.Instance.GetModels<Crate>().First().OpenCrate();
        guide.Stop(game.Tap("Take 1"), "popup-crate");
    }
}

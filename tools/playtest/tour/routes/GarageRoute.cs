/*
 * Photographs the garage in two games. The first has only what the tutorial leaves, for the empty
 * and locked tabs; the second starts from a record that Stock has filled, and is walked tab by
 * tab. The stocked walks share that game and run in order, each closing its last popup so that the
 * next can tap its tab.
 */
using Rivetmoor.Data;
using Rivetmoor.Managers;
using Rivetmoor.Services;

namespace Rivetmoor.Playtesting;

/// <summary>The garage's three tabs, empty and full, the ways to ship, and the money exchange.</summary>
public sealed class GarageRoute : IRoute
{
    private const int FameForBlueprints = 40_000;

    public void Walk(Guide guide)
    {
        using (var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial)))
        {
            WalkEmpty(guide, game);
        }

        using var stocked = guide.Join(Playtest.Start(7, Saves.AfterTutorial.With(Stock)));
        WalkTanks(guide, stocked);
        WalkParts(guide, stocked);
        WalkBlueprints(guide, stocked);
    }

    /// <summary>
    /// Fills the record with a spread of conditions, so that one picture shows many kinds of card.
    /// </summary>
    private static void Stock(Data.Player record)
    {
        (record.fame.Value, record.tanksSold.Value, record.boughtTankSlots.Value) = (FameForBlueprints, 1, 2);
        // The tank's index sets how many of its last parts are worn: none for the first, then 7,
        // 14 and 21.
        foreach (var (index, name) in ((string[])["Pipit", "Shrike", "Aurochs", "Lurcher"]).Index())
        {
            record.AddTank(name).parts.TakeLast(index * 7).ToList().ForEach(part => part.durability.Value = 0.4f);
        }

        record.tanks[0].parts.First(part => part.isHull.Value).durability.Value = 0.2f;
        // The second tank is the Shrike, so the paint must be one whose name holds that.
        record.tanks[1].painting = new(ModelManager.Instance.GetModels<BasicPaint>()
            .First(paint => paint.name.Contains("Shrike") && paint.multiplier.Value > 1.12f));
        record.selectedTankIndex.Value = 0;
        var kinds = ModelManager.Instance.GetModels<Part>().Where(kind => !kind.hideInShop.Value)
            .Where((_, index) => index % 5 == 0);
        // Each kind gives a part and a card. Even indices are in full condition, odd ones worn:
        // 0.06 at index 1, 0.18 at index 3. Only the first card has all the prints it needs; the
        // rest have 2 at odd indices and 1 at even ones.
        foreach (var (index, kind) in kinds.Index())
        {
            var part = ModelManager.Instantiate(kind);
            part.durability.Value = index % 2 == 0 ? 1f : index * 0.06f;
            part.genuiness.Value = index == 0 ? PartGenuiness.Premium : PartGenuiness.Normal;
            part.isNew.Value = index % 3 == 0;
            record.parts.Add(part);
            record.cards.Add(CardManager.Instance.Make(kind, index == 0 ? CardManager.RequiredPrints : 1 + (index % 2)));
            record.cards[^1].isNew.Value = index < 2;
        }
    }

    private static void WalkEmpty(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Goto Garage"), "garage-empty");
        guide.Stop(game.Tap("Buy slot"), "popup-buy-slot");
        guide.Stop(game.Tap("Dismiss").Tap("Parts tab"), "garage-parts-empty");
        guide.Stop(game.Tap("Cards tab"), "garage-blueprints-locked");
        guide.Stop(game.Tap("More cash"), "popup-exchange");
    }

    private static void WalkTanks(Guide guide, Playtest game)
    {
        // The four-hour shipment is still under way when Deliver now is tapped, while the other
        // has no time left to run.
        ScoutingService.Instance.ShipOrder(game.Record.tanks[2].sourceScouting.Required, 1f, TimeSpan.FromHours(4));
        ScoutingService.Instance.ShipOrder(game.Record.tanks[3].sourceScouting.Required, 1f, TimeSpan.Zero);
        guide.Stop(game.Tap("Goto Garage"), "garage-tanks");
        guide.Stop(game.Tap("Deliver now"), "popup-deliver-now");
        guide.Stop(game.Tap("Dismiss").Tap("Tank card/Ship"), "popup-shipping");
        // The rating popup comes up by itself after shipping, so it is waited for, and then
        // answered to free the screen.
        guide.Stop(game.Tap("Standard").WaitFor("Rate The Game"), "popup-rating");
        game.Tap("Rate The Game/Rate");
    }

    private static void WalkParts(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Parts tab"), "garage-parts");
        guide.Stop(game.Tap("Condition filter/Open"), "garage-parts-filter");
        guide.Stop(game.Tap("WellWorn").Tap("Part card/Sell"), "popup-sell-part");
        guide.Stop(game.Tap("Dismiss").Tap("Sell all"), "popup-sell-all");
        game.Tap("Dismiss");
    }

    private static void WalkBlueprints(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Cards tab"), "garage-blueprints");
        guide.Stop(game.Tap("Get more"), "popup-more-blueprints");
        guide.Stop(game.Tap("Close").Tap("Blueprint card/Build"), "popup-full-blueprints");
        // Leaves just the first card, the one with all its prints. Collecting then uses it up, and
        // the tab behind the popup is empty.
        game.Record.cards.RemoveRange(1, game.Record.cards.Count - 1);
        guide.Stop(game.Tap("Collect"), "garage-blueprints-empty");
    }
}

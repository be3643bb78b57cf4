/*
 * Follows the map in one game: an order from locked to won, then markers whose order has changed
 * since they were drawn, then the tools. States that are slow or awkward to reach are made by
 * skipping time, editing an order or queueing a popup. The order of the walks matters, since they
 * share the record, and the second uses a tank from it.
 */
using Rivetmoor.Data;
using Rivetmoor.Engine.UI;

namespace Rivetmoor.Playtesting;

/// <summary>The map, an order from its marker to its pay, and the tools.</summary>
public sealed class MapRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial));
        guide.Stop(game.Tap("Goto Map"), "map");
        WalkOrder(guide, game);
        WalkStaleMarkers(guide, game);
        WalkTools(guide, game);
    }

    private static void WalkOrder(Guide guide, Playtest game)
    {
        guide.Stop(game.OpenOrder(game.OrderOutOfReach), "order-locked");
        guide.Stop(game.Tap("Scouting/Refresh"), "popup-new-order");
        guide.Stop(game.Tap("Close").Skip(TimeSpan.FromHours(5)), "order-expired");
        guide.Stop(game.OpenOrder(game.OrderInReach).Tap("Raise"), "order");
        Popups.Queue("No More Garage Slots");
        guide.Stop(game, "popup-garage-full");
        // The roulette is caught while it turns, so it must not settle first.
        guide.Stop(game.Tap("Dismiss").Tap("Draw").Run(0.65f), "order-roulette", settle: false);
        guide.Stop(game.WaitFor("Rays").Run(1), "order-won", settle: false);
        // The order's screen closes by itself, and the next walk needs it out of the way.
        game.WaitUntilGone("Scouting");
    }

    private static void WalkStaleMarkers(Guide guide, Playtest game)
    {
        var (expired, delivered) = (game.OrderOutOfReach, game.OrderInReach);
        game.Tap("Goto Map").WaitFor("Order marker");
        // The order is changed only after its marker is on the map, so the tap meets a marker that
        // is out of date.
        delivered.assignedTank = new(game.Record.tanks[0]);
        delivered.status.Value = ScoutingStatus.Delivered;
        guide.Stop(game.TapMarker(delivered), "popup-order-delivered");
        game.Tap("Close").WaitUntilGone("Claim Reward");
        // Asks for the popup directly, through a marker made just for this.
        new Map.Markers.OrderMarker(expired).ShowExpiredPopup();
        guide.Stop(game, "popup-order-expired");
        game.Tap("Dismiss");
    }

    private static void WalkTools(Guide guide, Playtest game)
    {
        // Pays for the first tier. The second try to buy then meets the level popup instead.
        game.Record.cash.Value = 40_000;
        guide.Stop(game.Tap("Goto Tools"), "tools");
        guide.Stop(game.Tap("Tier/Buy"), "popup-buy-tools");
        guide.Stop(game.Tap("Confirm").Tap("Tier/Buy"), "popup-tools-level");
        Popups.Queue("Need Premium Tools");
        guide.Stop(game.Tap("Dismiss").Tap("Need Premium Tools/Buy").WaitFor("Buy Tools"), "popup-buy-premium-tools");
    }
}

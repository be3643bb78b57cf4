/*
 * Picks orders from the player's record by visibility and required level, and opens one by tapping
 * its marker on the map.
 */
using Rivetmoor.Data;
using Rivetmoor.UI.Map;

namespace Rivetmoor.Playtesting;

/// <summary>Finds orders on the map and opens them, as a player does.</summary>
public static class Orders
{
    extension(Playtest game)
    {
        public ScoutingItem OrderInReach => game.Record.scoutings.First(order => order.IsVisible && IsInReach(order));

        public ScoutingItem OrderOutOfReach => game.Record.scoutings.First(order => order.IsVisible && !IsInReach(order));

        public Playtest OpenOrder(ScoutingItem order) => game.Tap("Goto Map").TapMarker(order).WaitFor("Scouting/Customer");

        // Single throws unless exactly one marker shows this order.
        public Playtest TapMarker(ScoutingItem order) =>
            game.WaitFor("Order marker").Tap(Scenes.All<OrderMarkerView>().Single(marker => marker.Model == order).Node);
    }

    /// <summary>
    /// An order that requires exactly the player's level is in reach.
    /// </summary>
    private static bool IsInReach(ScoutingItem order) => order.requiredLevel.Value <= Player.Instance.Level.Value;
}

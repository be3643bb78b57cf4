/*
 * Queues the popup with an order's fame and cash; nothing is paid until the player presses its
 * button.
 */
namespace Rivetmoor.UI.Map;

/// <summary>What an order does when the player turns to it.</summary>
public sealed class OrderMarker : Component
{
    public static void ClaimReward(ScoutingItem order, Action? afterClaim)
    {
        bool isPremium = Player.Instance.Model.isPremium.Value;
        Popups.Get("Claim Reward")
            .SetLabels($"{order.CalculateRewardFame(isPremium):N0}", $"{order.CalculateRewardCash(isPremium):N0}")
            .SetSprites(order.assignedTank.Required.icon.Value)
            .SetButtonCallbacks(() =>
            {
                // Payment comes before the callback, so whatever afterClaim refreshes already sees
                // the order settled.
                ScoutingService.Instance.ClaimReward(order);
                afterClaim?.Invoke();
            })
            .Queue();
    }
}

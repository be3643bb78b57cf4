/*
 * Turns a tap on an order into the next step for its status: the scouting screen, a popup, or the
 * assigned tank in the garage. The status is read at the tap, so one marker serves an order
 * through its whole life.
 */
using Rivetmoor.UI.Garage;
using Rivetmoor.UI.Scouting;

namespace Rivetmoor.Map.Markers;

/// <summary>Leads to whatever an order needs next, which depends on how far it has come.</summary>
public sealed class OrderMarker(ScoutingItem scoutingDataItem) : IMapMarker
{
    /// <summary>Shows what a delivered order pays, and pays it when the player collects.</summary>
    public static void ClaimReward(ScoutingItem order, Action? onClaimed)
    {
        // Used for the labels only; the service works out the payment afresh when the player
        // collects.
        bool isPremium = Player.Instance.Model.isPremium.Value;
        Popups.Get("Claim Reward")
            .SetLabels($"{order.CalculateRewardFame(isPremium):N0}", $"{order.CalculateRewardCash(isPremium):N0}")
            .SetSprites(order.assignedTank.Required.CurrentIcon)
            .SetButtonCallbacks(() =>
            {
                ScoutingService.Instance.ClaimReward(order);
                onClaimed?.Invoke();
            })
            .Queue();
    }

    public void Trigger()
    {
        switch (scoutingDataItem.status.Value)
        {
            case ScoutingStatus.Available:
                OpenScouting();
                break;
            case ScoutingStatus.Expired:
                ShowExpiredPopup();
                break;
            case ScoutingStatus.Delivered:
                ClaimReward(scoutingDataItem, static () => GameEvents.Send("Refresh Map"));
                break;
            // Active and completed orders land here; both already have an assigned tank to show.
            default:
                JumpToGarageItem();
                break;
        }
    }

    public void OpenScouting()
    {
        // Must be set before the event, because the panel takes the order up when it is enabled.
        ScoutingPanel.ItemToLoadOnNextEnable = scoutingDataItem;
        GameEvents.Send("Goto Scouting");
    }

    public void ShowExpiredPopup()
    {
        var location = scoutingDataItem.orderLocation.Required;
        Popups.Get("Order Expired").SetSprites(location.sprite.Value).SetLabels(location.locationName.Get()).Queue();
    }

    public void JumpToGarageItem() => GarageOpener.ShowTank(scoutingDataItem.assignedTank.Get());
}

/*
 * Adds rewards, selection and the player's actions to the card that TankCardView keeps in step
 * with the order. Whenever the base class reports a change, UpdateTankState works out the rewards
 * and their ranges again, and the formatted streams follow. The selected tank's card is drawn
 * enlarged, which is why a highlight has to know about the selection. Shipping and hurrying are
 * handed to a Shipment, and claiming to OrderMarker.
 */
using Rivetmoor.Map.Markers;

namespace Rivetmoor.UI.Garage;

/// <summary>A tank in the garage: what it would earn, and the ways to repair, ship, hurry and claim it.</summary>
public sealed class GarageTankView : TankCardView
{
    public Sprite? bgWhenNotInRepair;
    public Sprite? bgWhenInRepair;
    public CardHighlight highlight = null!;

    private readonly Property<int> _money = new();
    private readonly Property<int> _fame = new();
    private readonly Property<string> _moneyRange = new("");
    private readonly Property<string> _fameRange = new("");

    public Observable<string> formatedMoney => _money.Select(static cash => $"{cash:N0}");

    public Observable<string> formatedFame => _fame.Select(static fame => $"{fame:N0}");

    public Observable<string> rangeMoney => _moneyRange;

    public Observable<string> rangeFame => _fameRange;

    public Observable<string>? deliveryInString => Order?.timeLeftToClaim.AsCountdown();

    public Observable<bool> IsStateRepair => IsState(TankState.Repair);

    public Observable<bool> IsStateRepairOrSell => IsState(TankState.RepairOrSell);

    public Observable<bool> IsStateSell => IsState(TankState.Sell);

    public Observable<bool> IsStateDelivering => IsState(TankState.Delivering);

    public Observable<bool> IsStateClaim => IsState(TankState.Claim);

    public Observable<bool> wasSoldWithAd => HasModel ? Model.wasSoldWithAd : Observable.Return(false);

    /// <summary>
    /// The index that arrives serves only as a signal: IsSelected compares the selected tank with
    /// the bound one afresh each time.
    /// </summary>
    public Observable<bool> IsCurrentlyInRepair =>
        Player.Instance.Follow(static record => record.selectedTankIndex).Select(_ => IsSelected);

    public Observable<Sprite?> ItemBackgroundSprite =>
        IsCurrentlyInRepair.Select(inRepair => inRepair ? bgWhenInRepair : bgWhenNotInRepair);

    public Observable<Vector2> cardScale =>
        IsCurrentlyInRepair.Select(static inRepair => new Vector2(inRepair ? CardHighlight.RaisedScale : 1f));

    public Sprite? customerPortrait => Customer?.sprite.Value;

    public LocalizedText? customerName => Customer?.personName;

    private OrderLocation? Customer => Order?.orderLocation.Get();

    private bool IsSelected => HasModel && Player.Instance.SelectedTank == Model;

    public override void Bind(Tank? model)
    {
        highlight.Stop();
        base.Bind(model);
        if (model is { hightlightOnNextShow: true })
        {
            // Cleared before the pulse is scheduled, so a second bind of the same tank does not
            // start another.
            model.hightlightOnNextShow = false;
            highlight.Soon(Highlight);
        }
    }

    public override void UpdateTankState()
    {
        base.UpdateTankState();
        if (Order is { } order)
        {
            // The player's premium status enters both the rewards and their ranges, so it is read
            // once and all four values rest on the same answer.
            bool isPremium = Player.Instance.Model.isPremium.Value;
            (_money.Value, _fame.Value) = (order.CalculateRewardCash(isPremium), order.CalculateRewardFame(isPremium));
            (_moneyRange.Value, _fameRange.Value) = (order.GetRewardCashRange(isPremium), order.GetRewardFameRange(isPremium));
        }
    }

    public void OnRepair(bool gotoWorkshop)
    {
        // Selecting the tank is what enlarges its card, even when the player stays in the garage.
        Player.Instance.Model.selectedTankIndex.Value = Player.Instance.Tanks.IndexOf(Model);
        if (gotoWorkshop)
        {
            GameEvents.Send("Goto Init");
        }

        Player.Instance.Save();
    }

    public void OnSell()
    {
        // Shipping lowers the card, and a pulse that ended afterwards would raise it again.
        highlight.Stop();
        new Shipment(Model).AskMethod();
    }

    public void OnDeliverNow() => new Shipment(Model).AskToHurry();

    public void OnClaim() =>
        OrderMarker.ClaimReward(Model.sourceScouting.Required, static () => GameEvents.Send("Refresh Garage"));

    /// <summary>
    /// The selection is read when the delayed call runs, not when the card is bound. A selected
    /// card goes from 1.1 down to 1 and back, while the others go from 1 up to 1.1 and back.
    /// </summary>
    public void Highlight() => highlight.Play(isRaised: IsSelected);

    private Observable<bool> IsState(TankState state) => tankState.Select(current => current == state);
}

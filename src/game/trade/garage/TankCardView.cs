/*
 * Turns the status of a tank's order into the state its card shows. Bind replaces the subscription
 * to the previous order, and each change of status or reward multiplier then calls
 * UpdateTankState, which derived cards extend to refresh their own figures.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>The card of one of the player's tanks, which follows the order that the tank belongs to.</summary>
public abstract class TankCardView : View<Tank>
{
    private readonly Property<float> _condition = new();
    private readonly Property<TankState> _tankState = new(TankState.RepairOrSell);
    private IDisposable? _subscriptions;

    public ReadOnlyProperty<float> condition => _condition;

    public ReadOnlyProperty<TankState> tankState => _tankState;

    protected ScoutingItem? Order => HasModel ? Model.sourceScouting.Get() : null;

    public override void Bind(Tank? model)
    {
        _subscriptions?.Dispose();
        base.Bind(model);
        _condition.Value = model?.GetDurability(includeRust: false) ?? 0f;
        // Order reads the bound model, so this has to follow base.Bind. The combined values are
        // dropped, as they only signal a change.
        _subscriptions = Order is { } order
            ? order.status.CombineLatest(order.rewardMultiplier, static (_, _) => Unit.Default).Subscribe(_ => UpdateTankState())
            : null;
    }

    public TankState GetTankState() => Order?.status.Value switch
    {
        ScoutingStatus.Completed => TankState.Delivering,
        ScoutingStatus.Delivered => TankState.Claim,
        _ => TankState.RepairOrSell,
    };

    public virtual void UpdateTankState() => _tankState.Value = GetTankState();

    protected override void OnDestroy() => _subscriptions?.Dispose();
}

namespace Rivetmoor.UI.Map;

/// <summary>What every view of an order shows: its customer, its status, and whether the player may take it.</summary>
public abstract class OrderView : View<ScoutingItem>
{
    public ReadOnlyProperty<Sprite?> sprite => Location.sprite;

    public LocalizedText personName => Location.personName;

    public Observable<bool> hasRequiredLevel =>
        Player.Instance.Level.CombineLatest(Model.requiredLevel, static (level, required) => level >= required);

    public Observable<bool> isAvailable => StatusIs(ScoutingStatus.Available);

    public Observable<bool> isExpired => StatusIs(ScoutingStatus.Expired);

    public Observable<bool> isActive => StatusIs(ScoutingStatus.Active);

    protected OrderLocation Location => Model.orderLocation.Required;

    protected Observable<bool> StatusIs(ScoutingStatus wanted) => Model.status.Select(status => status == wanted);
}

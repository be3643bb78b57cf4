namespace Rivetmoor.UI.BattleSelect;

/// <summary>The screen on which a tank is picked for a duel. Only one whose order is still in hand may fight.</summary>
public sealed class BattleSelectPanel : Component
{
    private static readonly PerHost<BattleSelectPanel?> _currentInstance = new();

    public BattleSelectLayoutController layoutController = null!;
    public BattleSelectMultiViewPool viewPoolProvider = null!;

    /// <summary>Raised at each refresh, for what the layout shows beside the list.</summary>
    public Action? onRefreshed;

    public static BattleSelectPanel? CurrentInstance => _currentInstance.Value;

    public BattleSelectLayoutController GetLayoutController() => layoutController;

    public void Refresh()
    {
        layoutController.SetData(
        [
            .. Player.Instance.Tanks.Where(static tank => tank.sourceScouting.Get()?.status.Value == ScoutingStatus.Active)
                .Select(tank => Row(BattleSelectViewItem.Tank, tank)),
            Row(BattleSelectViewItem.Explore),
        ]);
        onRefreshed?.Invoke();
    }

    protected override void OnCreate() => _currentInstance.Value = this;

    protected override void OnEnable()
    {
        layoutController.ClearSafe();
        Refresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable() => layoutController.ClearSafe();

    private MultiView<BattleSelectViewItem> Row(BattleSelectViewItem kind, Tank? tank = null) =>
        new(kind, tank, viewPoolProvider);
}

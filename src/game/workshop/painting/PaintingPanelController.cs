/*
 * Runs the shop as two subpanels, one with group tiles and one with the paints of the opened
 * group, both filled from pools. A tap on a group tile reaches OnSelectGroup, which opens an
 * unlocked group or asks for confirmation and leads to Buy. A tap on a paint tile reaches
 * OnSelectPaint, which pays and hands the paint to TankPaintingController. Tiles are rebound on
 * each refill, while their handlers are attached once in OnCreate.
 */
namespace Rivetmoor.UI;

/// <summary>The workshop's paint shop: the tank's families of paints, the paints of one, and buying either.</summary>
public sealed class PaintingPanelController : Component
{
    public const string BuyGroupPopup = "Buy Painting Group";

    public Node groupSubpanel = null!;
    public Node groupContainer = null!;
    public Template<PaintingGroupView> paintingGroupItem = null!;
    public Node paintSubpanel = null!;
    public Node paintContainer = null!;
    public Template<PaintingView> paintingItem = null!;
    public PaintingGroupView paintingSelectedGroupView = null!;
    public TankPaintingController paintingController = null!;

    /// <summary>Raised when a paint has been paid for and its sweep begins.</summary>
    public Action? onPainted;

    private GenericPool<PaintingGroupView> _paintingGroupPool = null!;
    private GenericPool<PaintingView> _paintingPool = null!;

    public void RefreshGroups()
    {
        // The old tiles go back first, or they would stay beside the new ones.
        _paintingGroupPool.ReturnAll();
        // Without a selected tank no group passes the filter, and the list stays empty.
        var groups = ModelManager.Instance.GetModels<PaintingGroup>()
            .Where(group => Player.Instance.SelectedTank is { } tank && group.IsForTank(tank))
            .OrderBy(group => group.metadata.Required.displayOrder.Value);
        foreach (var group in groups)
        {
            _paintingGroupPool.Rent().Bind(group);
        }
    }

    public void BackToGroups()
    {
        (groupSubpanel.Active, paintSubpanel.Active) = (true, false);
        // A group may have been unlocked while its paints were open, so each tile checks its state
        // again.
        foreach (var tile in _paintingGroupPool.ActiveInstances)
        {
            tile.Refresh();
        }
    }

    public void OnSelectGroup(PaintingGroup group)
    {
        var metadata = group.metadata.Required;
        if (metadata.CheckUnlocked())
        {
            Open(group);
            return;
        }

        bool isFromStarterPack = metadata.fromStarterPack.Value;
        // Logged for starter pack groups too, although they get no purchase popup.
        Analytics.LogEvent(
            "SkinPurchaseAttempt",
            ("Name", metadata.paintingGroupName.key.Value),
            ("FromStarterPack", isFromStarterPack.ToString()));
        // The queue check keeps repeated taps from stacking the same popup.
        if (!isFromStarterPack && !Popups.IsQueued(BuyGroupPopup))
        {
            Confirmation.Ask(BuyGroupPopup, group, (PaintingGroupView _) => Buy(group));
        }
    }

    public void OnSelectPaint(Painting paint)
    {
        // The tiles are updated afterwards because a successful OnPaint has by then changed the
        // tank's paint, which the tiles compare themselves with.
        OnPaint(paint);
        foreach (var tile in _paintingPool.ActiveInstances)
        {
            tile.UpdateCurrent();
        }
    }

    public void OnPaint(Painting paint)
    {
        var (currency, price) = (paint.moneyType.Value, paint.price.Value);
        // The order matters: payment is tried last, so nothing is charged when there is no tank or
        // it already wears this paint.
        if (paintingController.tankModel is not { } tank || tank.painting.Get() == paint || !Wallet.TryPay(currency, price))
        {
            return;
        }

        // Must run before AnimatePaint, which replaces the tank's paint at once. A tank without an
        // earlier paint is not logged as recoloured.
        if (tank.painting.Get() is { } oldPaint)
        {
            Analytics.LogEvent(
                "TankRecolored",
                ("MoneyType", currency.ToString()),
                ("Price", price),
                ("Tank", tank.tankName.Value),
                ("OldSkin", oldPaint.name),
                ("NewSkin", paint.name));
        }

        paintingController.AnimatePaint(paint);
        ProgressService.Notify(ProgressType.PaintedTanks, 1, tank);
        onPainted?.Invoke();
    }

    protected override void OnCreate()
    {
        // Set once per pooled tile. The tile passes its current model, so the handler stays right
        // after the tile is bound to another group.
        _paintingGroupPool = new(paintingGroupItem, groupContainer) { onInstanceCreated = tile => tile.onSelect = OnSelectGroup };
        _paintingPool = new(paintingItem, paintContainer) { onInstanceCreated = tile => tile.onSelect = OnSelectPaint };
    }

    protected override void OnEnable()
    {
        if (Player.Instance.SelectedTank is not null)
        {
            // The tiles must exist before BackToGroups, which refreshes the active ones.
            RefreshGroups();
            BackToGroups();
        }
    }

    private void Open(PaintingGroup group)
    {
        (groupSubpanel.Active, paintSubpanel.Active) = (false, true);
        paintingSelectedGroupView.Bind(group);
        _paintingPool.ReturnAll();
        foreach (var paint in group.paintings)
        {
            _paintingPool.Rent().Bind(paint);

            // Loaded ahead, so that the sweep has its colour from the first frame.
            paint.GetAssets().ForEach(map => map.GetAsync<Texture>());
        }
    }

    private void Buy(PaintingGroup group)
    {
        var metadata = group.metadata.Required;
        // The answer to the popup can come late, so the panel's state and the lock are checked
        // again. Payment stands last, so a group that is already unlocked is not paid for twice.
        if (!IsRunning || metadata.CheckUnlocked() || !Wallet.TryPay(MoneyType.Gold, metadata.price.Value))
        {
            return;
        }

        metadata.Unlock();
        Player.Instance.Save();
        Open(group);
        Analytics.LogEvent("SkinPurchase", ("Name", metadata.paintingGroupName.key.Value), ("Price", metadata.price.Value));
    }
}

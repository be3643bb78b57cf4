namespace Rivetmoor.UI.Garage;

/// <summary>The kinds of row in the garage's lists.</summary>
public enum GarageViewItem
{
    Tank = 0,

    /// <summary>A free slot.</summary>
    Explore = 1,
    BuySlot = 2,
    Part = 3,
    PartsShop = 4,
    Card = 5,
    PremiumStore = 6,
}

/// <summary>The garage's row views, by kind.</summary>
public sealed class GarageMultiViewPool : MultiViewPoolProvider<GarageViewItem>;

/// <summary>The grid of one of the garage's tabs.</summary>
public sealed class GarageLayoutController : PooledGridControllerEx<MultiView<GarageViewItem>, GarageMultiViewElement>;

/// <summary>A cell of the garage's grids.</summary>
public sealed class GarageMultiViewElement : PooledMultiViewElement<GarageViewItem>
{
    protected override void ViewChanged(GarageViewItem key, object? subject, Node view)
    {
        switch (key)
        {
            case GarageViewItem.Tank:
                view.Get<View<Tank>>().Bind(subject as Tank);
                break;
            case GarageViewItem.Part:
                view.Get<View<Part>>().Bind(subject as Part);
                break;
            case GarageViewItem.Card:
                view.Get<View<Card>>().Bind(subject as Card);
                break;
            case GarageViewItem.BuySlot:
                view.Get<BuyGarageSlot>().Show(highlighted: subject is true);
                break;
        }

        Analytics.LogEvent("WindowViewChange", ("CurrentTab", key.ToString()));
    }
}

namespace Rivetmoor.UI.Premium;

/// <summary>The store's tabs.</summary>
public enum PremiumStoreTab
{
    Chests = 2,
}

/// <summary>The kinds of row in the store's list.</summary>
public enum PremiumStoreViewItem
{
    Crate = 3,
}

/// <summary>Switches the store's tabs.</summary>
public sealed class PremiumStoreTabChanger : TabChanger<PremiumStoreTab>;

/// <summary>The pools of the store's rows.</summary>
public sealed class PremiumStoreMultiViewPool : MultiViewPoolProvider<PremiumStoreViewItem>;

/// <summary>The store's list.</summary>
public sealed class PremiumStoreLayoutController : MultiViewLinearLayoutController<PremiumStoreViewItem>
{
    protected override void ViewChanged(PremiumStoreViewItem key, object? subject, Node view)
    {
        view.Get<PremiumStoreCrateItemView>().Bind(subject as PremiumStoreCrateItem);
        Analytics.LogEvent("WindowViewChange", ("CurrentTab", key.ToString()));
    }
}

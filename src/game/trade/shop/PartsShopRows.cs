namespace Rivetmoor.UI.Shop;

/// <summary>The kinds of row in the parts shop's lists.</summary>
public enum PartsShopViewItem
{
    Part = 0,
    BlackMarketOffer = 1,
}

/// <summary>The parts shop's row views, by kind.</summary>
public sealed class PartsShopMultiViewPool : MultiViewPoolProvider<PartsShopViewItem>;

/// <summary>The grid of one of the parts shop's tabs.</summary>
public sealed class PartsShopLayoutController : PooledGridControllerEx<MultiView<PartsShopViewItem>, PartsShopMultiViewElement>;

/// <summary>A cell of the parts shop's grids.</summary>
public sealed class PartsShopMultiViewElement : PooledMultiViewElement<PartsShopViewItem>
{
    protected override void ViewChanged(PartsShopViewItem key, object? subject, Node view)
    {
        switch (subject)
        {
            case Part part:
                view.Get<View<Part>>().Bind(part);
                break;
            case BlackMarketOffer offer:
                view.Get<View<BlackMarketOffer>>().Bind(offer);
                break;
        }

        Analytics.LogEvent("WindowViewChange", ("CurrentTab", key.ToString()));
    }
}

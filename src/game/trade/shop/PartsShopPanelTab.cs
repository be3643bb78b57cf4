namespace Rivetmoor.UI.Shop;

/// <summary>The tabs of the parts shop.</summary>
public enum PartsShopPanelTab
{
    Parts = 0,
    BlackMarket = 1,
}

/// <summary>Switches between the parts shop's tabs.</summary>
public sealed class PartsShopTabChanger : TabChanger<PartsShopPanelTab>;

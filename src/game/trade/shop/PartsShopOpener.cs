namespace Rivetmoor.UI.Shop;

/// <summary>Opens the parts shop at a given tab.</summary>
public sealed class PartsShopOpener : Component
{
    public PartsShopPanel.LoadState? state;

    public void Open() => ScreenRequest.Open(
        PartsShopPanel.CurrentInstance,
        "Goto PartsShop",
        request: () => PartsShopPanel.NextLoadState = state ?? PartsShopPanel.NextLoadState,
        refresh: static shop => shop.Refresh());
}

namespace Rivetmoor.UI.Premium;

/// <summary>Opens the store, at a given tab if it has a state.</summary>
public sealed class PremiumStoreOpener : Component
{
    public PremiumStorePanel.LoadState? state;

    public void Open() => ScreenRequest.Open(
        PremiumStorePanel.CurrentInstance,
        "Goto PremiumStore",
        request: () => PremiumStorePanel.NextLoadState = state ?? PremiumStorePanel.NextLoadState,
        refresh: static store => store.Refresh());
}

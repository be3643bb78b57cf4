/*
 * Passes a load state to the garage, together with the event that leads there and the refresh that
 * applies it.
 */
namespace Rivetmoor.UI.Garage;

/// <summary>Opens the garage at a given tab, tank or stack.</summary>
public sealed class GarageOpener : Component
{
    public GaragePanel.LoadState? state;

    /// <summary>
    /// A null state keeps the request that is already pending.
    /// </summary>
    public static void DoOpen(GaragePanel.LoadState? state) => ScreenRequest.Open(
        GaragePanel.CurrentInstance,
        "Goto Garage",
        request: () => GaragePanel.NextLoadState = state ?? GaragePanel.NextLoadState,
        refresh: static garage => garage.Refresh());

    public static void ShowTank(Tank? tank) => DoOpen(new() { tabToOpen = GaragePanelTab.Tanks, tankToHighlight = tank });

    public void Open() => DoOpen(state);
}

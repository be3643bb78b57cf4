/*
 * Fills the tools screen each time it is enabled: it clears the grid, lays out the ordinary tiers
 * in display order and scrolls back to the start.
 */
using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>The screen on which tools are bought, tier by tier. The premium ones are not among them.</summary>
public sealed class ToolsPanel : Component
{
    public ToolsLayoutController layoutController = null!;
    public ToolMultiViewPool viewPoolProvider = null!;

    public ToolsLayoutController GetLayoutController() => layoutController;

    public void Refresh()
    {
        // An empty row follows each tier, the last one included, so three tiers make six rows.
        var rows = ModelManager.Instance.GetModels<ToolsData>()
            .Where(tier => tier.Level.Value != Tools.Premium)
            .OrderBy(tier => tier.displayOrder)
            .SelectMany(tier => new MultiView<ToolsViewItem>[]
            {
                new(ToolsViewItem.Tools, tier, viewPoolProvider),
                new(ToolsViewItem.Empty, null, viewPoolProvider),
            });
        layoutController.SetData([.. rows]);
        layoutController.SetScrollPosition(0f);
    }

    protected override void OnEnable()
    {
        layoutController.ClearSafe();
        Refresh();
        AdsManager.LoadAds();
    }
}

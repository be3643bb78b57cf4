/*
 * Finds the store tile whose crate has the wanted rarity, and gives its open button and its
 * outline to the overlay.
 */
using Rivetmoor.UI.Premium;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>The button that opens a chest of one rarity in the store.</summary>
public sealed class ChestOpenButtonResolver : IRuntimeResolver
{
    public ChestRarity chestRarity = ChestRarity.Premium;

    /// <summary>
    /// Looked up anew on every use; First throws if no tile has that rarity, and takes the earliest
    /// if several do.
    /// </summary>
    private PremiumStoreCrateItemView Tile => Lookup.Rows<PremiumStorePanel, PremiumStoreCrateItemView>()
        .First(tile => tile.Model.crateData.Required.rarity.Value == chestRarity);

    public Button? Button() =>
        Tile.ButtonNamed("open") ?? throw new InvalidOperationException("Cannot find open button for tutorial premium chest!");

    public AnchoredRect? OverlayRectArea() => Tile.Node.Rect;
}

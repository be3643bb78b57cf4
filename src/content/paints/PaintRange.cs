using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Paints;

/// <summary>A paint as the catalogue lists it, for every kind of tank alike.</summary>
/// <param name="Name">For analytics and asset names; the player knows a paint by its picture.</param>
/// <param name="Pattern">What it looks like.</param>
/// <param name="Price">In its kind of money.</param>
/// <param name="Multiplier">The factor on the tank's income.</param>
/// <param name="Money">Cash or gold.</param>
public sealed record PaintDesign(string Name, Pattern Pattern, int Price, float Multiplier, MoneyType Money = MoneyType.Cash);

/// <summary>A family of paints, unlocked once for all tanks.</summary>
/// <param name="Name">For asset names.</param>
/// <param name="TitleKey">The translation key of what the player calls it.</param>
/// <param name="GoldPrice">Zero for a range that is open from the start.</param>
/// <param name="Dullness">How much rougher than satin its finish is; below zero for gloss.</param>
/// <param name="Paints">In the order they are shown.</param>
public sealed record PaintRange(string Name, string TitleKey, int GoldPrice, float Dullness, params PaintDesign[] Paints)
{
    private readonly Lazy<Texture> _mixMap = new(() => PlateTextures.MixWithRoughness(Dullness));

    public Texture MixMap => _mixMap.Value;
}

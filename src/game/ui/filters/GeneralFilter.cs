/*
 * Turns the single choice held in the inherited filter into a lazy test on durability or on
 * IsPremium, so one instance applies one of the two at a time.
 */
namespace Rivetmoor.UI.Filters.Parts;

/// <summary>Keeps parts by their condition or their make.</summary>
public sealed class GeneralFilter : MonoDropdownFilter<GeneralFilter.FilterMethod>
{
    private const float AsGoodAsNew = 0.999f;

    /// <summary>
    /// SetFilterData matches item names to these, ignoring case, spaces and hyphens: "well-worn"
    /// picks WellWorn, so renaming a member cuts off its item.
    /// </summary>
    public enum FilterMethod
    {
        FactoryNew,
        WellWorn,
        Premium,
        Common,
    }

    public override IEnumerable<Part> Filter(IEnumerable<Part> items) => filter?.Value switch
    {
        FilterMethod.FactoryNew => items.Where(static part => part.durability.Value >= AsGoodAsNew),
        FilterMethod.WellWorn => items.Where(static part => part.durability.Value < AsGoodAsNew),
        FilterMethod.Premium => items.Where(static part => part.IsPremium),
        FilterMethod.Common => items.Where(static part => !part.IsPremium),
        _ => items,
    };
}

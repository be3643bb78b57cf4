/*
 * Narrows parts lazily to the category last picked through SetFilterData; with none picked, the
 * sequence passes through unchanged.
 */
namespace Rivetmoor.UI.Filters.Parts;

/// <summary>Keeps the parts of one category.</summary>
public sealed class CategoryFilter : MonoDropdownFilter<PartCategory>
{
    public override IEnumerable<Part> Filter(IEnumerable<Part> items) =>
        filter is { Value: var category } ? items.Where(part => part.category.Value == category) : items;
}

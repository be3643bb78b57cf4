/*
 * Runs three parts through a condition, a category and a name filter chained in a
 * MultiFilterCollector, then compares the keys that come out, in order. Each filter takes its
 * choice as the text of a dropdown item, and "All" lets the parts through unchanged.
 */
using Rivetmoor.Data;
using Rivetmoor.UI.Filters.Parts;
using Rivetmoor.UI.SimpleDropdown;

namespace Rivetmoor.Tests;

public sealed class PartFilterTests
{
    [Theory]
    [InlineData("Factory-New", "All", "All", "bc")]
    [InlineData("well worn", "All", "All", "a")]
    [InlineData("Premium", "All", "All", "c")]
    [InlineData("Common", "Engine", "All", "b")]
    [InlineData("All", "All", "Name A-Z", "bac")]
    [InlineData("All", "Engine", "Name Z-A", "cb")]
    public void Dropdown_choices_narrow_and_order_the_parts(string condition, string category, string order, string expected)
    {
        // Sorting goes by these translated names and not by the keys: A-Z gives Lampa, Łożysko,
        // Magneto, hence "bac". By character code Ł would follow M and give "bca".
        const string Names = """{ "a": "Łożysko", "b": "Lampa", "c": "Magneto" }""";
        using var host = new TestHost(new AssetCatalog().Add("Translations/en-US", () => Names));
        // 0.9989 and 0.999 lie on either side of the border between worn and factory-new. Part c
        // keeps the default durability, which counts as factory-new.
        Part[] parts =
        [
            new() { partName = new("a"), durability = new(0.9989f) },
            new() { partName = new("b"), durability = new(0.999f), category = new(PartCategory.ENGINE) },
            new() { partName = new("c"), genuiness = new(PartGenuiness.Premium), category = new(PartCategory.ENGINE) },
        ];
        var (byCondition, byCategory, byName) = (new GeneralFilter(), new CategoryFilter(), new SortFilter());
        byCondition.SetFilterData(new SimpleDropdownItem.Data(condition, ""));
        byCategory.SetFilterData(new SimpleDropdownItem.Data(category, ""));
        byName.SetFilterData(new SimpleDropdownItem.Data(order, ""));

        var listed = new MultiFilterCollector { filters = [byCondition, byCategory, byName] }.Filter(parts);

        Assert.Equal(expected, string.Concat(listed.Select(part => part.partName.Value)));
    }
}

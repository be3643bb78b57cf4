using Rivetmoor.Interface;
using Rivetmoor.UI;
using Rivetmoor.UI.Filters.Parts;

namespace Rivetmoor.Content;

public static partial class Widgets
{
    /// <summary>The row of choices that narrow and order a list of parts. Further controls can be added to its right.</summary>
    /// <param name="refresh">Runs at each choice.</param>
    /// <param name="thisTankOnly">Whether it starts with the parts of the selected tank alone.</param>
    /// <param name="filter">All the choices as one filter.</param>
    /// <param name="byCondition">Whether the list has worn and premium parts to tell apart.</param>
    public static Node PartFilters(Action refresh, bool thisTankOnly, out IFilter<Part> filter, bool byCondition = false)
    {
        var condition = new GeneralFilter { updateAction = refresh };
        var category = new CategoryFilter { updateAction = refresh };
        var thisTank = new ThisTankFilter { updateAction = refresh, filterThis = thisTankOnly };
        var order = new SortFilter { updateAction = refresh };
        var all = new MultiFilterCollector { filters = [condition, category, thisTank, order] };
        filter = all;
        var categories = Enum.GetValues<PartCategory>().Select(kind => ($"{kind}", CategoryKey(kind)));
        var fits = Checkbox("This tank", "Filter.THIS_TANK").Small().Setup<Toggle>(toggle => toggle.SetSilently(thisTankOnly))
            .OnToggled(thisTank.SetFilterThis)
            .With(new AdditionalVisibilityConditions { selectedTank = AdditionalVisibilityConditions.SelectedTank.Yes });
        return Row(
                byCondition ? ConditionDropdown(condition) : null,
                Dropdown(
                    "Category filter",
                    "Filter.CATEGORY",
                    "filter",
                    category.SetFilterData,
                    [("All", "Filter.ALL_CATEGORIES"), .. categories]),
                Dropdown(
                    "Sorting",
                    "Filter.SORT",
                    "sort",
                    order.SetFilterData,
                    ("Unsorted", "Filter.UNSORTED"),
                    ("NameAZ", "Filter.NAME_AZ"),
                    ("NameZA", "Filter.NAME_ZA")),
                Stack(fits).Flex())
            .Named("Filters").Pad(Theme.Tight, 0).Height(Theme.Target)
            .With(condition).With(category).With(thisTank).With(order).With(all);
    }

    private static Node ConditionDropdown(GeneralFilter filter) => Dropdown(
        "Condition filter",
        "Filter.CONDITION",
        "wrench",
        filter.SetFilterData,
        ("All", "Filter.ANY_CONDITION"),
        ("FactoryNew", "Filter.FACTORY_NEW"),
        ("WellWorn", "Filter.WELL_WORN"),
        ("Premium", "Filter.PREMIUM"),
        ("Common", "Filter.ORDINARY"));
}

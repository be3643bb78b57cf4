using Rivetmoor.UI.SimpleDropdown;

namespace Rivetmoor.UI.Filters.Parts;

/// <summary>A filter chosen in a dropdown whose items are named after the values. Any other item removes the criterion.</summary>
public abstract class MonoDropdownFilter<TEnum> : MonoFilter
    where TEnum : struct, Enum
{
    public Property<TEnum>? filter;

    public void SetFilterData(SimpleDropdownItem.Data data)
    {
        string key = data.name.Replace("-", "").Replace(" ", "");
        filter = Enum.GetValues<TEnum>()
            .Where(value => key.Equals(value.ToString(), StringComparison.OrdinalIgnoreCase))
            .Select(value => new Property<TEnum>(value))
            .FirstOrDefault();
        Log.Info($"MonoDropdownFilter.SetMethod: {filter?.ToString() ?? "null"}");
        NotifyUpdate();
    }
}

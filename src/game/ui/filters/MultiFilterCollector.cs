using Rivetmoor.Interface;

namespace Rivetmoor.UI.Filters.Parts;

/// <summary>Passes the parts through several filters in turn.</summary>
public sealed class MultiFilterCollector : MonoFilter
{
    public List<IFilter<Part>> filters = [];

    public override IEnumerable<Part> Filter(IEnumerable<Part> items) =>
        filters.Aggregate(items, static (parts, filter) => filter.Filter(parts));
}

using Rivetmoor.Interface;

namespace Rivetmoor.UI.Filters.Parts;

/// <summary>A filter of parts that lives on a screen and has it refresh when the player changes the choice.</summary>
public abstract class MonoFilter : Component, IFilter<Part>
{
    public Action? updateAction;

    public abstract IEnumerable<Part> Filter(IEnumerable<Part> items);

    public void NotifyUpdate() => updateAction?.Invoke();
}

namespace Rivetmoor.UI.Filters.Parts;

/// <summary>Keeps the parts that fit the selected tank, when there is one.</summary>
public sealed class ThisTankFilter : MonoFilter
{
    public bool filterThis = true;

    public void SetFilterThis(bool value)
    {
        filterThis = value;
        NotifyUpdate();
    }

    public override IEnumerable<Part> Filter(IEnumerable<Part> items) =>
        filterThis && Player.Instance.SelectedTank is { } tank
            ? items.Where(part => tank.ModelPartsCache.ContainsKey(part.ModelId))
            : items;
}

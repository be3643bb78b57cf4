namespace Rivetmoor;

/// <summary>Names the first few worn parts, since a lightly worn one deep in the tank is hard to spot by its rust.</summary>
public sealed class WornPartList(RenovationManager manager, IReadOnlyList<RenovationPartView> rows) : Component
{
    protected override void OnStart() => manager.stateView.renovationDetailView.brokenParts
        .CombineLatest(Player.Instance.Follow(static record => record.tools), static (_, tools) => tools)
        .Subscribe(Refresh).AddTo(this);

    /// <summary>What the player's tools can take off comes first.</summary>
    private void Refresh(Tools tools)
    {
        List<TankPartController> worn =
        [
            .. (manager.CurrentTank?.AssignedModelsDictionary.Keys ?? [])
                .Where(static slot => slot is { IsWorn: true, partModel.Value.isHull.Value: false })
                .OrderByDescending(slot => slot.partModel.Value?.CanBeRepaired(tools)),
        ];

        foreach (var (index, row) in rows.Index())
        {
            if (index < worn.Count)
            {
                row.Show(worn[index]);
            }
            else
            {
                row.Node.Active = false;
            }
        }
    }
}

using Rivetmoor.Content.Places;

namespace Rivetmoor.Content.Workshop;

/// <summary>Has the tank modelled while the interface still loads, and the renovation bay baked once all is quiet.</summary>
internal sealed class WorkshopPrefetch : Component
{
    private const float QuietAfterSeconds = 1.2f;

    protected override void OnStart()
    {
        Streams.EveryFrame.Select(static _ => Player.Instance.SelectedTank).WhereNotNull().Take(1)
            .Subscribe(static tank => Assets.Prefetch(tank.prefab.AssetId)).AddTo(this);
        After(QuietAfterSeconds, static () => Assets.Prefetch(PlaceContent.Renovation));
    }
}

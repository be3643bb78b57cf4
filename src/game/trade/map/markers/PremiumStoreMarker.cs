namespace Rivetmoor.Map.Markers;

/// <summary>Leads to the store.</summary>
public sealed class PremiumStoreMarker : IMapMarker
{
    public void Trigger() => GameEvents.Send("Goto PremiumStore");
}

namespace Rivetmoor.Map.Markers;

/// <summary>Leads to the parts shop.</summary>
public sealed class PartsShopMarker : IMapMarker
{
    public void Trigger() => GameEvents.Send("Goto PartsShop");
}

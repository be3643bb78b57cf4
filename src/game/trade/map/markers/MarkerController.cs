namespace Rivetmoor.Map.Markers;

/// <summary>Joins a button to a marker.</summary>
public class MarkerController : Component
{
    public IMapMarker? marker;

    public void TriggerAction() => marker?.Trigger();
}

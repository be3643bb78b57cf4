namespace Rivetmoor.Map.Markers;

/// <summary>What a place on the map does when it is tapped.</summary>
public interface IMapMarker
{
    void Trigger();
}

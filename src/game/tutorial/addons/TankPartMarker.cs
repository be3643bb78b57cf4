using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tutorial;

/// <summary>Keeps its rectangle over a part of the tank in the renovation bay, for the overlay to point at.</summary>
public sealed class TankPartMarker(string groupName, string partName) : Component
{
    private TankPartController? _part;

    protected override void OnEnable()
    {
        _part = RenovationTank.Current.GroupNamed(groupName)?.PartNamed(partName);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (_part is { IsDestroyed: false } && Camera.Main is { } camera)
        {
            Node.Rect.ScreenPosition = camera.WorldToScreen(_part.WorldBounds.Center).AsVector2();
        }
    }
}

using Rivetmoor.UI.Garage;

namespace Rivetmoor.Map.Markers;

/// <summary>Leads to the garage.</summary>
public sealed class GarageMarker : IMapMarker
{
    /// <summary>The player comes for want of room, so the garage points out the slot that is for sale.</summary>
    public bool fromPopup;

    public void Trigger() => GarageOpener.DoOpen(fromPopup ? new() { highlightBuySlot = true } : null);
}

namespace Rivetmoor.UI.Garage;

/// <summary>The garage's tabs.</summary>
public enum GaragePanelTab
{
    Tanks = 0,
    Parts = 1,
    Cards = 2,
}

/// <summary>Switches between the garage's tabs.</summary>
public sealed class GarageTabChanger : TabChanger<GaragePanelTab>;

namespace Rivetmoor;

/// <summary>How a slot is shown, and what a press on it can do.</summary>
public enum TankPartState
{
    NonSelectable = 0,

    /// <summary>A mounted part while assembling: it stops the pointer, but cannot be selected.</summary>
    NonSelectableMount = 1,
    SelectableUnmount = 2,
    SelectableMount = 3,
    SelectableUnmountWithoutGroup = 4,
    SelectableMountWithoutGroup = 5,
    Hidden = 6,
}

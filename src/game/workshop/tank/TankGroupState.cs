namespace Rivetmoor;

/// <summary>How a group of parts is shown, and what in it can be picked.</summary>
public enum TankGroupState
{
    /// <summary>The whole group is one tap target.</summary>
    Selectable = 0,

    /// <summary>Another group is selected.</summary>
    Faded = 1,
    ActiveMount = 2,
    ActiveUnmount = 3,

    /// <summary>No group is selected, or the tank is treated as one group.</summary>
    ActiveMountNonSelected = 4,

    /// <inheritdoc cref="ActiveMountNonSelected"/>
    ActiveUmountNonSelected = 5,
}

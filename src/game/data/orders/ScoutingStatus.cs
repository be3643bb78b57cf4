namespace Rivetmoor.Data;

/// <summary>The life of an order: on the map, run out, taken, shipped, arrived.</summary>
public enum ScoutingStatus
{
    Available = 0,
    Expired = 1,
    Active = 2,
    Completed = 3,
    Delivered = 4,
}

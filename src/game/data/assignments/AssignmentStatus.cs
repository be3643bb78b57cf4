namespace Rivetmoor.Data;

/// <summary>The life of a daily assignment, or of one level of an achievement.</summary>
public enum AssignmentStatus
{
    Inactive = 0,
    Active = 1,
    Finished = 2,
    Claimed = 3,
}

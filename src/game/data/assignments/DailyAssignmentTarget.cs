namespace Rivetmoor.Data;

/// <summary>What a daily assignment counts: a plain kind of progress, or a target with filters.</summary>
public enum DailyAssignmentTarget
{
    ProgressType = 0,
    MissionTarget = 1,
}

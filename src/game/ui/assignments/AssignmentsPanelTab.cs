namespace Rivetmoor.UI.Assignments;

/// <summary>The tabs of the assignments screen.</summary>
public enum AssignmentsPanelTab
{
    DailyAssignments = 0,
    Achievements = 1,
}

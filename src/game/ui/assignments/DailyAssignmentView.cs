namespace Rivetmoor.UI.Assignments;

/// <summary>The assignment inside a daily row.</summary>
public sealed class DailyAssignmentView() : AssignmentView<DailyAssignment>(WindowName)
{
    internal const string WindowName = "DailyAssignmentView";

    public bool isFreeGift => Model.progressType == ProgressType.FREE_GIFT;
}

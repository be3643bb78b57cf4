using Rivetmoor.UI.Assignments;
using static Rivetmoor.Tutorial.Stages.UIButtonClickStage;

namespace Rivetmoor.Tutorial.Stages.RuntimeButtonResolvers;

/// <summary>The claim button of the first daily assignment.</summary>
public sealed class DailyAssignmentsClaimButtonResolver : IRuntimeResolver
{
    private static DailyAssignmentView Row => Lookup.Rows<AssignmentsPanel, DailyAssignmentView>().First();

    public Button? Button() => Row.ButtonNamed("claim");

    public AnchoredRect? OverlayRectArea() => Row.Node.Rect;
}

/// <summary>The claim button of one of the day's missions.</summary>
public sealed class DailyMissionClaimButtonResolver : IRuntimeResolver
{
    public int index;

    private DailyMissionView Row => Lookup.Rows<AssignmentsPanel, DailyMissionView>().ElementAt(index);

    public Button? Button() => Row.ButtonNamed("claim");

    public AnchoredRect? OverlayRectArea() => Row.Node.Rect;
}

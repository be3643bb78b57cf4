namespace Rivetmoor.Data;

/// <summary>One entry of the day's list.</summary>
public sealed class DailyMission : Model
{
    [Dynamic] public Property<DailyAssignment> assigment = new();

    public Property<AssignmentStatus> status => assigment.Value.status;
}

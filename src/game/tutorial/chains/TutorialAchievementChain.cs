/*
 * Runs the stages of the assignments lesson and prepares the assignments it talks about. Play
 * marks the chain as started, lets the base class schedule the first stage, then draws new
 * assignments and completes the first two. The status lives on the player's record, so
 * StartMonitoring can recognise a run that was started but not finished, and closes it as done
 * without replaying it.
 */
using Rivetmoor.UI.Assignments;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Tutorial.Chains;

/// <summary>Introduces the daily assignments by finishing two of them. It never starts by itself.</summary>
public sealed class TutorialAchievementChain : TutorialChainBase
{
    private const int GivenAssignments = 2;

    public override string ChainName => "Achievement";

    public override void StartMonitoring()
    {
        if (Status == TutorialStatus.AchievementChainStarted)
        {
            Status = TutorialStatus.AchievementChainDone;
        }
    }

    public override void Play()
    {
        Status = TutorialStatus.AchievementChainStarted;
        base.Play();
        DailyAssignmentsService.Instance.GenerateNewAssigments();
        foreach (var mission in Player.Instance.DailyMissions.Take(GivenAssignments))
        {
            ForceMarkAssignmentDone(mission.assigment.Value);
        }

        GameEvents.Send("Alert Assignments");
        NavBarAlerts.Add(AssignmentsPanelTab.DailyAssignments);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        Status = TutorialStatus.AchievementChainDone;
    }

    private static void ForceMarkAssignmentDone(DailyAssignment assignment)
    {
        // Copies the target into the count, so an assignment with a target of 5 reads 5 of 5.
        assignment.currentValue.Value = assignment.targetValue.Value;

        // One with a mission target watches its own count.
        if (assignment.dailyAssigmentTarget == DailyAssignmentTarget.ProgressType)
        {
            assignment.status.Value = AssignmentStatus.Finished;
        }
    }
}

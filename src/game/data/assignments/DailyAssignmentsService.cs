/*
 * Fills the player's list of daily assignments, follows their progress and pays them out. A
 * next-day event, or a record that arrives with an empty list, builds a new set from the
 * templates. Progress then takes one of two paths: plain kinds are advanced straight from the
 * progress event, while those with a mission target are counted by that target and watched here
 * through their current value. Both end in the Finished status, which ClaimReward turns into
 * Claimed.
 */
using Rivetmoor.UI.Assignments;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Services;

/// <summary>Hands out the day's assignments, counts them and pays them.</summary>
public sealed class DailyAssignmentsService : SingletonService<DailyAssignmentsService>
{
    private const AssignmentsPanelTab Tab = AssignmentsPanelTab.DailyAssignments;

    /// <summary>The template of the day's entries; the first there is, unless set.</summary>
    public ModelReference<DailyMission> mainProto = new();

    /// <summary>
    /// Holds the targets that are started and not yet stopped; its keys still reach assignments
    /// that have left the day's list.
    /// </summary>
    private readonly Dictionary<DailyAssignment, IDisposable> _missionTargetObservers = [];

    private static List<DailyMission> Missions => Player.Instance.DailyMissions;

    /// <summary>Replaces the whole set, claimed or not.</summary>
    public void GenerateNewAssigments()
    {
        var templates = ModelManager.Instance.GetModels<DailyAssignment>().OrderBy(template => template.sortOrder);
        Missions.Clear();
        Missions.AddRange(templates.Select(MakeEntry));
        MonitorMissionTargets();
        NavBarAlerts.Add(Tab);
        // Sent once the new set stands, so an entry whose progress type is FREE_GIFT counts it.
        ProgressService.Notify(ProgressType.FREE_GIFT, 1);
        SynchronizeRemoteRewards();
    }

    /// <summary>Pays a finished assignment; does nothing for any other.</summary>
    public void ClaimReward(DailyMission mission, float multiplier, Action? onClaimed = null)
    {
        if (mission.status.Value != AssignmentStatus.Finished)
        {
            return;
        }

        int cash = AssignmentRules.Payout(mission.assigment.Value.rewardCash.Value, multiplier);
        int gold = AssignmentRules.Payout(mission.assigment.Value.rewardGold.Value, multiplier);
        Player.Instance.Model.cash.Value += cash;
        Player.Instance.Model.gold.Value += gold;

        Analytics.LogEvent(
            "DailyMissionRewardClaimed",
            ("Name", mission.name), ("Cash", cash), ("Gold", gold),
            ("Multiplier", multiplier), ("Premium", AssignmentRules.IsPremium.ToString()));
        if (AssignmentRules.IsDoubled(multiplier))
        {
            Analytics.LogEvent("DailyMissionRewardDoubleViaAd", ("Name", mission.name));
        }

        mission.status.Value = AssignmentStatus.Claimed;
        ProgressService.Notify(ProgressType.FinishedDailyMissions, 1);
        // Saved after the notification, so progress that the claim itself caused is stored with
        // the payment.
        Player.Instance.Save();
        onClaimed?.Invoke();
    }

    public List<DailyAssignment> GetAssignemnts(DailyAssignmentTarget kind) =>
        [.. Missions.Select(mission => mission.assigment.Value).Where(assignment => assignment.dailyAssigmentTarget == kind)];

    public DailyMission? GetMission(DailyAssignment assignment) => Missions.Find(entry => entry.assigment.Value == assignment);

    public void SynchronizeRemoteRewards()
    {
        foreach (var assignment in Missions.Select(mission => mission.assigment.Value))
        {
            // A remote key of "paint" reads "dailyreward_paint_cash" and "dailyreward_paint_gold",
            // each falling back on the present reward.
            string key = "dailyreward_" + assignment.rewardRemoteKey.Value;
            assignment.rewardCash.Value = RemoteConfigHelper.GetInt(key + "_cash", assignment.rewardCash.Value);
            assignment.rewardGold.Value = RemoteConfigHelper.GetInt(key + "_gold", assignment.rewardGold.Value);
        }
    }

    protected override void OnAwake()
    {
        mainProto.Data ??= ModelManager.Instance.GetModels<DailyMission>().First();
        ProgressService.Instance.onNotify += OnProgressServiceNotify;
        DayService.Instance.onNextDay += _ => GenerateNewAssigments();
        base.OnAwake();
    }

    protected override void OnServiceStart() => Player.Instance.Records.Subscribe(_ => Resume()).AddTo(this);

    private void Resume()
    {
        MonitorMissionTargets();
        if (Missions.Count == 0)
        {
            GenerateNewAssigments();
        }

        SynchronizeRemoteRewards();
    }

    private DailyMission MakeEntry(DailyAssignment template)
    {
        var entry = ModelManager.Instantiate(mainProto.Required);
        entry.assigment.Value = ModelManager.Instantiate(template);
        entry.assigment.Value.currentValue.Value = 0;
        // Writes through to the assignment's own status, so it must come after the assignment is
        // set.
        entry.status.Value = AssignmentStatus.Active;
        return entry;
    }

    private void OnProgressServiceNotify(NotifyEventArgs report)
    {
        foreach (var assignment in GetAssignemnts(DailyAssignmentTarget.ProgressType))
        {
            // Advance is true just for the report that reaches the target, so later reports
            // announce nothing.
            if (assignment.progressType == report.progressType && assignment.Advance(report.value))
            {
                AssignmentRules.AnnounceFinished(Tab);
            }
        }
    }

    private void MonitorMissionTargets()
    {
        // Goes by the map, not the list, because the list may already hold a new set. The keys are
        // copied, as StopWatching removes them on the way.
        _missionTargetObservers.Keys.ToList().ForEach(StopWatching);
        GetAssignemnts(DailyAssignmentTarget.MissionTarget)
            .FindAll(assignment => assignment.status.Value == AssignmentStatus.Active)
            .ForEach(Watch);
    }

    private void Watch(DailyAssignment assignment)
    {
        // Set before Start, so the first report finds its assignment. A DummyMissionTarget throws
        // here.
        assignment.missionTarget.mission = assignment;
        assignment.missionTarget.Start();

        // In the map before it is subscribed, for a target that is reached already finishes within the subscription.
        var watch = new SingleAssignmentDisposable();
        _missionTargetObservers[assignment] = watch;
        // If Finish ran within the subscription, the watch is already disposed and disposes the
        // subscription as it is assigned.
        watch.Disposable = assignment.currentValue
            .Where(value => value >= assignment.targetValue.Value)
            .Take(1)
            .Subscribe(_ => Finish(assignment));
    }

    private void Finish(DailyAssignment assignment)
    {
        StopWatching(assignment);
        // A target adds without a cap: at 4 of 5, a report of 3 makes 7, which is set back to 5
        // here.
        assignment.currentValue.Value = assignment.targetValue.Value;
        assignment.status.Value = AssignmentStatus.Finished;
        AssignmentRules.AnnounceFinished(Tab);
    }

    private void StopWatching(DailyAssignment assignment)
    {
        // Removal fails for an assignment that is not watched, so Stop reaches only started
        // targets.
        if (_missionTargetObservers.Remove(assignment, out var watch))
        {
            assignment.missionTarget.Stop();
            watch.Dispose();
        }
    }
}

/*
 * Keeps the player's achievements, each a goal of three levels worked through in turn. A record
 * that arrives with none gets copies of the templates, and remote rewards are applied either way.
 * Progress events advance matching achievements until a level is Finished; ClaimReward then pays
 * it and calls EnterLevel, which opens the next level or closes the achievement as Claimed.
 * EnterLevel keeps level, target and status in step.
 */
using Rivetmoor.UI.Assignments;

namespace Rivetmoor.Services;

/// <summary>Gives the player the achievements, counts them and pays their levels.</summary>
public sealed class MissionService : SingletonService<MissionService>
{
    private static List<Mission> Achievements => Player.Instance.Achievements;

    /// <summary>
    /// Appends without clearing, so a call on a filled list would add each achievement again;
    /// Resume checks for that.
    /// </summary>
    public void LoadAchievements()
    {
        foreach (var template in ModelManager.Instance.GetModels<Mission>().OrderBy(template => template.sortOrder))
        {
            var achievement = ModelManager.Instantiate(template);
            achievement.currentValue.Value = 0;
            EnterLevel(achievement, 0);
            Achievements.Add(achievement);
        }
    }

    /// <summary>A remote value is the three levels' gold, as in "5,10,20". Any other text leaves the authored rewards.</summary>
    public void SynchronizeRemoteRewards()
    {
        foreach (var achievement in Achievements)
        {
            string authored = $"{achievement.goldReward1},{achievement.goldReward2},{achievement.goldReward3}";
            string remote = RemoteConfigHelper.GetString($"achievement_{achievement.rewardRemoteKey}_rewards", authored);
            // "5,x,20" and "5,10" fail the pattern and change nothing, while "5,10,20,40" passes
            // and its fourth part is ignored.
            if (remote.Split(',').Select(ParseAmount).ToArray() is [int first, int second, int third, ..])
            {
                achievement.goldReward1.Value = first;
                achievement.goldReward2.Value = second;
                achievement.goldReward3.Value = third;
            }
        }
    }

    /// <summary>Pays the finished level and begins the next; does nothing while the level is not finished.</summary>
    public void ClaimReward(Mission achievement, float multiplier, Action? onClaimed = null)
    {
        if (achievement.status.Value != AssignmentStatus.Finished)
        {
            return;
        }

        // Read before EnterLevel, which moves the level that picks the reward.
        int gold = AssignmentRules.Payout(achievement.GetLevelGoldReward().Value, multiplier);
        Player.Instance.Model.gold.Value += gold;

        Analytics.LogEvent(
            "AchievementRewardClaimed",
            ("Name", achievement.name), ("Gold", gold),
            ("Multiplier", multiplier), ("Premium", AssignmentRules.IsPremium.ToString()));
        if (AssignmentRules.IsDoubled(multiplier))
        {
            Analytics.LogEvent("AchievementRewardDoubleViaAd", ("Name", achievement.name));
        }

        // The current value is not reset: a level finished at 10 goes on from 10 toward a next
        // target of 25.
        EnterLevel(achievement, achievement.level.Value + 1);
        Player.Instance.Save();
        onClaimed?.Invoke();
    }

    protected override void OnAwake()
    {
        ProgressService.Instance.onNotify += OnProgressServiceNotify;
        base.OnAwake();
    }

    protected override void OnServiceStart() => Player.Instance.Records.Subscribe(_ => Resume()).AddTo(this);

    private static int? ParseAmount(string text) => int.TryParse(text, out int amount) ? amount : null;

    private static void EnterLevel(Mission achievement, int level)
    {
        achievement.level.Value = level;
        // Read after the level is set, since the level picks it. Level 3 has no target, so the
        // last one stays and the status becomes Claimed.
        var target = achievement.GetLevelTargetValue();
        achievement.targetValue.Value = (target ?? achievement.targetValue).Value;
        achievement.status.Value = target is null ? AssignmentStatus.Claimed : AssignmentStatus.Active;
    }

    private static void OnProgressServiceNotify(NotifyEventArgs report)
    {
        foreach (var achievement in Achievements)
        {
            if (achievement.progressType == report.progressType && achievement.Advance(report.value))
            {
                AssignmentRules.AnnounceFinished(AssignmentsPanelTab.Achievements);
            }
        }
    }

    private void Resume()
    {
        if (Achievements.Count == 0)
        {
            LoadAchievements();
        }

        SynchronizeRemoteRewards();
    }
}

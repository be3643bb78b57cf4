/*
 * Shows the gold for the achievement's current level and claims it through the shared multiplier
 * popup.
 */
namespace Rivetmoor.UI.Assignments;

/// <summary>The row of an achievement.</summary>
public sealed class MissionView() : AssignmentView<Mission>("MissionView")
{
    public Observable<string> formattedGold => Model.level.Select(_ => $"{Model.GetLevelGoldReward().Value:N0}");

    public void ClaimReward()
    {
        // Kept in a local, as the pooled row may be bound anew before the popup is answered.
        var achievement = Model;
        AskMultiplierPopup(
            multiplier => MissionService.Instance.ClaimReward(achievement, multiplier),
            fame: 0,
            achievement.GetLevelGoldReward().Value,
            MoneyType.Gold);
    }
}

/*
 * Wraps a daily mission and hands its assignment to the nested assignmentView, which shows texts
 * and progress, while this row shows the reward. ClaimReward asks for a multiplier in a popup, and
 * the answer goes to DailyAssignmentsService.
 */
namespace Rivetmoor.UI.Assignments;

/// <summary>A daily row's reward, and its claim.</summary>
public sealed class DailyMissionView : View<DailyMission>
{
    public DailyAssignmentView assignmentView = null!;

    public Observable<bool> isCash => Assignment.rewardCash.Select(static cash => cash > 0);

    public Observable<bool> isGold => Assignment.rewardGold.Select(static gold => gold > 0);

    public Observable<string> formattedCash => Assignment.rewardCash.Select(static cash => $"{cash:N0}");

    public Observable<string> formattedGold => Assignment.rewardGold.Select(static gold => $"{gold:N0}");

    private DailyAssignment Assignment => Model.assigment.Value;

    public override void Bind(DailyMission? model)
    {
        // A null model is passed on as null, so the nested row lets go of its assignment together
        // with this one.
        assignmentView.Bind(model?.assigment.Value);
        base.Bind(model);
    }

    public void ClaimReward()
    {
        // Read before the popup opens: the row is pooled and may show another mission by the time
        // the player answers.
        var (mission, cash, gold) = (Model, Assignment.rewardCash.Value, Assignment.rewardGold.Value);
        var offer = AdOffer.ToDouble(AdKeys.RewardDailyMission);
        var popup = Popups.Get("Claim Reward For Daily Mission Normal")
            .SetLabels($"{cash:N0}", $"{gold:N0}", offer.Notice)
            .SetImagesShown(!offer.IsAvailable, cash > 0, gold > 0);
        offer.AskMultiplier(popup, multiplier => DailyAssignmentsService.Instance.ClaimReward(mission, multiplier)).Queue();
    }

    protected override void OnCreate() => Node.Add(new ScreenReport(DailyAssignmentView.WindowName));
}

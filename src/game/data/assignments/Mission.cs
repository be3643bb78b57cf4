namespace Rivetmoor.Data;

/// <summary>An achievement: three levels of one goal, with the progress carried from each to the next.</summary>
public sealed class Mission : Assignment
{
    public int sortOrder;
    public Property<int> goldReward1 = new();
    public Property<int> goldReward2 = new();
    public Property<int> goldReward3 = new();
    public Property<int> targetValue1 = new();
    public Property<int> targetValue2 = new();
    public Property<int> targetValue3 = new();
    public Property<string> rewardRemoteKey = new("");
    public ProgressType progressType;

    /// <summary>0 to 2, and 3 once the last level is claimed.</summary>
    [Dynamic] public Property<int> level = new();

    public Property<int> GetLevelGoldReward() => OfLevel(goldReward1, goldReward2, goldReward3) ?? new Property<int>();

    public Property<int>? GetLevelTargetValue() => OfLevel(targetValue1, targetValue2, targetValue3);

    private Property<int>? OfLevel(params Property<int>[] byLevel) => byLevel.ElementAtOrDefault(level.Value);
}

using Rivetmoor.Missions;

namespace Rivetmoor.Data;

/// <summary>A small goal of which the player gets a fresh copy every day.</summary>
public sealed class DailyAssignment : Assignment
{
    public DailyAssignmentTarget dailyAssigmentTarget;
    public int sortOrder;
    public Property<int> rewardCash = new();
    public Property<int> rewardGold = new();
    public Property<string> rewardRemoteKey = new("");
    public ProgressType progressType;
    public IMissionTarget missionTarget = new DummyMissionTarget();
}

namespace Rivetmoor.Data;

/// <summary>How far the player has come in the tutorial.</summary>
public enum TutorialStatus
{
    None = 0,
    FinishedOld = 1,
    FirstTankSold = 2,
    InitialChainStarted = 3,
    InitialChainDone = 4,
    PremiumChainStarted = 5,
    PremiumChainDone = 6,
    AchievementChainStarted = 7,
    AchievementChainDone = 8,
    Finished = 99,
}

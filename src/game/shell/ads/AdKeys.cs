namespace Rivetmoor;

/// <summary>The places where a rewarded ad is offered.</summary>
public enum AdKeys
{
    RewardLevelUp = 0,
    RewardBlackMarket = 1,
    RewardNoMoney = 2,
    RewardAssignment = 3,
    RewardNewOffers = 4,
    RewardDailyMission = 5,
    RewardWatchAd = 6,
    RewardScouting = 7,
    RewardWatchAdMoney = 8,
    Max = 9,
}

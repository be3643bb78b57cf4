namespace Rivetmoor.Data;

/// <summary>What a reward in a chest gives.</summary>
public enum ChestRewardType
{
    Part = 0,
    Card = 1,
    Gold = 2,
    Cash = 3,
}

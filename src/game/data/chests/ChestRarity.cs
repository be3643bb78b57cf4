namespace Rivetmoor.Data;

/// <summary>The kinds of chest.</summary>
public enum ChestRarity
{
    Common = 0,
    Premium = 1,
}

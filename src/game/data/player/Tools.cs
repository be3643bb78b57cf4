namespace Rivetmoor.Data;

/// <summary>The tools tiers. Premium tools are owned apart from the others.</summary>
public enum Tools
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Premium = 4,
}

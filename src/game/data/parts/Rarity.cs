namespace Rivetmoor.Data;

/// <summary>How rare a part is, which is also the tools tier needed to replace it.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}

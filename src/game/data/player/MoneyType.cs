namespace Rivetmoor.Data;

/// <summary>The two currencies.</summary>
public enum MoneyType
{
    Cash = 0,
    Gold = 1,
}

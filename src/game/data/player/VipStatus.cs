namespace Rivetmoor.Data;

/// <summary>The badge shown in the top bar.</summary>
public enum VipStatus
{
    None = 0,
    Silver = 1,
    Gold = 2,
}

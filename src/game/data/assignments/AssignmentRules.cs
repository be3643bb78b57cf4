using Rivetmoor.UI.Assignments;
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.Services;

/// <summary>What daily assignments and achievements do alike.</summary>
internal static class AssignmentRules
{
    private const float PremiumBonus = 0.3f;
    private const float AdMultiplier = 2f;

    public static bool IsPremium => Player.Instance.Model.isPremium.Value;

    /// <summary>What a reward pays with the multiplier and the premium bonus, each share rounded down.</summary>
    public static int Payout(int reward, float multiplier) =>
        (int)(reward * multiplier) + (IsPremium ? (int)(reward * multiplier * PremiumBonus) : 0);

    public static bool IsDoubled(float multiplier) => Maths.Approximately(multiplier, AdMultiplier);

    public static void AnnounceFinished(AssignmentsPanelTab tab)
    {
        GameEvents.Send("Alert Assignments");
        NavBarAlerts.Add(tab);
    }
}

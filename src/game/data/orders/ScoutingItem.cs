/*
 * Holds one customer order from its offer on the map to its delivery, and works out what it pays
 * in cash and fame. The rewards start from the income of the assigned tank, times a multiplier:
 * the order's own, or one passed in to preview another way of shipping. The range texts use the
 * second form, with 1 and the gold multiplier as their ends. An order counts as visible while its
 * status is below Active, so an expired one still does.
 */
namespace Rivetmoor.Data;

/// <summary>A customer's order: three candidate tanks, of which one is won, restored and shipped.</summary>
public sealed class ScoutingItem : Model
{
    public const float FAME_REVENUE_MULTIPLIER = 0.1f;
    public const float AD_SHIPPINH_MULTIPLIER = 1.25f;
    public const float GOLD_SHIPPING_MULTIPLIER = 1.5f;
    /// <summary>
    /// The starting value of requiredLevel, below any real level.
    /// </summary>
    public const int NoLevel = -1;
    private const float Thousandth = 0.001f;

    [Dynamic] public List<ScoutingTankItem> items = [];
    [Dynamic] public Property<DateTime> creationTime = new();
    [Dynamic] public Property<DateTime> endTime = new();
    [Dynamic] public Property<int> requiredLevel = new(NoLevel);
    [Dynamic] public Property<int> price = new();
    [Dynamic] public Property<float> rewardMultiplier = new(1f);
    [Dynamic] public Property<float> condition = new();
    [Dynamic] public Property<ScoutingStatus> status = new();
    [Dynamic] public Property<DateTime> claimTime = new();
    [Dynamic] public ModelReference<OrderLocation> orderLocation = new();
    [Dynamic] public ModelReference<Tank> assignedTank = new();

    public Property<TimeSpan> timeLeftToEnd = new();
    public Property<TimeSpan> timeLeftToClaim = new();

    /// <summary>Not taken yet, and so on the map.</summary>
    public bool IsVisible => status.Value < ScoutingStatus.Active;

    public int CalculateRewardCash(bool isPremium) => CalculateRewardCash(isPremium, rewardMultiplier.Value);

    public int CalculateRewardCash(bool isPremium, float multiplier) => Maths.Nearest(Income(isPremium) * multiplier);

    public int CalculateRewardFame(bool isPremium) => CalculateRewardFame(isPremium, rewardMultiplier.Value);

    /// <summary>
    /// Fame is a tenth of the cash before rounding: an income of 12,340 at multiplier 1.5 gives
    /// 18,510 cash and 1,851 fame.
    /// </summary>
    public int CalculateRewardFame(bool isPremium, float multiplier) =>
        Maths.Nearest(Income(isPremium) * multiplier * FAME_REVENUE_MULTIPLIER);

    /// <summary>From the plainest way of shipping to the best, in thousands: "12-19k".</summary>
    public string GetRewardCashRange(bool isPremium)
    {
        // Rounding outwards keeps both ends inside the text: 12,340 and 18,510 become "12-19k".
        float least = MathF.Floor(CalculateRewardCash(isPremium, 1f) * Thousandth);
        float most = MathF.Ceiling(CalculateRewardCash(isPremium, GOLD_SHIPPING_MULTIPLIER) * Thousandth);
        return $"{least}-{most}k";
    }

    /// <summary>The same for fame: "1.2-1.8k".</summary>
    public string GetRewardFameRange(bool isPremium)
    {
        float least = CalculateRewardFame(isPremium, 1f) * Thousandth;
        float most = CalculateRewardFame(isPremium, GOLD_SHIPPING_MULTIPLIER) * Thousandth;
        return $"{least:F1}-{most:F1}k";
    }

    /// <summary>
    /// Each reward and range comes through here, so a tank must be assigned before they are asked
    /// for.
    /// </summary>
    private float Income(bool isPremium) => assignedTank.Required.CalculateIncome(isPremium);
}

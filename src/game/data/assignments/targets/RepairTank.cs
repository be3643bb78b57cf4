/*
 * Counts the reports of one trigger, a repair or a way of shipping, for tanks that pass the
 * filters on kind, paint and premium parts. The trigger picks the progress type to listen for, and
 * Accepts then judges the tank in the report.
 */
namespace Rivetmoor.Missions;

/// <summary>Counts tanks repaired, or shipped in a certain way.</summary>
public sealed class RepairTank : TankTarget
{
    public TriggerMethod triggerMethod;
    public ModelReference<Tank> targetTank = new();
    public bool specifyPremiumParts;
    public int mintPremiumParts;
    public bool specifyPremiumPartsCategory;
    public PartCategory premiumPartsCategory;

    /// <summary>
    /// Turns on the kind filter by default, so targetTank is consulted unless specifyTank is
    /// cleared.
    /// </summary>
    public RepairTank() => specifyTank = true;

    public enum TriggerMethod
    {
        JustRepaired = 0,
        Shipped = 1,
        ShippiedViaAd = 2,
        ShippedViaGold = 3,
    }

    protected override ProgressType Counted => triggerMethod switch
    {
        TriggerMethod.JustRepaired => ProgressType.RepairedTanks,
        TriggerMethod.Shipped => ProgressType.ShipTank,
        TriggerMethod.ShippiedViaAd => ProgressType.ShipTankViaAd,
        TriggerMethod.ShippedViaGold => ProgressType.ShipTankViaPremium,
        _ => throw new NotImplementedException($"The trigger {triggerMethod} is not implemented."),
    };

    // A tank is painted after its repair, so the paint is asked of it only when it is shipped.
    protected override bool Accepts(object? subject) =>
        IsWantedKind(subject as Tank, targetTank)
        && (triggerMethod == TriggerMethod.JustRepaired || HasWantedPaint(subject as Tank))
        && (!specifyPremiumParts || CountPremiumParts(subject as Tank) >= mintPremiumParts);

    /// <summary>
    /// Null when the subject is no tank; null &gt;= 0 is false, so even a minimum of 0 rejects it.
    /// </summary>
    private int? CountPremiumParts(Tank? tank) =>
        specifyPremiumPartsCategory ? tank?.CountDurablePremiumParts(premiumPartsCategory) : tank?.CountDurablePremiumParts();
}

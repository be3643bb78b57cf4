/*
 * Counts painted-tank reports whose tank passes two switchable filters, kind and paint, both
 * inherited from TankTarget.
 */
namespace Rivetmoor.Missions;

/// <summary>Counts tanks painted.</summary>
public sealed class PaintTank : TankTarget
{
    public ModelReference<Tank> tank = new();

    protected override ProgressType Counted => ProgressType.PaintedTanks;

    protected override bool Accepts(object? subject) => IsWantedKind(subject as Tank, tank) && HasWantedPaint(subject as Tank);
}

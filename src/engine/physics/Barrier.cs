namespace Rivetmoor.Engine.Physics;

/// <summary>Ground that no <see cref="GroundBody"/> can enter.</summary>
public abstract class Barrier : Component
{
    private static readonly PerHost<List<Barrier>> _running = new(() => []);

    public abstract Footprint Footprint { get; }

    internal static List<Barrier> Running => _running.Value;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A barrier that never moves.</summary>
public sealed class FixedBarrier(Footprint footprint) : Barrier
{
    public override Footprint Footprint => footprint;
}

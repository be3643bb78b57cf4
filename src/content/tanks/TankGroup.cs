using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>Slots that are shown, hidden and moved together.</summary>
/// <param name="Name">The name of its node.</param>
/// <param name="ExplodedMove">How far the whole group moves when the exploded view opens.</param>
/// <param name="Slots">Its slots, in their lasting order.</param>
public sealed record TankGroup(string Name, Vector3 ExplodedMove, IReadOnlyList<TankSlot> Slots)
{
    /// <summary>The hull: always worn, never taken off, and hidden while the parts are worked on.</summary>
    public const string Hull = TankGroupController.HullName;
    public const string Engine = "_K1";
    public const string Gearbox = "_K2";
    public const string LeftTrack = "_K3";
    public const string RightTrack = "_K4";
    public const string FightingCompartment = "_K5";
    public const string Gun = "_K6";
    public const string Exhaust = "_K7";

    /// <summary>Whether the hull covers it wholly.</summary>
    public bool IsInside { get; init; }

    /// <summary>Models what belongs to the group but is no part, and cannot be picked.</summary>
    public Func<Shape>? Fixture { get; init; }
}

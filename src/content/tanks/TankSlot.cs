using Rivetmoor.Engine.Geometry;

namespace Rivetmoor.Content.Tanks;

/// <summary>How a part moves in battle.</summary>
public enum SlotMotion
{
    Fixed,
    Turret,
    Gun,
    Wheel,
    Track,
}

/// <summary>
/// A place on a tank that holds one part. Positions are in the tank's space: origin on the ground, Z to the front.
/// </summary>
/// <param name="Name">Unique on its tank, and the name of its node.</param>
/// <param name="Part">The part template that fits.</param>
/// <param name="Build">Models the part where it stands. Slow, so it is called only when a mesh is wanted.</param>
/// <param name="Seat">From the seat to where the part is once it has been drawn out.</param>
/// <param name="SitsOn">The slots that must be filled before this one, and cannot be emptied while it is filled.</param>
public sealed record TankSlot(string Name, PartKind Part, Func<Shape> Build, Vector3 Seat, params string[] SitsOn)
{
    public SlotMotion Motion { get; init; }

    /// <summary>Models the part for its picture, where the whole of it would show poorly.</summary>
    public Func<Shape>? Sample { get; init; }

    public int PartId => (int)Part;

    /// <summary>This slot of the right side together with its twin on the left.</summary>
    public TankSlot[] OnBothSides() => [OnLeft(), OnRight()];

    /// <summary>A '#' in a name stands for the side.</summary>
    public TankSlot OnRight() => Named("R");

    /// <inheritdoc cref="OnRight"/>
    public TankSlot OnLeft() => Named("L") with { Build = () => Build().Mirrored(), Seat = Seat with { X = -Seat.X } };

    private TankSlot Named(string side) =>
        this with { Name = Name.Replace("#", side), SitsOn = Array.ConvertAll(SitsOn, name => name.Replace("#", side)) };
}

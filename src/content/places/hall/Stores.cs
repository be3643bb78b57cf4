/*
 * Makes the goods that fill the halls, standing on Y = 0. Drum, crate and wheel are built once in
 * static fields, and the public methods colour, scale or stack those shapes; the others are built
 * on each call. Heights and steps are chosen so that things stack: PalletHeight is where a load
 * goes, and a crate's size is the height at which another can stand on it.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>Goods and spares, each standing on the origin.</summary>
public static class Stores
{
    public const float PalletHeight = 0.14f;

    /// <summary>
    /// Left without a surface, because Drum applies the colour. The profile runs up the side over
    /// two hoops, then steps in to a lid 0.03 below the rim.
    /// </summary>
    private static readonly Shape _drum = Lathe(
        Points((0.3f, 0), (0.3f, 0.26f), (0.32f, 0.29f), (0.3f, 0.32f), (0.3f, 0.58f), (0.32f, 0.61f), (0.3f, 0.64f),
            (0.3f, 0.9f), (0.275f, 0.9f), (0.275f, 0.87f), (0, 0.87f)),
        11);

    /// <summary>
    /// UnitCrate runs during static initialisation, in textual order, so it must not read _wheel,
    /// which would still be null.
    /// </summary>
    private static readonly Shape _crate = UnitCrate();

    private static readonly Shape _wheel =
        Lathe(Points((0.36f, 0), (0.4f, 0.03f), (0.4f, 0.15f), (0.33f, 0.18f)), 16, crease: 70).Painted(0x404246)
        + Lathe(Points((0.33f, 0.18f), (0.27f, 0.11f), (0.11f, 0.13f), (0.08f, 0.21f), (0, 0.21f)), 16).Painted(0x868E62);

    public static Shape Drum(uint color) => _drum.Of(ScenerySurface.Coated, color);

    /// <summary>
    /// Scales the whole unit crate, so the laths grow thicker with it.
    /// </summary>
    public static Shape Crate(float size) => _crate.Scaled(size);

    public static Shape AmmunitionBox() =>
        (Block(1.1f, 0.32f, 0.45f) + Block(0.07f, 0.35f, 0.48f).At(0.36f, 0, 0).BothSides().Shaded(0.8f)).Wooden(Olive)
        + Panel(0.36f, 0.08f).At(0, 0.17f, -0.23f).Painted(Amber);

    /// <summary>
    /// The bearers are 0.11 high and the boards 0.03 thick, so the top comes to PalletHeight
    /// exactly.
    /// </summary>
    public static Shape Pallet() =>
        Block(1.3f, 0.03f, 0.17f).Spread(5, new(0, PalletHeight - 0.03f, -0.47f), new(0, PalletHeight - 0.03f, 0.47f)).Wooden()
        + Block(0.1f, PalletHeight - 0.03f, 1.1f).Spread(3, new(-0.6f, 0, 0), new(0.6f, 0, 0)).Wooden(Oak);

    /// <summary>
    /// The step of 0.18 is the thickness of a rim. The remainders shift each wheel a little so that
    /// the stack looks uneven: wheel 3 is moved 0.05 along X and 0 along Z. A negative count
    /// throws.
    /// </summary>
    public static Shape RoadWheels(int count) =>
        Shape.Join(Enumerable.Range(0, count).Select(i => _wheel.At(i % 2 * 0.05f, i * 0.18f, i % 3 * 0.03f)));

    /// <summary>
    /// Tilted this far, a rim of 0.4 reaches about 0.4 * sin 72° = 0.38 below the centre, hence the
    /// lift.
    /// </summary>
    public static Shape LeaningWheel() => _wheel.Pitched(-72).At(0, 0.39f, 0);

    /// <summary>A length of track rolled up, its tail lying along +Z.</summary>
    public static Shape TrackRoll()
    {
        var link = Box(0.5f, 0.05f, 0.17f) + Box(0.5f, 0.05f, 0.04f).At(0, -0.04f, 0).Shaded(1.25f);
        var roll = Shape.Empty;
        // Winds a spiral inwards. Turning by 11.5 / radius degrees keeps the links 0.2 apart along
        // the curve at any radius: at 0.5 the turn is 23 degrees. Shrinking by 0.0042 / radius
        // loses about 0.13 in each full turn, enough to keep the layers apart. The turn is
        // advanced before the radius changes.
        for (float turn = 0, radius = 0.5f; radius > 0.2f; turn += 11.5f / radius, radius -= 0.0042f / radius)
        {
            // Hung below the axis, turned about it, then lifted. The first link lands at Y = 0.56
            // - 0.5 = 0.06.
            roll += link.At(0, -radius, 0).Pitched(turn).At(0, 0.56f, 0);
        }

        // The tail has the same height and spacing as the roll, starting one step from its first
        // link, so the track looks continuous.
        return (roll + link.Repeated(5, new(0, 0, 0.2f)).At(0, 0.06f, 0.2f)).Painted(0x66594F);
    }

    /// <summary>A gun barrel along Z, lying on two trestles.</summary>
    public static Shape BarrelOnTrestles() =>
        Lathe(
                Points((0, 0), (0.14f, 0), (0.14f, 0.9f), (0.1f, 0.95f), (0.075f, 3f), (0.12f, 3.03f), (0.12f, 3.3f), (0, 3.3f)),
                sides: 8,
                crease: 50)
            .AlongZ().At(0, 0.87f, -1.6f).Painted(Olive)
        + Furniture.Trestle().Spread(2, new(0, 0, -1), new(0, 0, 1));

    /// <summary>
    /// The outline lies in Z and Y, and 0.17 is the thickness along X, so cans in a row need a
    /// larger step than that.
    /// </summary>
    public static Shape Jerrycan(uint color) =>
        (ExtrudeSide(Points((-0.18f, 0), (-0.18f, 0.38f), (-0.08f, 0.46f), (0.18f, 0.42f), (0.18f, 0)), 0.17f)
            + Box(0.04f, 0.04f, 0.2f).At(0, 0.49f, 0.05f)).Painted(color);

    /// <summary>Armour plates leaning back against a wall half a metre behind them.</summary>
    public static Shape Plates() =>
        Block(2f, 1.9f, 0.04f).Pitched(10).At(0, 0, 0.1f).Of(ScenerySurface.CoatedAndDusty, 0x7A8288).Divided(1.2f)
        + Block(1.3f, 1.4f, 0.04f).Pitched(13).At(-0.5f, 0, -0.06f).Of(ScenerySurface.CoatedAndDusty, Olive)
        + Block(1.1f, 0.95f, 0.04f).Pitched(17).At(0.35f, 0, -0.2f).Of(ScenerySurface.CoatedAndDusty, 0x9A5840);

    private static Shape UnitCrate()
    {
        // After the closing corner the line carries on to the opposite one as the diagonal brace.
        // The laths stand 0.012 proud of the box.
        var side = Line([.. Rectangle(0.89f, 0.89f), new(0.445f, -0.445f), new(-0.43f, 0.43f)], 0.12f).At(0, 0.5f, -0.512f);
        // Around copies the framed side to all four. The lid is 1.03 wide, just enough to cover
        // the laths.
        return Block(1, 1, 1).Wooden(0xA47F50) + (side.Around(4) + Block(1.03f, 0.04f, 1.03f).At(0, 0.97f, 0)).Wooden(0xD2AE78);
    }
}

/*
 * Builds a wheel, sprocket, idler or roller from rings turned about Y, centred on the origin. The
 * static Build works out the sizes, keeps them in a short-lived instance and calls the private
 * Build, which joins a rim to a face by PartKind. Heights on the outer side are measured from
 * _face, and sizes across the face are mostly shares of _radius. RunningGear turns the result
 * along X and moves it to its axle.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Materials.TankSurface;
using static Rivetmoor.Content.Tanks.Fittings;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Tanks;

/// <summary>Every wheel of the running gear, lying about the origin with its outer face up.</summary>
public sealed class Wheels
{
    private readonly float _radius;
    /// <summary>
    /// Half the wheel's width: the rims run from -_face to _face.
    /// </summary>
    private readonly float _face;
    private readonly int _sides;

    private Wheels(float radius, float face) => (_radius, _face, _sides) = (radius, face, radius > 0.33f ? 20 : 16);

    /// <summary>
    /// Steel wheels are much narrower than the rest: on a track 0.5 wide their half width is 0.08
    /// instead of 0.19.
    /// </summary>
    public static Shape Build(PartKind part, float radius, float trackWidth) =>
        new Wheels(radius, trackWidth * (part == PartKind.SteelWheel ? 0.16f : 0.38f)).Build(part).In(WheelPaint).Shaded(0.92f);

    /// <summary>
    /// The bolts stand at 0.74 of the radius, midway across the flat ring between 0.52 and 0.96.
    /// </summary>
    private static Shape Hub(float radius, float y) => Shape.Join(
        Spun(10, (radius, -0.04f), (radius * 0.96f, 0.025f), (radius * 0.52f, 0.025f), (radius * 0.46f, 0.085f), (0, 0.105f)),
        Bolt.Scaled(0.75f).At(0, 0.025f, radius * 0.74f).Around(5).In(BareSteel)).At(0, y, 0);

    /// <summary>
    /// The share given to a face has to exceed the inner edge of its rim, 0.78 for tyres and 0.86
    /// for steel and idler rims, or a gap opens between them. A part that is no wheel throws.
    /// </summary>
    private Shape Build(PartKind part) => part switch
    {
        PartKind.SpokedWheel => Tyres() + Spokes(0.8f, 6),
        PartKind.PiercedWheel => Tyres() + Dish(0.84f) + Holes(0.84f, 8),
        PartKind.RibbedWheel => Tyres() + Dish(0.84f) + Holes(0.78f, 6) + Ribs(0.8f, 6),
        PartKind.PressedWheel => Tyres() + Dish(0.82f) + Ribs(0.78f, 5),
        PartKind.SteelWheel => SteelRim() + Dish(0.9f) + BoltCircle(_radius * 0.64f, 6, _face - 0.05f),
        PartKind.LightSprocket => Teeth(12) + Spokes(0.8f, 6),
        PartKind.HeavySprocket => Teeth(12) + Cone(0.8f),
        PartKind.SpokedIdler => IdlerRims() + Spokes(0.88f, 8),
        PartKind.CastIdler => IdlerRims() + Dish(0.88f) + Holes(0.88f, 6),
        PartKind.ReturnRollers => Roller(),
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    /// <summary>A pair, with a groove between them for the track's guide horns.</summary>
    private Shape Tyres() => Back(0.8f) + Spun(
        _sides, (_radius * 0.8f, -_face), (_radius, -_face), (_radius, -0.045f), (_radius * 0.72f, 0), (_radius, 0.045f),
        (_radius, _face - 0.02f), (_radius - 0.025f, _face), (_radius * 0.78f, _face)).In(Rubber);

    private Shape SteelRim() =>
        Back(1) + Spun(_sides, (_radius, -_face), (_radius, _face), (_radius * 0.86f, _face)).In(TrackSteel);

    private Shape IdlerRims() => Back(1) + Spun(
        _sides, (_radius, -_face), (_radius, -0.06f), (_radius * 0.6f, 0), (_radius, 0.06f), (_radius, _face),
        (_radius * 0.86f, _face));

    /// <summary>
    /// Closes the side towards the hull. The share has to match the radius where the rim's profile
    /// starts: 0.8 for tyres, 1 for the others.
    /// </summary>
    private Shape Back(float share) => Spun(_sides, (0, -_face - 0.03f), (_radius * share, -_face)).Shaded(0.8f).AsDetail();

    /// <summary>The raised edge of the wheel's face. Like the rest of the face, it is sized as a share of the radius.</summary>
    private Shape Lip(float share, float depth) => Spun(
        _sides, (_radius * share, _face), ((_radius * share) - 0.014f, _face + 0.016f),
        ((_radius * share) - 0.04f, _face - depth));

    /// <summary>
    /// The depth given to Lip and the outer height of the dish are both 0.06, so the surfaces join;
    /// change them together. Cone does the same with 0.03.
    /// </summary>
    private Shape Dish(float share) => Lip(share, 0.06f) + Hub(_radius * share * 0.42f, _face - 0.03f) +
        Spun(_sides, ((_radius * share) - 0.04f, _face - 0.06f), (0, _face - 0.005f)).Shaded(0.92f);

    private Shape Cone(float share) => Lip(share, 0.03f) + Hub(_radius * share * 0.48f, _face + 0.03f) +
        Spun(_sides, ((_radius * share) - 0.04f, _face - 0.03f), (0, _face + 0.08f)).Shaded(0.94f) +
        BoltCircle(_radius * share * 0.7f, 8, _face - 0.015f);

    /// <summary>
    /// Dark discs laid on the dish rather than real openings. The tilt of 11 degrees follows its
    /// slope: at radius 0.4 and share 0.84 it rises 0.055 over 0.296, about 10.5 degrees. Yawed
    /// turns them by half a step, so that six holes fall between six ribs.
    /// </summary>
    private Shape Holes(float share, int count) => Disc(_radius * share * 0.125f, 0, 8).Pitched(11)
        .At(0, _face - 0.04f, _radius * share * 0.66f).Around(count).Yawed(180f / count).In(Shadow);

    private Shape Ribs(float share, int count) => Beam(
        new(0, _face - 0.025f, _radius * share * 0.4f), new(0, _face - 0.04f, (_radius * share) - 0.015f), 0.028f, 0.055f)
            .Around(count);

    private Shape Spokes(float share, int count)
    {
        float radius = _radius * share;
        var root = Symmetric((radius * 0.17f, -0.09f), (radius * 0.11f, 0)).AtZ(radius * 0.3f);
        var tip = Symmetric((radius * 0.13f, -0.09f), (radius * 0.07f, -0.02f)).AtZ(radius - 0.01f);
        // The dark disc behind the spokes makes the gaps look deep, and the hub covers the spokes'
        // inner ends.
        return Shape.Join(
            Lip(share, 0.09f) + Disc(radius, _face - 0.085f, _sides).Shaded(0.3f),
            Loft([root, tip]).At(0, _face, 0).Around(count),
            Hub(radius * 0.42f, _face - 0.015f));
    }

    private Shape Teeth(int count)
    {
        // The tooth starts 0.03 inside the radius, so it overlaps the ring, and reaches 0.095
        // beyond it.
        var tooth = ExtrudePlan(Symmetric((0.055f, _radius - 0.03f), (0.018f, _radius + 0.095f)), 0.04f).At(0, -0.04f, 0);
        var ring = Spun(_sides, (0, -0.04f), (_radius - 0.01f, -0.04f), (_radius - 0.01f, 0), (_radius * 0.76f, 0));
        var toothed = ring + tooth.Around(count);
        // Two toothed rings, each 0.04 thick, sit flush with the two sides of the wheel, and a
        // drum joins them.
        return (toothed.At(0, _face, 0) + toothed.At(0, 0.04f - _face, 0).AsDetail()).In(TrackSteel) +
            Spun(10, (_radius * 0.82f, -_face), (_radius * 0.82f, _face - 0.04f)).Shaded(0.7f);
    }

    /// <summary>
    /// The last profile is the bracket to the hull. With a track 0.5 wide it reaches 0.336 inwards
    /// from the track's middle, past the hull's side at 0.3.
    /// </summary>
    private Shape Roller() => Shape.Join(
        Spun(12, (0, -_face), (_radius, -_face), (_radius, _face), (_radius * 0.72f, _face)).In(Rubber),
        Spun(12, (_radius * 0.72f, _face), (_radius * 0.66f, _face + 0.015f), (0, _face + 0.02f)),
        Stud.Scaled(0.8f).At(0, _face + 0.015f, 0).In(BareSteel),
        Spun(6, (0.08f, (-_face * 1.4f) - 0.07f), (0.04f, -_face)).AsDetail());
}

/*
 * Models the army's works from simple shapes. Each landmark pairs a function that builds its model
 * with ready-made obstacles, so collision can be read without modelling anything. The two are
 * sized by hand, so a change to a model calls for a look at its obstacle. The gate and the lookout
 * are bare shapes with no obstacle, to be set against or outside the boundary wall.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>What the army built on the proving ground. Each piece faces −Z.</summary>
public static class Fortifications
{
    private const uint WeatheredConcrete = 0xB4B2A8;

    public static Landmark Hedgehog { get; } = new(
        () => Beam(new(0, 0, -0.95f), new(0, 1.5f, 0.9f), 0.17f, 0.17f).Around(3).Painted(0x6E5444),
        FieldObstacle.Round(0.9f, 1.3f));

    public static Landmark DragonsTeeth { get; } = new(
        () =>
        {
            // With four sides, 0.85 reaches to a corner and the flat faces lie 0.6 from the
            // middle; the turn squares them to the rows. Half the obstacle is thus 4.4 + 0.6 by
            // 0.8 + 0.6, and it closes the gaps between teeth too.
            var tooth = Lathe(Points((0.85f, 0), (0.3f, 1.15f), (0, 1.15f)), 4).Yawed(45)
                .Of(ScenerySurface.Rock, WeatheredConcrete);
            // Six teeth stand 1.76 apart and five stand 1.75 apart from -3.5, so the second row
            // fills the gaps of the first.
            return tooth.Spread(6, new(-4.4f, 0, -0.8f), new(4.4f, 0, -0.8f))
                + tooth.Spread(5, new(-3.5f, 0, 0.8f), new(3.5f, 0, 0.8f));
        },
        FieldObstacle.Box(10f, 1.1f, 2.8f));

    public static Landmark Bunker { get; } = new(
        () =>
        {
            var plan = Symmetric((2.4f, -2.6f), (3.6f, -1.4f), (3.6f, 2.6f));
            // The walls end at 1.4 and the roof starts at 1.85, which leaves the firing slit. The
            // blocks from 1.38 to 1.88 close its sides and back and bite into both, so no crack
            // shows; the sooty core makes the opening dark.
            return (ExtrudePlan(plan, 1.4f) + ExtrudePlan(plan.Scaled(1.04f, 1.05f), 0.9f, 0.25f).At(0, 1.85f, 0)
                    + Block(7.1f, 0.5f, 3.8f).At(0, 1.38f, 0.65f) + Block(0.4f, 0.5f, 1f).At(2.1f, 1.38f, -2.05f).BothSides())
                .Of(ScenerySurface.Rock, WeatheredConcrete)
                + ExtrudePlan(plan.Scaled(0.9f, 0.86f), 0.5f).At(0, 1.38f, 0).Painted(Soot)
                + Wilds.Shrub.Scaled(2.9f, 0.5f, 2f).At(0.2f, 2.7f, 0.3f).Tinted(Color.Hex(0x7C8C48))
                + Lettering("12", 0.7f).At(0, 0.75f, -2.62f).Painted(Cream);
        },
        FieldObstacle.Box(7.2f, 2.7f, 5.2f));

    public static Landmark Sandbags { get; } = new(
        () =>
        {
            var (belly, seam) = (Oval(0.54f, 0.3f, 6), Oval(0.42f, 0.12f, 6));
            var bag = Loft([seam.AtX(-0.4f), belly.AtX(-0.22f), belly.AtX(0.22f), seam.AtX(0.4f)], crease: 80);
            // Each row has one bag fewer and is centred, so bags lie over joints: row 0 starts at
            // -2.22 and -1.48, and row 1 at -1.85 between them. Turn and shade come from
            // remainders, which look random but are the same in each pile.
            var bags = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 7 - row).Select(i =>
                bag.Yawed(((i * 5) + row) % 3 * 9).Shaded(1 - (((i * 7) + (row * 3)) % 4 * 0.07f))
                    .At((i - ((6 - row) / 2f)) * 0.74f, 0.13f + (row * 0.26f), 0)));
            return Shape.Join(bags).Painted(0xD0BC94) + Stores.Crate(0.8f).Standing(-1.2f, 0.8f, 10)
                + Stores.AmmunitionBox().Standing(0.8f, 0.7f, -8);
        },
        FieldObstacle.Box(5.2f, 1.05f, 1.5f, z: 0.45f));

    /// <summary>
    /// Each smaller ring sits 0.02 in front of the last, and the first 0.02 in front of the board,
    /// as discs in one plane would flicker.
    /// </summary>
    public static Landmark Target { get; } = new(
        () => Block(0.16f, 3.6f, 0.16f).At(1.1f, 0, 0.12f).BothSides().Wooden(Oak)
            + Box(2.6f, 2.6f, 0.08f).At(0, 2.4f, 0).Wooden(0xE8E0CC)
            + Shape.Join(Enumerable.Range(0, 3).Select(ring =>
                Disc(1.1f - (ring * 0.38f), 16).At(0, 2.4f, -0.06f - (ring * 0.02f)).Painted(ring == 1 ? Cream : Red))),
        FieldObstacle.Box(2.6f, 3.7f, 0.4f));

    /// <summary>The range officer's lookout, which stands outside the wall.</summary>
    public static Shape Lookout()
    {
        const float Deck = 7f;
        var side = Beam(new(2, 0, -2), new(1.4f, Deck + 2.4f, -1.4f), 0.24f, 0.24f)
            + Beam(new(1.9f, 0.6f, -1.9f), new(-1.7f, 3.8f, -1.7f), 0.12f, 0.12f)
            + Beam(new(-1.7f, 3.8f, -1.7f), new(1.5f, Deck, -1.5f), 0.12f, 0.12f);
        // A flat polygon shows from one side, so a copy mirrored in Z is added below to give the
        // flag a back.
        var flag = Polygon(Points((0, 0), (0, 1), (1.9f, 0.35f)));
        return side.Around(4).Wooden(Oak) + Block(3.8f, 1.2f, 3.8f).At(0, Deck, 0).Wooden(0xA8885C)
            + Lathe(Points((0, 0), (3.2f, 0), (0, 1.3f)), 4).Yawed(45).At(0, Deck + 2.4f, 0).Of(ScenerySurface.Sheeting, 0x9A5040)
            + Cylinder(0.05f, 3f, 4).At(0, Deck + 3.5f, 0).Painted(Cream)
            + (flag + flag.Scaled(1, 1, -1)).At(0, Deck + 5.4f, 0).Painted(0xE04830);
    }

    /// <summary>A barred gate to set against a wall's face at Z = 0.</summary>
    public static Shape Gate() =>
        (Box(3.2f, 2.5f, 0.12f).At(1.62f, 1.3f, -0.06f).Of(ScenerySurface.Sheeting, 0x5A7C6C)
            + Panel(3.2f, 0.4f).At(1.62f, 1.3f, -0.13f).Painted(Cream) + Stripes(3.2f, 0.4f).At(1.62f, 1.3f, -0.15f).Painted(Red)
            + Block(0.3f, 5f, 0.3f).At(3.4f, 0, 0).Wooden(Oak)).BothSides()
        + Box(7.4f, 1f, 0.1f).At(0, 4.5f, -0.2f).Painted(0x24343C)
        + Lettering("RIVETMOOR", 0.62f).At(0, 4.5f, -0.28f).Painted(0xFFE2A0);
}

/*
 * Assembles the workshop's furniture from boxes, panels and lathed or piped parts, with no state
 * beyond a palette of tin colours. Legs, Drawers and Clutter are shared between pieces, and
 * Clutter fills tops and shelves with a random row that depends on its seed. Heights are stacked
 * by hand: a part usually starts where the one below it ends, so resizing one means moving those
 * above. Flat details are set a few millimetres in front of what they decorate, since surfaces in
 * one plane would flicker.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>A workshop's furniture. Each piece stands on the origin and faces −Z.</summary>
public static class Furniture
{
    private static readonly uint[] _tinColors = [Red, Blue, Amber, Cream, MachineGreen, Steel];

    /// <summary>
    /// The seed picks what lies on the bench, and seed + 1 what lies on the shelf below, so benches
    /// with neighbouring seeds draw from a common sequence.
    /// </summary>
    public static Shape Bench(ulong seed)
    {
        // The height of the working surface. The board is 0.09 thick and centred 0.045 lower, so
        // the legs end at 0.86, and the drawers, which reach 0.84, fit beneath it.
        const float Top = 0.95f;
        var vice =
            (Block(0.16f, 0.14f, 0.34f) + Block(0.22f, 0.1f, 0.06f).Spread(2, new(0, 0.12f, -0.16f), new(0, 0.12f, -0.04f)))
            .Painted(Blue) + Rod(new(-0.14f, 0.02f, -0.22f), new(0.12f, 0.14f, -0.22f), 0.012f, 4).Painted(Steel);
        return Box(3f, 0.09f, 0.9f, 0.015f).At(0, Top - 0.045f, 0).Wooden().Divided(1.2f)
            + Legs(2.8f, 0.76f, Top - 0.09f, 0.08f).Painted(Iron)
            + Box(1.9f, 0.04f, 0.76f).At(-0.45f, 0.22f, 0).Wooden(Oak)
            + Drawers(0.85f, 0.72f, 0.78f, 4, MachineGreen).At(0.93f, 0.12f, 0)
            + vice.At(-1.2f, Top, -0.28f)
            + Clutter(2.1f, 0.3f, seed).At(0.3f, Top, 0.15f)
            + Clutter(1.7f, 0.45f, seed + 1).At(-0.45f, 0.24f, -0.05f);
    }

    /// <summary>Hangs on a wall at Z = 0, centred on the origin.</summary>
    public static Shape ToolBoard()
    {
        // One unit long with its upper head at the origin, so that scaling sets the length in
        // metres and keeps the heads in line. The seven run from 0.24 to 0.54.
        var spanner = Line(Points((0, 0), (0, -1)), 0.11f) + Disc(0.14f, 6) + Disc(0.12f, 6).At(0, -1, 0);
        var spanners = Shape.Join(
            Enumerable.Range(0, 7).Select(i => spanner.Scaled(0.24f + (i * 0.05f)).At(-1.15f + (i * 0.15f), 0.35f, 0)));
        var hammer = Panel(0.04f, 0.5f).Painted(Red) + Panel(0.2f, 0.08f).At(0, 0.25f, -0.004f).Painted(Steel);
        var saw = Polygon(Points((0, 0), (0, 0.17f), (0.7f, 0.17f), (0.7f, 0.1f))).Painted(Steel)
            + Panel(-0.14f, 0, 0, 0.19f).Painted(Amber);
        var tools = spanners.Painted(0xC4CAD0) + hammer.Repeated(3, new(0.25f, -0.03f, 0)).At(0.05f, 0.16f, 0)
            + saw.At(-0.95f, -0.45f, 0)
            + Panel(0.035f, 0.16f).Repeated(6, new(0.09f, 0, 0)).At(0.1f, -0.36f, 0).Painted(Amber)
            + Torus(0.2f, 0.035f, 10, 4).AlongZ().At(1f, 0.05f, -0.02f).Painted(Soot);
        // The board's front is at z = -0.055, so the tools hang 15 millimetres clear of it.
        return Box(2.7f, 1.1f, 0.05f).At(0, 0, -0.03f).Wooden(0x6B5640).Divided(1f) + tools.At(0, 0, -0.07f);
    }

    public static Shape Shelving(ulong seed)
    {
        // Shelves are 0.62 apart and 0.07 thick, which leaves 0.55 for a clutter of at most 0.46.
        // Each level adds its number to the seed, so units with seeds 10 and 11 would repeat three
        // rows, one level apart.
        var shelves = Enumerable.Range(0, 4).Select(level =>
            (Box(2f, 0.07f, 0.65f).Painted(0xC9772E) + Clutter(1.85f, 0.46f, seed + (ulong)level).At(0, 0.035f, 0))
            .At(0, 0.16f + (level * 0.62f), 0));
        return Legs(2f, 0.62f, 2.45f, 0.06f).Painted(Blue) + Shape.Join(shelves);
    }

    /// <summary>
    /// The parts stack up: legs to 0.14, drawers to 0.99, a dark mat to 1.01, and the clutter on
    /// top of that.
    /// </summary>
    public static Shape ToolChest() =>
        Drawers(1.05f, 0.85f, 0.55f, 5, Red).At(0, 0.14f, 0)
        + Block(1f, 0.02f, 0.5f).At(0, 0.99f, 0).Painted(Soot)
        + Legs(0.85f, 0.4f, 0.14f, 0.09f).Painted(Soot)
        + Pipe(Route((0.52f, 0.9f, -0.2f), (0.64f, 0.9f, -0.2f), (0.64f, 0.9f, 0.2f), (0.52f, 0.9f, 0.2f)), 0.016f, sides: 4)
            .Painted(Steel)
        + Clutter(0.8f, 0.2f, 77).At(0, 1.01f, 0);

    public static Shape Lockers()
    {
        var door = Box(0.44f, 1.8f, 0.03f).At(0, 1.05f, -0.26f).Of(ScenerySurface.CoatedAndDusty, 0x6A8CA0)
            + (Panel(0.26f, 0.02f).Repeated(3, new(0, 0.06f, 0)).At(0, 1.65f, 0) + Panel(0.03f, 0.14f).At(0.15f, 1.05f, 0))
                .At(0, 0, -0.28f).Of(ScenerySurface.CoatedAndDusty, Soot);
        // The doors are about 0.487 apart and 0.44 wide, which leaves a dark strip of the body
        // showing between them.
        return Block(2f, 2.02f, 0.5f).Of(ScenerySurface.CoatedAndDusty, 0x4C6676)
            + door.Spread(4, new(-0.73f, 0, 0), new(0.73f, 0, 0));
    }

    /// <summary>
    /// The number of rungs is rounded down, which keeps the top one below the ends of the rails: a
    /// height of 3 gives 9 rungs, the last at 2.81. The tilt comes last, so that rails and rungs
    /// lean together.
    /// </summary>
    public static Shape Ladder(float height) =>
        (Block(0.05f, height, 0.07f).At(0.25f, 0, 0).BothSides()
            + Box(0.5f, 0.04f, 0.04f).Repeated((int)(height / 0.32f), new(0, 0.32f, 0)).At(0, 0.25f, 0)).Pitched(12).Wooden();

    public static Shape Trestle() =>
        (Box(1.1f, 0.1f, 0.12f).At(0, 0.7f, 0)
            + (Beam(new(0.45f, 0.68f, 0), new(0.5f, 0, 0.28f), 0.06f, 0.06f)
                + Beam(new(0.45f, 0.68f, 0), new(0.5f, 0, -0.28f), 0.06f, 0.06f))
            .BothSides()).Painted(Amber);

    /// <summary>
    /// The profile runs from the floor upward and closes on the axis at 1.1, where the pipe begins.
    /// The glowing slots sit at z = -0.42 because the belly is widest there, 0.42 at a height of
    /// 0.55.
    /// </summary>
    public static Shape Stove() =>
        (Lathe(Points(
            (0.34f, 0), (0.26f, 0.2f), (0.42f, 0.55f), (0.3f, 1f), (0.38f, 1.05f), (0.38f, 1.1f), (0, 1.1f)), 10, crease: 50)
            + Pipe(Route((0, 1.1f, 0.1f), (0, 2.3f, 0.1f), (0, 4f, 0.1f), (0, 8f, 0.1f)), 0.1f)).Painted(Iron)
        + Panel(0.05f, 0.17f).Spread(3, new(-0.08f, 0.55f, -0.42f), new(0.08f, 0.55f, -0.42f)).Glowing(0xFF9A3C)
        + Lathe(Points((0.12f, 0), (0.13f, 0.1f), (0.06f, 0.18f), (0, 0.2f)), 8, crease: 70).At(-0.14f, 1.1f, -0.15f)
            .Painted(0xD08A62);

    /// <summary>The foreman's cabin, four metres square, for a corner: its windows look toward −X and −Z.</summary>
    public static Shape Office()
    {
        const float Half = 1.9f, Height = 2.9f;
        // Three layers, each a little nearer the viewer: the lit pane, a darker band across its
        // top, then the frame. The first corner is repeated to close the frame's outline.
        var window = Panel(1f, 1f).Glowing(0xF2C172) + Panel(1f, 0.34f).At(0, 0.33f, -0.004f).Glowing(0xC99A58)
            + (Line([.. Rectangle(1, 1), new(0.5f, -0.5f)], 0.08f) + Panel(0.04f, 1) + Panel(1, 0.04f)).At(0, 0, -0.01f)
                .Painted(Cream);
        // One side serves for both outer walls. It leaves a gap at the right, which the door fills
        // on one and a third window on the other.
        var side = Panel(-Half, 0, Half, 1.1f).Wooden(0x4A6E70).Divided(1.2f)
            + Panel(-Half, 1.1f, Half, Height).Wooden(0xCFC2A0).Divided(1.2f)
            + Box(Half * 2, 0.07f, 0.08f).At(0, 1.1f, 0).Wooden(Oak)
            + window.Spread(2, new(-1.15f, 1.85f, -0.01f), new(0.02f, 1.85f, -0.01f));
        var door = Block(0.9f, 2.15f, 0.08f).Wooden(Red) + Panel(0.55f, 0.6f).At(0, 1.6f, -0.05f).Glowing(0xF2C172);
        // Only two walls are built, since the hall's corner hides the rest. The post covers the
        // joint between them, and the crates stand on the roof slab, 0.16 above Height.
        return (side + door.At(1.2f, 0, 0)).At(0, 0, -Half) + (side + window.At(1.19f, 1.85f, -0.01f)).At(0, 0, -Half).Yawed(90)
            + Block(0.14f, Height, 0.14f).At(-Half, 0, -Half).Wooden(Oak)
            + Block((Half * 2) + 0.3f, 0.16f, (Half * 2) + 0.3f).At(0, Height, 0).Wooden(Oak).Divided(2f)
            + Stores.Crate(0.9f).At(-0.9f, Height + 0.16f, 0.6f) + Stores.Crate(0.65f).Yawed(20).At(0.6f, Height + 0.16f, -1f);
    }

    /// <summary>
    /// Width and depth are measured between the centres of the legs, so the outside is wider by one
    /// thickness. Two legs are placed on one side and mirrored.
    /// </summary>
    public static Shape Legs(float width, float depth, float height, float thickness) =>
        Block(thickness, height, thickness).Spread(2, new(width / 2, 0, -depth / 2), new(width / 2, 0, depth / 2)).BothSides();

    private static Shape Drawers(float width, float height, float depth, int count, uint color)
    {
        // Count must be at least 1. The bench's 4 drawers in 0.72 get a pitch of 0.165, of which
        // 0.025 is left as a gap.
        float pitch = (height - 0.06f) / count;
        var drawer = Panel(width - 0.08f, pitch - 0.025f).Painted(color)
            + Panel(width * 0.55f, 0.025f).At(0, 0.02f, -0.01f).Painted(0xD0D4D8);
        // A dark panel lies between the body and the drawer fronts, so the gaps between drawers
        // read as shadow.
        return Block(width, height, depth, 0.015f).Painted(color)
            + Panel(width - 0.05f, height - 0.05f).At(0, height / 2, (-depth / 2) - 0.004f).Painted(Soot)
            + drawer.Repeated(count, new(0, pitch, 0)).At(0, 0.03f + (pitch / 2), (-depth / 2) - 0.012f);
    }

    /// <summary>A row of cartons, tins and bins along X, none higher than given.</summary>
    private static Shape Clutter(float width, float height, ulong seed)
    {
        var chance = new RandomSource(seed);
        var row = Shape.Empty;
        // Stops once no more than 0.2 is left. The gap added after each item is at least 0.04, so
        // the loop always ends.
        for (float x = -width / 2; x < (width / 2) - 0.2f;)
        {
            // Capping the size at the room left keeps the last item from running past the end, as
            // no span is larger than its size.
            float size = MathF.Min(height * chance.Range(0.55f, 1f), (width / 2) - x);
            // Each arm also returns the item's width along X, which the row needs for spacing.
            // Items are 0.5 to 0.9 of their size in height, so they stay under the limit.
            var (item, span) = chance.Range(0, 4) switch
            {
                0 => (Cylinder(size * 0.3f, size * 0.75f, 7).Painted(chance.Pick(_tinColors)), size * 0.6f),
                1 => (Block(size, size * 0.5f, size * 1.1f).Painted(chance.Pick(_tinColors)), size),
                2 => (Cylinder(size * 0.45f, size * 0.25f, 8).AlongZ().At(0, size * 0.45f, 0).Painted(Steel), size * 0.9f),
                _ => (Block(size, size * 0.85f, size).Painted(Cardboard)
                    + Panel(size * 0.4f, size * 0.25f).At(0, size * 0.5f, (-size / 2) - 0.004f).Painted(Cream), size),
            };
            // Items are modelled around their own middle, hence the half span. Small shifts and
            // turns keep the row from looking ruled.
            row += item.Shaded(chance.Range(0.8f, 1f))
                .Standing(x + (span / 2), chance.Range(-0.06f, 0.04f), chance.Range(-12f, 12f));
            x += span + chance.Range(0.04f, 0.2f);
        }

        return row;
    }
}

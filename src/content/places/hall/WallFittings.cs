/*
 * Makes flat or shallow fittings against a wall at Z = 0, with the room toward −Z. Layers are
 * stacked by giving the nearer one a lower Z, usually by 0.01, since two in one plane would clash.
 * Callers lift a fitting to its height and pass it to OnWall. BracketLamp is the exception: its
 * origin is the bulb, so it must be moved out by the same reach that it was given, or its arm
 * won't meet the wall.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>What hangs on a wall at Z = 0, centred on the origin.</summary>
public static class WallFittings
{
    /// <summary>A drawing of a tank in white on blue.</summary>
    public static Shape Blueprint()
    {
        // Ends with its first point again, since Line doesn't close a run by itself.
        var hull = Points(
            (-0.55f, -0.1f), (-0.42f, -0.27f), (0.4f, -0.27f), (0.56f, -0.1f), (0.36f, 0.02f), (-0.5f, 0.02f), (-0.55f, -0.1f));
        // Left open at the bottom, where the top edge of the hull at 0.02 completes it.
        var turret = Points((-0.28f, 0.02f), (-0.22f, 0.2f), (0.1f, 0.2f), (0.18f, 0.02f));
        var drawing = Line(hull, 0.018f) + Line(turret, 0.018f) + Line(Points((0.15f, 0.11f), (0.64f, 0.13f)), 0.028f)
            + Disc(0.06f, 8).Spread(5, new(-0.36f, -0.18f, 0), new(0.34f, -0.18f, 0))
            + Line([.. Rectangle(1.46f, 0.86f), new(0.73f, -0.43f)], 0.014f);
        return Panel(1.56f, 0.96f).At(0, 0, -0.02f).Painted(0x2F62A0) + drawing.At(0, 0, -0.03f).Painted(0xE4EEF8);
    }

    public static Shape NoticeBoard()
    {
        // The fixed seed gives the same tilts on each call.
        var chance = new RandomSource(9);
        // Four notes above and three below: note 5 is column 1, row 1, at X = -0.17 and Y = -0.18.
        // They share one depth, so the steps must keep them apart; tilted by 8 degrees, a note
        // takes about 0.26 by 0.32, within 0.31 by 0.37. Notes 2 and 5 are yellow.
        var notes = Enumerable.Range(0, 7).Select(i => Panel(0.22f, 0.29f).Rolled(chance.Range(-8f, 8f))
            .At(-0.48f + (i % 4 * 0.31f), 0.19f - (i / 4 * 0.37f), -0.06f).Painted(i % 3 == 2 ? 0xE8C860 : Cream));
        return Box(1.4f, 0.9f, 0.05f).At(0, 0, -0.025f).Wooden(Oak) + Shape.Join(notes);
    }

    /// <summary>
    /// Case, face and hands lie at -0.1, -0.11 and -0.12. One bent line through the centre makes
    /// both hands, and the hour marks are placed at the top before being rolled by 30 degrees each.
    /// </summary>
    public static Shape Clock() =>
        Cylinder(0.42f, 0.1f, 16).AlongZ().At(0, 0, -0.1f).Painted(Iron)
        + Disc(0.36f, 16).At(0, 0, -0.11f).Painted(0xFFFAEA)
        + (Line(Points((-0.2f, 0.2f), (0, 0), (0.1f, -0.16f)), 0.035f)
            + Shape.Join(Enumerable.Range(0, 12).Select(hour => Panel(0.025f, 0.06f).At(0, 0.3f, 0).Rolled(hour * 30))))
        .At(0, 0, -0.12f).Painted(Soot);

    /// <summary>
    /// The bottle runs from -0.3 to 0.4, as its neck rises above the given height. Its axis is 0.12
    /// out, which keeps a radius of 0.1 off the wall.
    /// </summary>
    public static Shape Extinguisher() =>
        Machines.Bottle(0.1f, 0.6f).At(0, -0.3f, -0.12f).Painted(0xD03A2A) + Panel(0.3f, 0.3f).At(0, 0.62f, -0.01f).Painted(Red)
        + Disc(0.09f, 3).Rolled(90).At(0, 0.6f, -0.02f).Painted(Cream);

    /// <summary>A fuse box with its conduits running up the wall.</summary>
    public static Shape FuseBox() =>
        Box(0.6f, 0.8f, 0.2f, 0.02f).At(0, 0, -0.1f).Painted(0x8A9498)
        + Disc(0.13f, 3).Rolled(90).At(0, 0.08f, -0.21f).Painted(Amber)
        + Disc(0.03f, 6).At(0.18f, -0.26f, -0.21f).Glowing(0x7CF08A)
        + Cylinder(0.025f, 4.6f, 4).Spread(2, new(-0.08f, 0.4f, -0.05f), new(0.08f, 0.4f, -0.05f)).Painted(Steel);

    /// <summary>The air and heating mains, along a whole wall.</summary>
    public static Shape Mains()
    {
        // Eleven points 2.5 apart, from -12.5 to 12.5.
        Vector3[] run = [.. Enumerable.Range(-5, 11).Select(i => new Vector3(i * HallShell.HalfWidth / 5, 0, -0.14f))];
        // The second pipe follows the same run 0.13 lower, more than the two radii together, 0.08,
        // so the pipes don't touch.
        return Pipe(run, 0.05f, sides: 5).Painted(0xB0583A) + Pipe(run, 0.03f, sides: 4).At(0, -0.13f, 0).Painted(Steel);
    }

    /// <summary>A lamp on a swan neck, with its bulb at the origin and the wall that far behind it.</summary>
    public static Shape BracketLamp(float reach) =>
        HallRoof.HangingLamp(0.1f).Scaled(0.62f)
        + Pipe(Route((0, 0.25f, 0), (0, 0.5f, 0), (0, 0.5f, reach * 0.6f), (0, 0.15f, reach)), 0.02f, 0.2f, 4).Painted(Iron);
}

/*
 * Builds the hall's walls from bays 5 wide and holds the dimensions that the roof and fittings
 * share. A window bay is the Dado up to the sill, AroundWindow for the brick about the opening and
 * Window for the glazing; Wall repeats it five times, and DoorWall puts DoorBay in the middle
 * instead. Both add Framing for the columns and the long girder. OnWall first moves a shape out by
 * HalfWidth and then turns it, so that the turn swings it about the hall's centre; the other order
 * would push every wall the same way.
 */
using Rivetmoor.Engine.Geometry;
using static Rivetmoor.Content.Places.Flats;
using static Rivetmoor.Content.Places.Palette;
using static Rivetmoor.Engine.Geometry.Outlines;
using static Rivetmoor.Engine.Geometry.Shapes;

namespace Rivetmoor.Content.Places;

/// <summary>The walls of a hall. A wall is modelled along X with its face at Z = 0 and the room toward −Z.</summary>
public static class HallShell
{
    /// <summary>
    /// Half of five bays: 5 * 5 / 2 = 12.5. Wall and DoorWall write the bay centres as plain
    /// numbers, so changing this or BayWidth means changing those too.
    /// </summary>
    public const float HalfWidth = 12.5f;
    public const float BayWidth = 5f;
    public const float Eaves = 7.6f;
    public const float WindowHalfWidth = 1.45f;
    public const float Sill = 2.75f;
    public const float WindowTop = 5.9f;

    private const float DadoTop = 1.25f;
    private const float ArchRise = 0.55f;
    /// <summary>
    /// Just above the crown of the arch, so that the brick filling over it keeps some height at the
    /// middle instead of shrinking to nothing.
    /// </summary>
    private const float Lintel = WindowTop + 0.05f;
    private const float Reveal = 0.3f;
    private const float ShadeSpacing = 1.35f;
    private const uint BrickRed = 0x9C6450;
    private const uint DadoGreen = 0x4A6E70;

    /// <summary>
    /// Built on first use and then reused, so the windows in the hall share one pattern of pane
    /// shades.
    /// </summary>
    private static readonly Lazy<Shape> _windowBay = new(() => Dado(BayWidth / 2) + AroundWindow() + Window());
    private static readonly Lazy<Shape> _column = new(Column);

    /// <summary>Five bays of windows between steel columns.</summary>
    public static Shape Wall() => _windowBay.Value.Spread(5, new(-10, 0, 0), new(10, 0, 0)) + Framing();

    /// <summary>A wall whose middle bay is the sliding door.</summary>
    public static Shape DoorWall() =>
        (_windowBay.Value.At(5, 0, 0) + _windowBay.Value.At(10, 0, 0)).BothSides() + DoorBay() + Framing();

    /// <summary>Sets what was modelled against a wall in its place: the wall that one faces with that yaw.</summary>
    public static Shape OnWall(this Shape shape, float yaw) => shape.At(0, 0, HalfWidth).Yawed(yaw);

    private static Shape Bricks(this Shape shape, uint color = BrickRed) =>
        shape.Of(ScenerySurface.Brick, color).Divided(ShadeSpacing);

    /// <summary>
    /// Three bands fill the bay from the floor to Sill: 0 to 1.25, a strip up to 1.375, then brick
    /// up to 2.75. AroundWindow takes over from there.
    /// </summary>
    private static Shape Dado(float half) =>
        Panel(-half, 0, half, DadoTop).Bricks(DadoGreen)
        + Panel(-half, DadoTop, half, DadoTop + 0.125f).Bricks(0xD8C8A0)
        + Panel(-half, DadoTop + 0.125f, half, Sill).Bricks();

    /// <summary>
    /// Seven points from left to right on a parabola that falls ArchRise below top at its ends. For
    /// top 5.9 the heights run 5.35, 5.66, 5.84, 5.9 and back down.
    /// </summary>
    private static Vector2[] Arch(float half, float top) =>
        [.. Enumerable.Range(-3, 7).Select(i => new Vector2(half * i / 3, top - (ArchRise * i * i / 9)))];

    private static Shape AroundWindow()
    {
        var (inner, outer) = (Arch(WindowHalfWidth, WindowTop), Arch(WindowHalfWidth + 0.12f, WindowTop + 0.32f));
        // Runs up the left side, over the arch and down the right. Pairing neighbours gives no
        // face along the bottom, where the stone sill closes the opening.
        Vector2[] opening = [new(-WindowHalfWidth, Sill), .. inner, new(WindowHalfWidth, Sill)];
        var reveals = opening.Zip(opening.Skip(1), (a, b) => Face(new(a, 0), new(a, Reveal), new(b, Reveal), new(b, 0)));
        // Fills between each arch segment and the level line at Lintel, because the panels around
        // the opening are plain rectangles.
        var above = inner.Zip(inner.Skip(1), (a, b) => Polygon([a, a with { Y = Lintel }, b with { Y = Lintel }, b]));
        // The stones join inner and outer points of equal index, so both arches need the same
        // number of points. Alternate stones are darker.
        var voussoirs = Enumerable.Range(0, inner.Length - 1)
            .Select(i => Polygon([inner[i], outer[i], outer[i + 1], inner[i + 1]]).Shaded(i % 2 == 0 ? 1 : 0.9f));
        return Panel(WindowHalfWidth, Sill, BayWidth / 2, Lintel).BothSides().Bricks()
            + Panel(-BayWidth / 2, Lintel, BayWidth / 2, Eaves).Of(ScenerySurface.Brick, BrickRed)
            + Shape.Join(above).Of(ScenerySurface.Brick, BrickRed)
            + Shape.Join(reveals).Of(ScenerySurface.Brick, 0xD9B090)
            + Shape.Join(voussoirs).At(0, 0, -0.02f).Painted(0xB8A88C)
            + Box((WindowHalfWidth * 2) + 0.3f, 0.14f, 0.5f).At(0, Sill - 0.05f, 0.1f).Painted(0xB8A88C);
    }

    private static Shape Window()
    {
        const int Columns = 5, Rows = 5;
        // One pane is 2.9 / 5 = 0.58 wide and 3.15 / 5 = 0.63 high.
        var pane = new Vector2(WindowHalfWidth * 2 / Columns, (WindowTop - Sill) / Rows);
        var chance = new RandomSource(5);
        // The index gives column and row: 7 is column 2, row 1, at X = -0.29 and Y = 3.38. The
        // panes form a full rectangle, whose top corners are hidden by the brick beside the arch,
        // 0.3 nearer the room. Enumerating this twice would draw different shades.
        var glass = Enumerable.Range(0, Columns * Rows).Select(i => Panel(0, 0, pane.X, pane.Y)
            .At((i % Columns * pane.X) - WindowHalfWidth, Sill + (i / Columns * pane.Y), Reveal).Shaded(chance.Range(0.9f, 1f)));
        // Six uprights include both edges. The five crossbars start at the sill, leaving none at
        // the top, where the arch ends the view.
        var bars = Panel(-0.028f, Sill, 0.028f, WindowTop)
            .Spread(Columns + 1, new(-WindowHalfWidth, 0, 0), new(WindowHalfWidth, 0, 0))
            + Panel(WindowHalfWidth * 2, 0.056f).Repeated(Rows, new(0, pane.Y, 0)).At(0, Sill + 0.03f, 0);
        return Shape.Join(glass).In(ScenerySurface.Daylight)
            + bars.At(0, 0, Reveal - 0.03f).Of(ScenerySurface.Daylight, 0x383A3C);
    }

    private static Shape DoorBay()
    {
        // Half is the width of one leaf and Gap the opening left between the two. Rail must match
        // the middle crossbar: (0.55 + 3.53) / 2 = 2.04, so it depends on Top.
        const float Half = 2.2f, Top = 3.6f, Rail = 2.04f, Gap = 0.32f;
        var leaf = Panel(0, 0, Half, Top).Of(ScenerySurface.Sheeting, 0x4F7C80).Divided(1.3f)
            + (Box(Half, 0.14f, 0.08f).Spread(3, new(Half / 2, 0.55f, 0), new(Half / 2, Top - 0.07f, 0))
                + Block(0.14f, Top, 0.09f).Spread(2, new(0.07f, 0, 0), new(Half - 0.07f, 0, 0))
                + Beam(new(0.1f, 0.6f, 0), new(Half - 0.1f, Rail - 0.05f, 0), 0.06f, 0.1f)
                + Beam(new(Half - 0.1f, Rail + 0.05f, 0), new(0.1f, Top - 0.1f, 0), 0.06f, 0.1f)).Painted(0x3C5E63)
            + Panel(0, 0, Half, 0.48f).At(0, 0, -0.05f).Painted(Amber)
            + Stripes(Half, 0.36f).At(Half / 2, 0.265f, -0.06f).Painted(Soot)
            + Box(0.05f, 0.5f, 0.1f).At(0.3f, 1.35f, -0.08f).Painted(Steel);
        // Line draws an open run, so the first corner is given again to close the frame.
        var sign = Box(4.5f, 0.95f, 0.08f, 0.02f).Painted(0x24343C).Divided(1.2f)
            + Line([.. Rectangle(4.3f, 0.77f), new(2.15f, -0.385f)], 0.035f).At(0, 0, -0.05f).Painted(Amber)
            + Lettering("RIVETMOOR", 0.48f).At(0, 0, -0.05f).Painted(0xFFE2A0);
        // Depth sets what is seen: the leaves hang at -0.15, and the daylight panel behind them at
        // -0.1 shows through the gap. The side brick starts at 2.0 while a leaf reaches 2.36, so
        // no slit opens at its edge.
        return leaf.At(Gap / 2, 0, -0.15f).BothSides()
            + Panel(-BayWidth / 2, Top, BayWidth / 2, Eaves).Bricks()
            + Panel(Half - 0.2f, 0, BayWidth / 2, Top).BothSides().Bricks()
            + Panel(Gap * -2, 0, Gap * 2, Top).At(0, 0, -0.1f).In(ScenerySurface.Daylight)
            + Box(BayWidth, 0.22f, 0.3f).At(0, Top + 0.11f, -0.15f).Painted(Iron)
            + sign.At(0, Top + 0.75f, -0.08f);
    }

    private static Shape Column()
    {
        var section = Symmetric((0.2f, -0.4f), (0.2f, -0.35f), (0.05f, -0.35f), (0.05f, 0));
        // Starts at 1.25 because the two base blocks, 0.3 and 0.95 high, enclose the column up to
        // there.
        float[] heights = [1.25f, 2.4f, 3.6f, 5f, Eaves];
        var rivets = Disc(0.022f, 4).At(0.12f, 0, 0).BothSides().Repeated(3, new(0, 0.14f, 0)).At(0, -0.14f, -0.025f);
        // The stripes are stretched before they are rolled, so 0.22 * 2.05 = 0.45 becomes their
        // width and fits the 0.46 block.
        return Loft([.. heights.Select(y => section.AtY(y))]).Painted(Girder)
            + (Box(0.4f, 0.5f, 0.04f).Painted(Girder) + rivets.Painted(Steel)).At(0, 3.6f, -0.41f)
            + Block(0.56f, 0.3f, 0.56f).At(0, 0, -0.24f).Painted(Concrete)
            + Block(0.46f, 0.95f, 0.46f).At(0, 0.3f, -0.21f).Painted(Amber)
            + Stripes(0.9f, 0.22f).Scaled(1, 2.05f, 1).Rolled(90).At(0, 0.78f, -0.445f).Painted(Soot);
    }

    /// <summary>
    /// Five columns from -12.5 to 7.5 leave out the one at +12.5. Four walls turned into a square
    /// then put a single column in each corner.
    /// </summary>
    private static Shape Framing() =>
        _column.Value.Spread(5, new(-HalfWidth, 0, 0), new(HalfWidth - BayWidth, 0, 0))
        + Box(HalfWidth * 2, 0.4f, 0.5f).At(0, 6.6f, -0.3f).Painted(Girder).Divided(5f);
}

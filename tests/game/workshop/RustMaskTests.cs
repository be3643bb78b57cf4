/*
 * Checks which pixels a grinding stroke blackens on a rust mask, which region it reports as
 * changed and what share of the rust counts as ground off. Both tests start from one shared
 * texture whose right half is rusty.
 */
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class RustMaskTests
{
    private const int Size = 96;
    private const int Brush = 20;

    /// <summary>
    /// 0.29 and 0.31 lie just on either side of the limit from which a pixel counts as rusty.
    /// </summary>
    private static readonly Texture _rustyRightHalf =
        Texture.Paint(Size, Size, uv => Color.White * (uv.X < 0.5f ? 0.29f : 0.31f));

    [Fact]
    public void A_stroke_past_the_border_keeps_its_brush_inside_and_uploads_only_its_own_strip()
    {
        var mask = new RustMask(_rustyRightHalf);

        mask.Grind(new Vector2(-3f, 0.5f), new Vector2(4f, 0.5f), Brush);

        // The upper bounds are exclusive: columns 1 to 95, and rows 38 to 58 around the middle row
        // 48.
        Assert.Equal(new PixelRegion(1, 38, Size, 59), mask.Texture.TakeChanges());
        Assert.All(mask.Texture.Pixels.Skip((48 * Size) + 1).Take(Size - 1), pixel => Assert.Equal(Rgba.Black, pixel));
        Assert.DoesNotContain(Rgba.Black, _rustyRightHalf.Pixels);
    }

    [Fact]
    public void The_share_counts_each_rusty_pixel_once_and_leaves_out_what_is_excused()
    {
        var mask = new RustMask(_rustyRightHalf);
        mask.Grind(new Vector2(0.2f, 0.5f), new Vector2(0.75f, 0.5f), Brush);
        mask.Grind(new Vector2(0.75f, 0.4f), new Vector2(0.75f, 0.6f), Brush);
        int ground = mask.Texture.Pixels.Where((pixel, index) => pixel == Rgba.Black && index % Size >= Size / 2).Count();
        Assert.Equal(ground / (Size * Size / 2f), mask.GroundShare);

        // Excuses the lowest quarter of the cells, row by row. Half of it is rusty, so the rusty
        // total falls from 4608 to 3456 pixels, 3/8 of the mask.
        for (int cell = 0; cell < RustMask.Cells * RustMask.Cells / 4; cell++)
        {
            mask.Excuse(cell % RustMask.Cells, cell / RustMask.Cells);
        }

        // This stroke stays within the excused rows, so the ground count must not grow.
        mask.Grind(new Vector2(0.75f, 0f), new Vector2(0.75f, 0f), Brush);
        Assert.Equal(ground / (Size * Size * 3f / 8f), mask.GroundShare);
    }
}

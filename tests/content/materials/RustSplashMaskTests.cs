/*
 * Simulates four horizontal strokes of a round brush over each splash mask and requires them to
 * reach at least 98% of the rusty pixels.
 */
using Rivetmoor.Content.Materials;

namespace Rivetmoor.Tests;

public sealed class RustSplashMaskTests
{
    private const int BrushRadius = 50;

    [Fact]
    public void Four_strokes_that_keep_inside_the_brushs_clamp_clean_any_splash()
    {
        Assert.All(RustSplashMaterials.Variants.Select(material => material.GetTexture("_Mask")!), mask =>
        {
            var rusty = mask.Pixels.Index().Where(pixel => pixel.Item.R / 255f > 0.3f)
                .Select(pixel => new Vector2(pixel.Index % mask.Width, pixel.Index / mask.Width)).ToList();
            float low = BrushRadius + 1, high = mask.Width - BrushRadius - 1;
            // The strokes are evenly spaced from low to high: a mask 256 wide gives 51, 102.3,
            // 153.7 and 205. Heights come from the width, so the mask is taken as square.
            float[] strokes = [.. Enumerable.Range(0, 4).Select(stroke => float.Lerp(low, high, stroke / 3f))];

            Assert.InRange(rusty.Count / (float)mask.Pixels.Length, 0.2f, 0.6f);
            int reached = rusty.Count(pixel =>
                strokes.Any(y => Vector2.Distance(pixel, new Vector2(Math.Clamp(pixel.X, low, high), y)) <= BrushRadius));
            Assert.InRange(reached / (float)rusty.Count, 0.98f, 1f);
        });
    }
}

/*
 * Rasterises each drawing in the art folder at 32 by 32 and requires one pixel that is not fully
 * transparent, then checks that each id its text refers to is declared in the same text.
 */
using System.Text.RegularExpressions;
using Rivetmoor.Content;
using Rivetmoor.Engine.UI;
using SkiaSharp;

namespace Rivetmoor.Tests;

public sealed partial class ArtTests
{
    [Fact]
    public void EveryDrawingPaintsSomethingAndFindsWhatItRefersTo()
    {
        var paths = GameContent.Files.In("art").ToList();

        // Assert.All passes on an empty list, so a missing folder would go unnoticed without this.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var text = GameContent.Files.ReadText(path);
            using var pixels = SKBitmap.FromImage(Artwork.FromSvg(text).Raster(new SKSizeI(32, 32)));
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);

            // The renderer skips a broken reference without a word.
            var references = Reference().Matches(text).Select(match => match.Groups[1].Value).Distinct();
            Assert.All(references, id => Assert.Contains($"id=\"{id}\"", text, StringComparison.Ordinal));
        });
    }

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}

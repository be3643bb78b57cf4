using SkiaSharp;
using Svg.Skia;

namespace Rivetmoor.Engine.UI;

/// <summary>The asset behind a <see cref="Sprite"/>: a drawing or a bitmap, with its rasters. Any thread may use it.</summary>
public sealed class Artwork
{
    private const int MostRasters = 8;

    private readonly Action<SKCanvas> _draw;
    private readonly List<SKImage> _rasters = [];

    private Artwork(SKSize size, Action<SKCanvas> draw) => (Size, _draw) = (size, draw);

    internal SKSize Size { get; }

    public static Artwork FromSvg(string text)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new InvalidDataException("The drawing is empty.");

        // Recorded anew, the picture outlives the parsed document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        var picture = recorder.EndRecording();
        return new Artwork(parsed.CullRect.Size, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>From rows of red, green, blue and straight alpha bytes, the top row first.</summary>
    public static Artwork FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        FromImage(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    public static Artwork FromImage(SKImage image) => new(
        new SKSize(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    internal SKImage? FindRaster(SKSizeI size)
    {
        lock (_rasters)
        {
            return _rasters.Find(raster => raster.Width == size.Width && raster.Height == size.Height);
        }
    }

    public SKImage Raster(SKSizeI size)
    {
        if (FindRaster(size) is { } known)
        {
            return known;
        }

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / Size.Width, size.Height / Size.Height);
        _draw(surface.Canvas);
        var raster = surface.Snapshot();
        lock (_rasters)
        {
            _rasters.Add(raster);
            _rasters.RemoveRange(0, Math.Max(0, _rasters.Count - MostRasters));
        }

        return raster;
    }
}

/*
 * Renders a styled panel into an image once and then paints it at many widths. ShapeOf reduces
 * style, pixel size and scale to a key no wider than the two ends and the sliver need, and For
 * finds or builds the raster for that key in a static cache. The constructor paints shadow, body
 * and rivets in that order, each over the last. Draw copies the ends unscaled and stretches one
 * column between them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>
/// A plate drawn once, blur and all, as its two ends and a sliver between them that stretches to any width. Painting a
/// plate is then a plain copy, which even a software renderer does quickly.
/// </summary>
internal sealed class PlateRaster
{
    private const int MostCached = 512;
    private const int Sliver = 2;
    private const float HighlightWidth = 2;
    private const float LipWidth = 5;
    private const float RivetRadius = 4.5f;

    private static readonly ConcurrentDictionary<Key, PlateRaster> _cache = new();

    private readonly SKImage _image;
    private readonly int _margin;

    private PlateRaster(Key shape)
    {
        Shape = shape;
        // Room on each side for the blur and its fall: the default 16 + 5 units at scale 1.5 make
        // 31.5, rounded up to 32 pixels. A margin of 0 also makes DrawShadow return early.
        _margin = shape.Style.Shadow.A > 0
            ? (int)MathF.Ceiling((shape.Style.ShadowSize + shape.Style.ShadowDrop) * shape.Scale)
            : 0;
        using var surface =
            SKSurface.Create(new SKImageInfo(shape.Size.Width + (2 * _margin), shape.Size.Height + (2 * _margin)));
        surface.Canvas.Translate(_margin, _margin);
        float radius = RadiusOf(shape.Style, shape.Size, shape.Scale);
        using var outline = new SKRoundRect(SKRect.Create(shape.Size), radius);
        DrawShadow(surface.Canvas, outline);
        DrawBody(surface.Canvas, outline);
        DrawRivets(surface.Canvas, outline.Rect);
        _image = surface.Snapshot();
    }

    public Key Shape { get; }

    private PlateStyle Style => Shape.Style;

    public static Key ShapeOf(PlateStyle style, SKSizeI size, float scale)
    {
        // What varies along the width must stay within the ends, or Draw would smear it; the
        // shadow's blur also varies inwards from the corners.
        float reach =
            Math.Max(style.EdgeWidth, style.RivetInset + (2 * RivetRadius)) + (style.Shadow.A > 0 ? style.ShadowSize : 0);
        int end = (int)MathF.Ceiling(RadiusOf(style, size, scale) + (reach * scale));
        // On a tall plate with radius 10, the default edge, no shadow and no rivets, at scale 1,
        // each end is 10 + 9 = 19. Widths of 40 and 300 then share a raster 40 wide, while 30
        // keeps its own. The clamp leaves more than twice the radius, so the constructor arrives
        // at the same radius.
        return new Key(style, new SKSizeI(Math.Clamp(size.Width, 1, (2 * end) + Sliver), Math.Max(1, size.Height)), scale);
    }

    public static PlateRaster For(Key shape)
    {
        // Clearing drops references without disposing the images, because a Plate may still hold
        // and draw its raster.
        if (_cache.Count > MostCached)
        {
            _cache.Clear();
        }

        return _cache.GetOrAdd(shape, static shape => new PlateRaster(shape));
    }

    public void Draw(Painter painter, int width, Color tint)
    {
        var paint = painter.Tinted(tint);
        var sampling = new SKSamplingOptions(painter.Filter);
        // For an image 40 wide without margin, drawn at 300, extra is 260: columns 0 to 19 stay,
        // column 20 is stretched over 261 pixels, and the last 19 columns end at 300.
        int end = _image.Width / 2, extra = width - Shape.Size.Width;
        DrawSlice(0, end, 0, end);
        DrawSlice(end, 1, end, 1 + extra);
        DrawSlice(end + 1, _image.Width - end - 1, end + 1 + extra, _image.Width - end - 1);

        void DrawSlice(int from, int length, int to, int stretched) => painter.Canvas.DrawImage(
            _image,
            SKRect.Create(from, 0, length, _image.Height),
            SKRect.Create(to - _margin, -_margin, stretched, _image.Height),
            sampling,
            paint);
    }

    private static float RadiusOf(PlateStyle style, SKSizeI size, float scale) =>
        Math.Min(style.Radius * scale, Math.Min(size.Width, size.Height) / 2f);

    private static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    private static SKPaint Gradient(Color top, Color bottom, float from, float to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, from), new SKPoint(0, to), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>Fills what the outline would uncover if it were moved down by that much.</summary>
    private static void DrawRim(SKCanvas canvas, SKRoundRect outline, float shift, Color color)
    {
        using var moved = new SKRoundRect(outline);
        using var paint = Fill(color);
        moved.Offset(0, shift);
        canvas.Save();
        // Only the band outside the moved copy can be painted: a shift of 2 leaves two pixels at
        // the top, −5 leaves five at the bottom.
        canvas.ClipRoundRect(moved, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(outline, paint);
        canvas.Restore();
    }

    private void DrawShadow(SKCanvas canvas, SKRoundRect outline)
    {
        if (_margin == 0)
        {
            return;
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.ShadowSize * Shape.Scale / 2.5f);
        using var paint = Fill(Style.Shadow);
        using var inner = new SKRoundRect(outline);
        // The hole is a pixel smaller than the plate, so the shadow continues under the body's
        // antialiased edge.
        inner.Deflate(1, 1);
        paint.MaskFilter = blur;
        canvas.Save();
        // Clipping before the canvas moves keeps the hole under the plate while the shadow falls,
        // so the shadow does not show through a translucent body.
        canvas.ClipRoundRect(inner, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, Style.ShadowDrop * Shape.Scale);
        canvas.DrawRoundRect(outline, paint);
        canvas.Restore();
    }

    private void DrawBody(SKCanvas canvas, SKRoundRect outline)
    {
        using var body = Gradient(Style.Top, Style.Bottom, 0, outline.Height);
        canvas.DrawRoundRect(outline, body);
        using var inner = new SKRoundRect(outline);
        if (Style.Edge.A > 0)
        {
            using var edge = Fill(Style.Edge);
            inner.Deflate(Pixels(Style.EdgeWidth), Pixels(Style.EdgeWidth));
            canvas.DrawRoundRectDifference(outline, inner, edge);
        }

        DrawRim(canvas, inner, Pixels(HighlightWidth), Style.Highlight);
        DrawRim(canvas, inner, -Pixels(LipWidth), Style.Lip);
    }

    private void DrawRivets(SKCanvas canvas, SKRect rect)
    {
        if (Style.RivetInset == 0)
        {
            return;
        }

        float radius = RivetRadius * Shape.Scale;
        rect.Inflate(-Style.RivetInset * Shape.Scale, -Style.RivetInset * Shape.Scale);
        using var seat = Fill(Color.Black.WithAlpha(0.45f));
        foreach (float y in (float[])[rect.Top, rect.Bottom])
        {
            using var head = Gradient(Style.Top.Lighter(0.45f), Style.Top.Lighter(0.04f), y - radius, y + radius);
            foreach (float x in (float[])[rect.Left, rect.Right])
            {
                // At radius 4.5 the seat has radius 5.625 and lies 1.125 lower, so both tops meet
                // and the seat shows mostly below the head.
                canvas.DrawCircle(x, y + (radius / 4), radius * 1.25f, seat);
                canvas.DrawCircle(x, y, radius, head);
            }
        }
    }

    /// <summary>
    /// Rounding keeps widths to whole pixels, and the floor of 1 keeps thin lines visible: 2 units
    /// at scale 0.2 would round to 0.
    /// </summary>
    private float Pixels(float units) => Math.Max(1, MathF.Round(units * Shape.Scale));

    internal readonly record struct Key(PlateStyle Style, SKSizeI Size, float Scale);
}

using Rivetmoor.Engine.Rendering;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>
/// Draws a display list. Each graphic draws in pixels from its own top left corner, which lies on a whole pixel unless it
/// is scaled or turned, so that cached rasters are copied and not filtered. Fading never takes an offscreen layer.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int MostFilters = 256;

    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    private readonly Dictionary<(SKColor Tint, ButtonState State), SKColorFilter> _filters = [];
    private float _alpha;
    private ButtonState _state;

    public SKCanvas Canvas { get; private set; } = null!;

    public Func<RenderTexture, SKImage?>? ImageOf { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The size of the graphic being drawn.</summary>
    public SKSizeI Size { get; private set; }

    public SKRect Bounds => SKRect.Create(Size);

    public static SKSizeI PixelsOf(Vector2 size, float scale) =>
        new((int)MathF.Ceiling((size.X * scale) - 0.01f), (int)MathF.Ceiling((size.Y * scale) - 0.01f));

    public SKFilterMode Filter { get; private set; }

    public void Paint(SKCanvas canvas, ReadOnlySpan<DisplayItem> items, Func<RenderTexture, SKImage?>? imageOf)
    {
        (Canvas, ImageOf, PixelsPerUnit) = (canvas, imageOf, UserInterface.PixelsPerUnit);
        var screen = new Area(default, Display.Size);
        var clip = screen;
        int saved = canvas.Save();
        for (int index = FirstVisible(items, screen); index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item is not { Element: Graphic { Alpha: > 0 } graphic, Alpha: > 0, Bounds.IsEmpty: false })
            {
                continue;
            }

            // Only a picture as large as the window is worth cutting down to what the bars leave of it.
            var shown = graphic is RenderPicture or Picture { IsBackdrop: true }
                ? UserInterface.Uncovered(index).Grown(1).Intersect(item.Clip)
                : item.Clip;
            if (shown != clip)
            {
                clip = shown;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(SKRectI.Round(SKRect.Create(clip.Min.X, screen.Size.Y - clip.Max.Y, clip.Size.X, clip.Size.Y)));
            }

            Enter(item, screen.Size.Y);
            graphic.Paint(this);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The paint for a shape or a text of that colour.</summary>
    public SKPaint Solid(Color color, float strokeWidth = 0, bool smooth = true)
    {
        _solid.Color = ButtonShade.Apply(color, _state).WithAlpha(color.A * _alpha).ToSkia();
        (_solid.IsStroke, _solid.StrokeWidth, _solid.IsAntialias) = (strokeWidth > 0, strokeWidth, smooth);
        return _solid;
    }

    /// <summary>The paint for an image with that tint.</summary>
    public SKPaint Tinted(Color tint)
    {
        var key = (Tint: tint.WithAlpha(1).ToSkia(), State: _state);
        SKColorFilter? filter = null;
        if (key != (SKColors.White, ButtonState.Normal) && !_filters.TryGetValue(key, out filter))
        {
            if (_filters.Count == MostFilters)
            {
                ReleaseFilters();
            }

            _filters[key] = filter = SKColorFilter.CreateColorMatrix(ButtonShade.Matrix(tint, _state));
        }

        _image.ColorFilter = filter;
        _image.Color = Color.White.WithAlpha(tint.A * _alpha).ToSkia();
        return _image;
    }

    public void Dispose()
    {
        ReleaseFilters();
        _solid.Dispose();
        _image.Dispose();
    }

    private static int FirstVisible(ReadOnlySpan<DisplayItem> items, Area screen)
    {
        int index = items.Length - 1;
        while (index > 0 && !items[index].Hides(screen))
        {
            index--;
        }

        return Math.Max(0, index);
    }

    private void Enter(in DisplayItem item, float screenHeight)
    {
        var (matrix, size, scale) = (item.Matrix, item.Element.Rect.Placed.Size, PixelsPerUnit);
        (_alpha, _state) = (Math.Min(1, item.Alpha), item.State);

        // Rounded up, so that neighbours overlap by a pixel and never leave a gap.
        Size = PixelsOf(size, scale);
        var corner = Vector2.Transform(new Vector2(0, size.Y), matrix);
        corner.Y = screenHeight - corner.Y;
        bool atRest = matrix.M11 == scale && matrix.M22 == scale && matrix.M12 == 0;
        Filter = atRest ? SKFilterMode.Nearest : SKFilterMode.Linear;
        Canvas.SetMatrix(atRest
            ? SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y))
            : new SKMatrix(
                matrix.M11 / scale, -matrix.M21 / scale, corner.X, -matrix.M12 / scale, matrix.M22 / scale, corner.Y, 0, 0, 1));
    }

    private void ReleaseFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}

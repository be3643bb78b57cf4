/*
 * Paints a panel in one of two ways. A flat style becomes a single rectangle filled with the
 * style's colour times the graphic's own, while any other style is drawn from a PlateRaster. The
 * raster is kept between paints and looked up again only when the shape it was made for differs.
 */
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>A styled panel. Without a style it is a plain rectangle of its colour.</summary>
public class Plate : Graphic
{
    private static readonly PlateStyle _plain = new(Color.White);

    private PlateRaster? _raster;

    public Plate(PlateStyle? style = null) => (Style, CatchesPointer) = (style ?? _plain, true);

    public PlateStyle Style { get; set => Repaint(ref field, value); }

    internal override bool IsOpaque => Style.Radius == 0 && Alpha * Style.Top.A * Style.Bottom.A >= 1;

    internal override void Paint(Painter painter) => Paint(painter, painter.Size.Width);

    private protected void Paint(Painter painter, int width)
    {
        if (Style.IsFlat)
        {
            var color = new Color(Style.Top.R * Color.R, Style.Top.G * Color.G, Style.Top.B * Color.B, Style.Top.A * Alpha);
            var paint = painter.Solid(color, smooth: painter.Filter == SKFilterMode.Linear);
            painter.Canvas.DrawRect(0, 0, width, painter.Size.Height, paint);
            return;
        }

        var shape = PlateRaster.ShapeOf(Style, new SKSizeI(width, painter.Size.Height), painter.PixelsPerUnit);
        // Shapes compare by value and clamp the width, so widening an already wide plate keeps the
        // same raster.
        if (_raster?.Shape != shape)
        {
            _raster = PlateRaster.For(shape);
        }

        _raster.Draw(painter, width, Color);
    }
}

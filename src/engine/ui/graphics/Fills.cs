using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>A graphic that shows a share of something.</summary>
public interface IFill
{
    /// <summary>From 0 to 1.</summary>
    float Amount { get; set; }
}

/// <summary>A plate that fills its rectangle from the left.</summary>
public sealed class BarFill : Plate, IFill
{
    public BarFill(PlateStyle? style = null)
        : base(style) => CatchesPointer = false;

    public float Amount { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); }

    internal override bool IsOpaque => false;

    internal override void Paint(Painter painter)
    {
        if (Amount > 0)
        {
            Paint(painter, (int)MathF.Ceiling(painter.Size.Width * Amount));
        }
    }
}

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class RingFill : Graphic, IFill
{
    public float Amount { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); }

    /// <summary>In units; the radius or more makes it a pie.</summary>
    public float Thickness { get; init; } = 12;

    internal override void Paint(Painter painter)
    {
        var oval = painter.Bounds.AspectFit(new SKSize(1, 1));
        float thickness = Math.Min(Thickness * painter.PixelsPerUnit, oval.Width / 2);
        oval.Inflate(-thickness / 2, -thickness / 2);
        painter.Canvas.DrawArc(oval, -90, 360 * Amount, useCenter: false, painter.Solid(Color, thickness));
    }
}

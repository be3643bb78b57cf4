using SkiaSharp;

namespace Rivetmoor.Playtesting;

/// <summary>Pictures of the interface alone, drawn without a window. A 3D scene is left grey.</summary>
public static class Screenshots
{
    public static SKBitmap Take()
    {
        var bitmap = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.DimGray);
        UserInterface.Paint(canvas);
        return bitmap;
    }
}

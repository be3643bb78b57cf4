using Rivetmoor.Engine.Rendering;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>Shows what a camera drew, stretched over its rectangle. The pointer is never "over the interface" on it.</summary>
public sealed class RenderPicture : Graphic
{
    public RenderTexture? Texture { get; set => Repaint(ref field, value); }

    internal override void Paint(Painter painter)
    {
        if (Texture is not null && painter.ImageOf?.Invoke(Texture) is { } image)
        {
            var filter = (image.Width, image.Height) == (painter.Size.Width, painter.Size.Height)
                ? painter.Filter
                : SKFilterMode.Linear;
            var mips = Texture.Still is null ? SKMipmapMode.None : SKMipmapMode.Linear;
            painter.Canvas.DrawImage(image, painter.Bounds, new SKSamplingOptions(filter, mips), painter.Tinted(Color));
        }
    }
}

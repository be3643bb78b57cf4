using System.Runtime.InteropServices;
using Rivetmoor.Engine.Rendering;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>How a picture takes up a rectangle of another shape.</summary>
public enum PictureFit
{
    /// <summary>Whole, and as large as fits.</summary>
    Contain,

    /// <summary>Filling the rectangle, and cut to it.</summary>
    Cover,

    Stretch,

    /// <summary>Repeated from left to right, as high as the rectangle.</summary>
    Repeat,
}

/// <summary>
/// Shows a sprite, whose asset is an <see cref="Artwork"/>, a still <see cref="RenderTexture"/> or a material's
/// <see cref="Texture"/>. It is loaded and rasterised off the game's thread when it is first painted.
/// </summary>
public sealed class Picture : Graphic
{
    /// <summary>A raster of up to this many pixels is made on the spot, so that icons never flicker.</summary>
    private const int SmallRaster = 128 * 128;

    private object? _asset;
    private SKImage? _raster;
    private bool _isWaiting;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Repaint(ref field, value))
            {
                (_asset, _raster, _isWaiting) = (null, null, false);
            }
        }
    }

    public PictureFit Fit { get; set => Repaint(ref field, value); }

    /// <summary>A promise that it fills its rectangle with no transparency, so that nothing behind it need be drawn.</summary>
    public bool IsBackdrop { get; set => Repaint(ref field, value); }

    /// <summary>The texture that a renderer has to draw for this sprite, if it is one and has loaded.</summary>
    public RenderTexture? Still => Asset as RenderTexture;

    internal override bool IsOpaque => IsBackdrop && Alpha >= 1 && _raster is not null;

    /// <summary>A run that must repeat exactly shows each picture in the frame that asks for it.</summary>
    private static bool MustNotWait => Host.Current.Options.Lockstep;

    private object? Asset => _asset ??= Load();

    /// <summary>Loads and rasterises it in the background now, so that it is there in the first frame that shows it.</summary>
    public void Prepare()
    {
        if (MustNotWait || Sprite is not { } sprite)
        {
            return;
        }

        var room = Painter.PixelsOf(Rect.Size, UserInterface.PixelsPerUnit);
        Assets.LoadAsync<object>(sprite.Name, asset =>
        {
            if (asset is Artwork artwork && !room.IsEmpty)
            {
                var size = TargetIn(SKRect.Create(room), artwork.Size).Size;
                Work.Run(() => artwork.Raster(size), raster => _raster ??= Sprite == sprite ? raster : null);
            }
        });
    }

    internal override void Paint(Painter painter)
    {
        if (Asset is Artwork artwork)
        {
            Paint(painter, artwork);
        }
        else if (ImageFor(painter) is { } image)
        {
            Draw(painter, image, TargetIn(painter.Bounds, new SKSize(image.Width, image.Height)), SKMipmapMode.Linear);
        }
    }

    private SKImage? ImageFor(Painter painter) => Asset switch
    {
        RenderTexture still => painter.ImageOf?.Invoke(still),
        Texture map => _raster ??= SKImage.FromPixelCopy(
            new SKImageInfo(map.Width, map.Height, SKColorType.Rgb888x, SKAlphaType.Opaque),
            MemoryMarshal.AsBytes(map.Pixels.AsSpan())),
        _ => null,
    };

    private void Paint(Painter painter, Artwork artwork)
    {
        var target = TargetIn(painter.Bounds, artwork.Size);
        if (target.Width > 0 && target.Height > 0 && (_raster?.Width, _raster?.Height) != (target.Width, target.Height))
        {
            Rasterise(artwork, target.Size);
        }

        if (_raster is null || target.Width <= 0)
        {
            return;
        }

        do
        {
            Draw(painter, _raster, target);
            target.Offset(target.Width, 0);
        }
        while (Fit == PictureFit.Repeat && target.Left < painter.Size.Width);
    }

    private SKRectI TargetIn(SKRect bounds, SKSize size) => SKRectI.Round(Fit switch
    {
        PictureFit.Contain => bounds.AspectFit(size),
        PictureFit.Cover => bounds.AspectFill(size),
        PictureFit.Repeat => SKRect.Create(bounds.Height * size.Width / size.Height, bounds.Height),
        _ => bounds,
    });

    private void Draw(Painter painter, SKImage raster, SKRect target, SKMipmapMode mips = SKMipmapMode.None)
    {
        var shown = SKRect.Intersect(target, painter.Bounds);
        float scaleX = raster.Width / target.Width, scaleY = raster.Height / target.Height;
        var source = SKRect.Create(
            (shown.Left - target.Left) * scaleX, (shown.Top - target.Top) * scaleY, shown.Width * scaleX, shown.Height * scaleY);
        var sampling = new SKSamplingOptions(scaleX == 1 ? painter.Filter : SKFilterMode.Linear, mips);
        painter.Canvas.DrawImage(raster, source, shown, sampling, painter.Tinted(Color));
    }

    private object? Load()
    {
        if (Sprite is null || _isWaiting)
        {
            return null;
        }

        object? asset = MustNotWait ? Assets.Find<object>(Sprite.Name) : Assets.Peek<object>(Sprite.Name);
        if (asset is null)
        {
            _isWaiting = true;
            Assets.LoadAsync<object>(Sprite.Name, WhenReady);
        }

        return asset;
    }

    private void Rasterise(Artwork artwork, SKSizeI size)
    {
        if (_isWaiting)
        {
            return;
        }

        bool onTheSpot = MustNotWait || size.Width * size.Height <= SmallRaster;
        if ((onTheSpot ? artwork.Raster(size) : artwork.FindRaster(size)) is { } raster)
        {
            _raster = raster;
            return;
        }

        _isWaiting = true;
        RasteriseLater(artwork, size);
    }

    private void RasteriseLater(Artwork artwork, SKSizeI size) => Work.Run(() => artwork.Raster(size), WhenReady);

    /// <summary>What was made lies in its cache, where the next paint finds it. What failed is not asked for again.</summary>
    private void WhenReady(object? made)
    {
        _isWaiting &= made is null;
        Repaint();
    }
}

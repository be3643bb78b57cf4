using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rivetmoor.Desktop;

/// <summary>A render texture on the graphics card, and the image through which Skia reads it.</summary>
internal sealed class CameraPicture(GL gl, RenderTexture texture) : IDisposable
{
    public DrawTarget Target { get; } = DrawTarget.Color(gl, texture.Width, texture.Height);

    /// <summary>Null until it has been drawn.</summary>
    public SKImage? Image { get; private set; }

    public void Publish(GRContext skia, bool isOpaque)
    {
        if (Image is not null)
        {
            return;
        }

        // A still is often shown much smaller than it was drawn.
        bool hasMips = texture.Still is not null;
        if (hasMips)
        {
            gl.BindTextureTo(0, Target.Texture);
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Target.Texture, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendTexture(texture.Width, texture.Height, hasMips, info);
        Image = SKImage.FromTexture(
            skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
    }

    public void Dispose()
    {
        Image?.Dispose();
        Target.Dispose();
    }
}

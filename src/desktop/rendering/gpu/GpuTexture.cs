/*
 * Mirrors a Texture in an OpenGL texture. The constructor uploads all pixels, and each Bind then
 * asks the Texture for a changed region and uploads just that, so changes reach the card when the
 * texture is next bound.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>A material's texture on the graphics card, kept in step with its pixels.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _handle;
    /// <summary>
    /// Null until the first Bind, so that the mipmap filter is set then whichever quality is asked
    /// for.
    /// </summary>
    private bool? _isFine;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, _texture) = (gl, texture);
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _handle = gl.MakeTexture(texture.Width, texture.Height, InternalFormat.Rgba8, wrap);
        Upload(new PixelRegion(0, 0, texture.Width, texture.Height));
    }

    /// <summary>Binds it to the active unit.</summary>
    public void Bind(bool fine)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_texture.TakeChanges() is { } region)
        {
            Upload(region);
        }

        // Without mipmaps the plain linear filter from MakeTexture has to stay, as a mipmap filter
        // would leave the texture incomplete.
        if (_texture.HasMips && _isFine != fine)
        {
            _isFine = fine;
            _gl.SetTextureOption(GLEnum.TextureMinFilter, fine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        }
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void Upload(PixelRegion region)
    {
        // Starts at the region's first pixel: in a texture 256 wide, a region at 10, 2 starts at 2
        // * 256 + 10 = 522. The row length then makes OpenGL step a full texture row between the
        // region's rows.
        ReadOnlySpan<Rgba> pixels = _texture.Pixels.AsSpan((region.MinY * _texture.Width) + region.MinX);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, _texture.Width);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, region.MinX, region.MinY, (uint)region.Width, (uint)region.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Row length is context state, and other uploads would be read with the wrong stride if it
        // stayed.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (_texture.HasMips)
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}

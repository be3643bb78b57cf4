/*
 * Bundles state changes that the renderer repeats as extension methods on the GL object. They keep
 * no state of their own, but several leave something behind in the context: MakeTexture leaves its
 * texture bound, and BindTextureTo leaves its unit active. ResetState puts the shared context into
 * the condition that the other drawing code starts from.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>The GL calls that always go together.</summary>
internal static class GlExtensions
{
    public const uint TextureUnits = 16;

    /// <summary>Makes an empty, linearly filtered texture and leaves it bound to the active unit.</summary>
    public static unsafe uint MakeTexture(this GL gl, int width, int height, InternalFormat format, GLEnum wrap)
    {
        uint texture = gl.GenTexture();
        // No pixels are passed, yet OpenGL still rejects a depth format paired with a colour
        // layout, so the layout has to follow the format.
        var layout = format == InternalFormat.DepthComponent32f ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);
        // The default minifying filter expects mipmaps, and only level 0 exists here; without this
        // the texture would be incomplete and could not be sampled.
        gl.SetTextureOption(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(GLEnum.TextureMagFilter, GLEnum.Linear);
        gl.SetTextureOption(GLEnum.TextureWrapS, wrap);
        gl.SetTextureOption(GLEnum.TextureWrapT, wrap);
        return texture;
    }

    public static void SetTextureOption(this GL gl, GLEnum option, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, option, (int)value);

    public static void BindTextureTo(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static void SetViewport(this GL gl, PixelRegion region) =>
        gl.Viewport(region.MinX, region.MinY, (uint)region.Width, (uint)region.Height);

    /// <summary>
    /// Has an effect only while the scissor test is enabled, which is left to the caller.
    /// </summary>
    public static void SetScissor(this GL gl, PixelRegion region) =>
        gl.Scissor(region.MinX, region.MinY, (uint)region.Width, (uint)region.Height);

    /// <summary>Sets all that the 3D passes rely on and that Skia, which shares the context, may have left otherwise.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        // The colour and depth masks limit clears as well as draws, so a mask left off would keep
        // old contents in a cleared target.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        // While an unpack buffer is bound, the pointer given to a texture upload is read as an
        // offset into that buffer instead of as memory.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < TextureUnits; unit++)
        {
            // A bound sampler object overrides the filter and wrap options stored in the texture
            // itself.
            gl.BindSampler(unit, 0);
        }
    }
}

/*
 * Wraps a framebuffer and the storage attached to it. Each static factory creates the framebuffer,
 * which the constructor leaves bound, and then chains WithTexture and WithBuffer, which attach to
 * whichever framebuffer is bound at that moment. Nothing may therefore bind another one before the
 * chain ends. Afterwards a target is drawn to through Bind, and read either through Texture or by
 * copying a region to another target.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>A framebuffer with one texture to read afterwards, or with multisampled buffers to copy from.</summary>
internal sealed class DrawTarget : IDisposable
{
    public const int Samples = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    private DrawTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        // Left bound on purpose: the attaching methods below name only the binding point, not this
        // handle.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>
    /// Stays 0 for a multisampled target, which has only renderbuffers and so must be read through
    /// CopyTo.
    /// </summary>
    public uint Texture { get; private set; }

    public PixelRegion Whole => new(0, 0, Width, Height);

    public static DrawTarget Color(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8) =>
        new DrawTarget(gl, width, height).WithTexture(FramebufferAttachment.ColorAttachment0, format);

    /// <summary>
    /// A sample count of 0 gives the depth buffer plain storage, matching the single-sampled colour
    /// texture; mixed counts would make the framebuffer incomplete.
    /// </summary>
    public static DrawTarget ColorAndDepth(GL gl, int width, int height) =>
        Color(gl, width, height).WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, 0);

    public static DrawTarget Multisampled(GL gl, int width, int height) => new DrawTarget(gl, width, height)
        .WithBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples)
        .WithBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);

    public static DrawTarget Depth(GL gl, int size)
    {
        var target = new DrawTarget(gl, size, size)
            .WithTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        // With no colour attachment, the draw and read buffers must be none, or OpenGL 3.3 counts
        // the framebuffer as incomplete. The setting belongs to the framebuffer, so once is
        // enough.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.SetViewport(Whole);
    }

    public void CopyTo(DrawTarget other, PixelRegion region, ClearBufferMask buffer)
    {
        var (minX, minY, maxX, maxY) = region;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        // Both rectangles are the same because a multisampled blit can't scale, and depth may only
        // be copied with nearest filtering. An enabled scissor test also clips the copy. The read
        // and draw bindings are left on different targets, so a caller binds again before drawing.
        _gl.BlitFramebuffer(minX, minY, maxX, maxY, minX, minY, maxX, maxY, buffer, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // OpenGL ignores a texture name of 0, so this also suits targets without a texture.
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private DrawTarget WithTexture(FramebufferAttachment attachment, InternalFormat format)
    {
        Texture = _gl.MakeTexture(Width, Height, format, GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        return this;
    }

    private DrawTarget WithBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return this;
    }
}

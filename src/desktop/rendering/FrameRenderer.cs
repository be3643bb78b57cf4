using Rivetmoor.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rivetmoor.Desktop;

/// <summary>
/// Draws the current host's frame: first the cameras whose pictures can be seen, then the interface that shows them.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private const int KeepFrames = 900;

    /// <summary>How many pixels away the edge filter and the scaling up read.</summary>
    private const int FilterReach = 4;

    private static readonly RenderQuality _stillQuality = RenderQuality.Levels[^1] with { ShadowMapSize = 512 };

    private readonly IReadOnlyList<RenderQuality> _qualityLevels = RenderQuality.Levels;
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scenes;
    private readonly GpuCache<RenderTexture, CameraPicture> _pictures;
    private readonly Func<RenderTexture, SKImage?> _imageOf;
    private (uint Framebuffer, Vector2 Size) _surfaceOf;
    private SKSurface? _surface;
    private RenderTexture? _underlay;
    private int _paintedVersion;
    private bool _isLive = true;

    public FrameRenderer(GL gl)
    {
        if (SoftwareGl.IsInUse(gl))
        {
            _qualityLevels = SoftwareGl.QualityLevels;
            SoftwareGl.KeepFreedMemory();
        }

        _skiaGl = GRGlInterface.CreateOpenGl(Window.FindGlFunction);
        _skia = GRContext.CreateGl(_skiaGl)
            ?? throw new StartupException("The interface cannot be drawn with this graphics driver. Update the driver.");
        _scenes = new SceneRenderer(gl);
        _pictures = new(texture => new CameraPicture(gl, texture));
        _imageOf = texture => texture.IsReleased ? null : _pictures[texture].Image;
    }

    /// <summary>How many stills one frame may draw; the rest wait, so that a screen full of them does not stall.</summary>
    public int StillsPerFrame { get; init; } = int.MaxValue;

    /// <summary>The meshes, textures, targets and programs that are held on the graphics card.</summary>
    public int ObjectCount => _scenes.ObjectCount + _pictures.Count;

    /// <summary>The triangles of the last frame, shadow passes included.</summary>
    public long Triangles { get; private set; }

    /// <summary>False when another frame would look just like the last.</summary>
    public bool HasNews => _isLive || _paintedVersion != UserInterface.Version || Stage.Current.Cameras.Exists(IsSeen);

    /// <summary>Draws into a framebuffer of the display's size that has a stencil buffer; 0 is the window's.</summary>
    public void Draw(uint framebuffer)
    {
        long trianglesBefore = _scenes.Triangles;
        _isLive = DrawStills() | DrawCameras();
        Triangles = _scenes.Triangles - trianglesBefore;
        PaintInterface(framebuffer);
        _paintedVersion = UserInterface.Version;
        _pictures.Age(KeepFrames, static texture => texture.IsReleased);

        // A scene that a screen covers is still in use, so its meshes grow no older meanwhile.
        if (_isLive)
        {
            _scenes.Age(KeepFrames);
        }
    }

    /// <summary>Frees at once all that the last frame did not use.</summary>
    public void Trim()
    {
        _pictures.Age(keepFrames: 2);
        _scenes.Age(keepFrames: _isLive ? 2 : 0);
        _skia.ResetContext();
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _pictures.Dispose();
        _scenes.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _skiaGl.Dispose();
    }

    private static bool FillsWindow(Camera camera) => camera.Target is null;

    private static bool IsSeen(Camera camera) =>
        camera.Target is not { } target || (!target.IsReleased && UserInterface.Shows(target));

    private static RenderTexture? TextureOf(Element element) =>
        (element as RenderPicture)?.Texture ?? (element as Picture)?.Still;

    private bool DrawStills()
    {
        int drawn = 0;
        var items = UserInterface.Items;
        for (int index = 0; index < items.Length && drawn < StillsPerFrame; index++)
        {
            if (items[index].Alpha > 0 && TextureOf(items[index].Element) is { Still: { } build, IsReleased: false } texture
                && _pictures[texture].Image is null && !UserInterface.IsHidden(index))
            {
                DrawStill(texture, build);
                drawn++;
            }
        }

        return drawn > 0;
    }

    private void DrawStill(RenderTexture texture, Func<Node> build)
    {
        try
        {
            var stage = Stage.Of(build());
            stage.Cameras[0].Target = texture;
            Draw(stage, stage.Cameras[0], texture, _stillQuality, region: null);
        }
        catch (Exception exception)
        {
            // It would fail the same way in every frame.
            Log.Exception(exception);
            texture.Release();
        }
    }

    private bool DrawCameras()
    {
        bool drewAny = false;
        if (_underlay is not null && !(_underlay.Size == Display.Size && Stage.Current.Cameras.Exists(FillsWindow)))
        {
            _underlay.Release();
            _underlay = null;
        }

        foreach (var camera in Stage.Current.Cameras)
        {
            if (IsSeen(camera))
            {
                var texture = camera.Target ?? (_underlay ??= new RenderTexture(Display.Width, Display.Height));
                PixelRegion? region = FillsWindow(camera) ? null : UserInterface.ShownRegion(texture).Grown(FilterReach);
                Draw(Stage.Current, camera, texture, _qualityLevels[RenderQuality.Level], region);
                drewAny = true;
            }
        }

        return drewAny;
    }

    private void Draw(Stage stage, Camera camera, RenderTexture texture, RenderQuality quality, PixelRegion? region)
    {
        var picture = _pictures[texture];
        _scenes.Draw(stage, camera, picture.Target, quality, region ?? picture.Target.Whole);
        picture.Publish(_skia, isOpaque: camera.Background.A >= 1f);
    }

    private void PaintInterface(uint framebuffer)
    {
        _skia.ResetContext();
        if (_surface is null || _surfaceOf != (framebuffer, Display.Size))
        {
            var info = new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8);
            using var target = new GRBackendRenderTarget(Display.Width, Display.Height, 0, Window.StencilBits, info);
            _surface?.Dispose();
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceOf = (framebuffer, Display.Size);
        }

        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Black);
        if (_underlay is not null)
        {
            canvas.DrawImage(_imageOf(_underlay), 0, 0, SKSamplingOptions.Default);
        }

        UserInterface.Paint(canvas, _imageOf);
        _skia.Flush();
    }
}

using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

internal enum ShadowKind
{
    /// <summary>The casters as the key light sees them.</summary>
    Key,

    /// <summary>The casters as the ground sees them from below.</summary>
    Contact,
}

/// <summary>
/// The casters seen from one side, blurred beforehand so that a surface gets a soft shadow from a single tap. Only the
/// patches that movers have disturbed are drawn again, over a kept depth map of the scenery.
/// </summary>
internal sealed class ShadowMap(GL gl, ShadowTools tools, ShadowKind kind, int size) : IDisposable
{
    /// <summary>A mover narrower than this many texels would vanish in the blur, so it is not drawn.</summary>
    private const int SmallestMover = 4;

    private readonly DrawTarget _scenery = DrawTarget.Depth(gl, size);
    private readonly DrawTarget _depth = DrawTarget.Depth(gl, size);
    private readonly DrawTarget _halfBlurred = DrawTarget.Color(gl, size, size, FormatOf(kind));
    private readonly DrawTarget _blurred = DrawTarget.Color(gl, size, size, FormatOf(kind));
    private readonly List<PixelRegion> _patches = [];
    private Matrix4x4 _toClip;
    private Vector2 _blur;
    private Bounds? _ground;

    public uint Texture => _blurred.Texture;

    private int BlurReach => (int)MathF.Ceiling(MathF.Max(_blur.X, _blur.Y)) + 1;

    /// <param name="casters">Up to date for this frame.</param>
    /// <param name="toClip">From the world to the map's cube from -1 to 1.</param>
    /// <param name="blur">The blur's radius in texels, across and up.</param>
    /// <param name="ground">Drawn with the scenery.</param>
    public void Update(CasterTracker casters, Matrix4x4 toClip, Vector2 blur, Bounds? ground = null)
    {
        bool isRefitted = (_toClip, _blur, _ground) != (toClip, blur, ground);
        (_toClip, _blur, _ground) = (toClip, blur, ground);
        _patches.Clear();
        if (isRefitted || casters.SceneryChanged)
        {
            DrawScenery(casters.Still);
            _patches.Add(_depth.Whole);
        }

        foreach (var place in casters.Disturbed)
        {
            AddPatch(RegionOf(place).Grown(BlurReach).Within(_depth.Whole));
        }

        gl.Enable(EnableCap.ScissorTest);
        foreach (var patch in _patches)
        {
            Redraw(patch, casters.Movers);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _depth.Dispose();
        _halfBlurred.Dispose();
        _blurred.Dispose();
    }

    private static InternalFormat FormatOf(ShadowKind kind) => kind == ShadowKind.Key ? InternalFormat.RG32f : InternalFormat.R8;

    private void DrawScenery(List<MeshRenderer> scenery)
    {
        tools.BeginDepth(_scenery);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (_ground is { } sheet)
        {
            tools.DrawBox(sheet, _toClip);
        }

        foreach (var renderer in scenery)
        {
            if (RegionOf(renderer.WorldBounds).Overlaps(_depth.Whole))
            {
                tools.DrawMesh(renderer, _toClip, cullBacks: false);
            }
        }
    }

    private void AddPatch(PixelRegion patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        for (int index = _patches.Count - 1; index >= 0; index--)
        {
            if (_patches[index].Overlaps(patch))
            {
                patch = patch.Including(_patches[index]);
                _patches.RemoveAt(index);
                index = _patches.Count;
            }
        }

        _patches.Add(patch);
    }

    private void Redraw(PixelRegion patch, List<MeshRenderer> movers)
    {
        gl.SetScissor(patch);
        _scenery.CopyTo(_depth, patch, ClearBufferMask.DepthBufferBit);
        tools.BeginDepth(_depth);
        foreach (var mover in movers)
        {
            var region = RegionOf(mover.WorldBounds);
            if (region.Overlaps(patch) && Math.Max(region.Width, region.Height) >= SmallestMover)
            {
                DrawMover(mover);
            }
        }

        (kind == ShadowKind.Key ? tools.BlurMoments : tools.BlurCover).Run(_depth, _halfBlurred, new Vector4(1, 0, _blur.X, 0));
        tools.Blur.Run(_halfBlurred, _blurred, new Vector4(0, 1, _blur.Y, 0));
    }

    private void DrawMover(MeshRenderer mover)
    {
        if (kind == ShadowKind.Key)
        {
            tools.DrawMesh(mover, _toClip, cullBacks: true);
        }
        else
        {
            // Contact shade is blurred so widely that a box does as well as the mesh.
            tools.DrawBox(mover.Mesh.Bounds, mover.Node.WorldMatrix * _toClip);
        }
    }

    private PixelRegion RegionOf(Bounds place)
    {
        var clip = place.Transformed(_toClip);
        var limit = new Vector3(size * 2f);
        var min = Vector3.Clamp((clip.Min + Vector3.One) * size / 2f, -limit, limit);
        var max = Vector3.Clamp((clip.Max + Vector3.One) * size / 2f, -limit, limit);
        return new PixelRegion((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1);
    }
}

/*
 * Draws one camera's view of a stage into a target, and keeps the graphics objects this takes in
 * caches that age by frames. Each Draw updates the shadows, collects the sorted draw list, draws
 * it into a scratch target with depth, and then resolves or filters that into the caller's target.
 * The caches, the draw list and the view buffer are shared by all cameras, so views are drawn one
 * after another. Age is to be called once a frame, after the drawing.
 */
using Silk.NET.OpenGL;

namespace Rivetmoor.Desktop;

/// <summary>Draws what a camera sees into a target, lit, shadowed and with smoothed edges.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Short, because a window that is being resized asks for another size in every frame.
    private const int ScratchKeepFrames = 4;
    /// <summary>
    /// An upper limit: Age takes the smaller of this and what its caller asks for.
    /// </summary>
    private const int ShadowKeepFrames = 30;

    private static readonly SceneLighting _defaultLighting = new();

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<(int Width, int Height, bool Multisampled), DrawTarget> _scratch;
    /// <summary>
    /// Stages other than the current one have shadows of their own, so drawing a still leaves those
    /// of the running scene alone.
    /// </summary>
    private readonly GpuCache<(int Size, bool IsStill), Shadows> _shadows;
    private readonly SurfacePrograms _programs;
    private readonly ShadowTools _shadowTools;
    private readonly ImageFilter _smoothEdges;
    private readonly GpuParticles _particles;
    private readonly DrawList _list;
    private readonly uint _viewUniforms;
    /// <summary>
    /// Only grows; a caller takes the difference of two readings to get one frame's count.
    /// </summary>
    private long _triangles;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new(mesh => new GpuMesh(gl, mesh.Vertices, mesh.Indices));
        _textures = new(texture => new GpuTexture(gl, texture));
        _scratch = new(key => key.Multisampled
            ? DrawTarget.Multisampled(gl, key.Width, key.Height)
            : DrawTarget.ColorAndDepth(gl, key.Width, key.Height));
        _shadowTools = new ShadowTools(gl, _meshes);
        _shadows = new(key => new Shadows(gl, _shadowTools, key.Size));
        _programs = new SurfacePrograms(gl);
        _smoothEdges = new ImageFilter(gl, GpuProgram.Read("smooth-edges"));
        _particles = new GpuParticles(gl);
        _list = new DrawList(_meshes, _particles);
        _viewUniforms = gl.GenBuffer();
    }

    public int ObjectCount => _meshes.Count + _textures.Count + _scratch.Count + _shadows.Count + _programs.Count;

    /// <summary>The triangles drawn so far, shadow passes included.</summary>
    public long Triangles => _triangles + _shadowTools.Triangles;

    public void Draw(Stage stage, Camera camera, DrawTarget target, RenderQuality quality, PixelRegion region)
    {
        // The last lighting in the stage wins.
        var lighting = stage.Lightings.Count > 0 ? stage.Lightings[^1] : _defaultLighting;
        _gl.ResetState();
        var shadows = _shadows[(quality.ShadowMapSize, stage != Stage.Current)];
        shadows.Update(stage, lighting);
        // Must come before the view uniforms are made, because it fills the list of lamps they are
        // built from.
        _list.Collect(stage, camera, quality.Lamps);

        var scratch = _scratch[(target.Width, target.Height, quality.Multisampled)];
        Begin(scratch, camera, new ViewUniforms(camera, lighting, shadows, _list.Lamps));
        // Switched on after Begin, so that the region does not limit the clear. It stays on
        // through the copy or filter below, so pixels of the target outside the region keep what
        // they had.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.SetScissor(region.Within(target.Whole));
        shadows.Bind();
        for (int place = 0; place < _list.Count; place++)
        {
            Draw(_list[place], quality);
        }

        if (quality.Multisampled)
        {
            scratch.CopyTo(target, target.Whole, ClearBufferMask.ColorBufferBit);
        }
        else
        {
            // The first two numbers are the size of one pixel in texture coordinates, such as
            // 0.00125 for a width of 800.
            _smoothEdges.Run(scratch, target, new Vector4(1f / target.Width, 1f / target.Height, 0f, 0f));
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Ends a frame, and frees what none of that many frames has drawn.</summary>
    public void Age(int keepFrames)
    {
        _meshes.Age(keepFrames);
        _textures.Age(keepFrames);
        // A call with 900 keeps meshes and textures for 900 frames, shadows for 30 and scratch
        // targets for 4; a call with 0 gives 0 to all four.
        _shadows.Age(Math.Min(keepFrames, ShadowKeepFrames));
        _scratch.Age(Math.Min(keepFrames, ScratchKeepFrames));
    }

    public void Dispose()
    {
        Age(keepFrames: 0);
        _programs.Dispose();
        _shadowTools.Dispose();
        _smoothEdges.Dispose();
        _particles.Dispose();
        _gl.DeleteBuffer(_viewUniforms);
    }

    private unsafe void Begin(DrawTarget target, Camera camera, ViewUniforms view)
    {
        var (background, area) = (camera.Background, camera.Viewport);
        target.Bind();
        // The colour is multiplied by its alpha, as the picture is later read as premultiplied:
        // red 1 at alpha 0.5 clears to 0.5.
        _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // The edges are rounded, not the width and height, so two viewports that share an edge
        // meet without a gap or overlap.
        _gl.SetViewport(new PixelRegion(
            Maths.Nearest(area.X * target.Width), Maths.Nearest(area.Y * target.Height),
            Maths.Nearest((area.X + area.Width) * target.Width), Maths.Nearest((area.Y + area.Height) * target.Height)));
        _gl.Enable(EnableCap.DepthTest);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewUniforms);
        _gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), &view, BufferUsageARB.StreamDraw);
    }

    private void Draw(in DrawItem item, RenderQuality quality)
    {
        var material = item.Material;
        // An emitter that found no room has an empty run, and a material may have no program;
        // neither is drawn or counted.
        if (item.Run.IndexCount == 0 || _programs.For(material) is not { } program)
        {
            return;
        }

        program.Apply(item, _textures, quality.FineTextures);
        _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // A negative determinant means the matrix mirrors the mesh, as a scale of (-1, 1, 1) does.
        // That reverses the winding, so the front face is swapped to keep culling the right side.
        _gl.FrontFace(item.ToWorld.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        SetBlending(material.Blending);
        // Greater passes only where something nearer has already written its depth, so silhouettes
        // rely on the order of the draw list.
        _gl.DepthFunc(item.IsSilhouette ? DepthFunction.Greater : DepthFunction.Lequal);
        item.Mesh.Draw(item.Run);
        _triangles += item.Run.IndexCount / 3;
    }

    private void SetBlending(Blending blending)
    {
        // Blended surfaces are tested against depth but do not write it, so they cannot hide what
        // is drawn after them.
        _gl.DepthMask(blending == Blending.Opaque);
        _gl.Switch(EnableCap.Blend, blending != Blending.Opaque);
        var behind = blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // Alpha has factors of its own so that it adds up as coverage: 0.5 over 0.5 gives 0.5 +
        // 0.5 * 0.5 = 0.75. With SrcAlpha there too it would stay at 0.5.
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

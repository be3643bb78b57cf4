/*
 * Draws small scenes offscreen and checks pixels, triangle counts, object counts and allocations.
 * The constructor sets up a camera 10 units up that looks straight down, and a slanting light;
 * each test adds boxes through Add. ColorAt captures a new picture and reads the pixel over a
 * point on the ground, while DrawFrames steps and draws without reading pixels. The figures in
 * Frames tell about the drawing done last, so the order of captures and readings matters.
 */
using Rivetmoor.Desktop;
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Engine.UI;
using SkiaSharp;

namespace Rivetmoor.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestHost _bench = new();
    private readonly OffscreenRenderer _renderer = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        Display.Resize(480, 270);
        _camera = _bench.Add(new Camera { Background = Color.Black });
        (_camera.Node.Position, _camera.Node.Rotation) = (new Vector3(0, 10, 0), Rotations.Euler(90, 0, 0));
        // The light falls at 45 degrees towards +X, so a box at height 2 throws its shadow 2 units
        // further along X. The vignette is off to keep it from darkening pixels.
        _bench.Add(new SceneLighting { KeyDirection = new Vector3(1, -1, 0), Vignette = 0 });
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _bench.Dispose();
    }

    [Fact]
    public void A_shadow_follows_its_caster_leaves_no_trace_and_costs_nothing_at_rest()
    {
        // The floor's top lies at height 0, the height at which ColorAt looks.
        Add(Shapes.Box(30, 0.1f, 30).At(0, -0.05f, 0), Material.Plain(Color.White)).CastsShadows = false;
        Add(Shapes.Box(1, 0.2f, 1).At(3, 2, 0), Material.Plain(Color.White));
        var caster = Add(Shapes.Box(1, 0.2f, 1).At(-4, 2, 0), Material.Plain(Color.White));
        // Measured against (0, -4), a spot that no shadow reaches; 40 levels of red separate shade
        // from light.
        bool IsShaded(float x, float z) => ColorAt(x, z).Red < ColorAt(0, -4).Red - 40;
        Assert.True(IsShaded(-2, 0));
        // Nothing has changed since the first capture, so this is the count of a frame at rest.
        long atRest = _renderer.Frames.Triangles;

        // The first move takes it out of the scenery; the second redraws only its patch.
        foreach (float z in new[] { 1.5f, 3f })
        {
            // The shape itself is offset to x = -4, so only z changes and the shadow stays at x =
            // -2.
            caster.Node.Position = new Vector3(0, 0, z);
            // In turn: the shadow is at its new place, the old place is lit again, and the other
            // box's shadow at x = 5 has survived.
            Assert.Equal((true, false, true), (IsShaded(-2, z), IsShaded(-2, z - 1.5f), IsShaded(5, 0)));
        }

        // Three boxes of 12 triangles make 36, which leaves nothing for redrawing shadows, before
        // the moves or after them.
        Assert.Equal((3 * 12, 3 * 12), (atRest, _renderer.Frames.Triangles));
        caster.Enabled = false;
        Assert.False(IsShaded(-2, 3));
    }

    [Fact]
    public void A_uniform_takes_the_nearest_value_and_keywords_choose_the_variant()
    {
        // Red comes out as the value times 255, so the default of 0.2 gives 51.
        var shader = new Shader("probe", """
            uniform float _Red = 0.2;
            void surface(Fragment f, inout Surface s)
            {
                s.albedo = vec3(_Red, 0.0, 0.0);
            #ifdef _FULL
                s.albedo.r = 1.0;
            #endif
            #ifdef _GONE
                discard;
            #endif
            }
            """) { IsLit = false, GlobalKeyword = "_FULL" };
        var material = new Material(shader);
        var box = Add(Shapes.Box(2, 0.1f, 2), material);
        (Action Change, int Red)[] steps =
        [
            (() => { }, 51),
            (() => PropertyBlock.Global.Set("_Red", 0.4f), 102),
            (() => material.Set("_Red", 0.6f), 153),
            (() => material.Copy().Set("_Red", 0f), 153),
            (() => (box.Properties = new()).Set("_Red", 0.8f), 204),
            (() => PropertyBlock.Global.Set("_FULL", 1f), 255),
            (() => material.SetKeyword("_GONE", on: true), 0),
        ];
        // The steps build on each other and must keep their order. Each sets a nearer source than
        // the last: default, global, material, then the renderer's own block. Changing a copy
        // leaves the material at 153, and the discarded surface shows the black background.
        foreach (var (change, red) in steps)
        {
            change();
            Assert.InRange(ColorAt(0, 0).Red, red - 1, red + 1);
        }

        // Drawing must survive a shader that does not compile and report it by name.
        box.Materials = [new Material(new Shader("broken", "nonsense"))];
        _renderer.Draw();
        _bench.TakeError("'broken' [] does not compile");
    }

    [Fact]
    public void A_changed_region_of_a_texture_is_uploaded_where_it_belongs()
    {
        var mask = Texture.Paint(8, 8, _ => Color.White).Copy();
        Add(Shapes.Box(10, 0.1f, 10), Material.Plain(Color.White)).Node.Layer = Engine.Physics.Layers.DecalTargets;
        var decal = _bench.Add(new Decal(new Material(Shader.PlainUnlit).With("_Texture", mask)));
        // Eight units for eight pixels, so one pixel covers one unit of ground.
        decal.Node.LocalScale = new Vector3(8, 1, 8);
        _bench.Step();
        // Uploads the white texture first; otherwise there would be no earlier content for the
        // region to replace.
        _renderer.Draw();

        Array.Fill(mask.Pixels, Rgba.Black);
        // All pixels are black by now but only this region is announced, and its 20 reaches past
        // the 8 pixels of the texture. The point at x = 2.5 falls in column 6 and turns black; x =
        // -1.5 falls in column 2 and stays white.
        mask.MarkChanged(new PixelRegion(5, 1, 20, 4));

        Assert.InRange(ColorAt(2.5f, -1.5f).Red, 0, 1);
        Assert.InRange(ColorAt(-1.5f, 2.5f).Red, 254, 255);
    }

    [Fact]
    public void Glass_is_blended_from_far_to_near_whatever_the_order_it_was_made_in()
    {
        static Material Glass(uint color) =>
            new Material(Shader.PlainUnlit, Blending.Transparent).With("_Color", Color.Hex(color, 0.5f));
        // The nearer pane is added first, so drawing in order of creation would give the wrong
        // mix.
        Add(Shapes.Box(2, 0.1f, 2).At(0, 2, 0), Glass(0xFF0000));
        Add(Shapes.Box(2, 0.1f, 2), Glass(0x0000FF));

        var seen = ColorAt(0, 0);

        // Blue over black gives 127.5; red over that gives 127.5 red and halves the blue to about
        // 64. The reverse order would swap the two.
        Assert.InRange(seen.Red, 126, 129);
        Assert.InRange(seen.Blue, 62, 65);
    }

    [Fact]
    public void A_covered_scene_is_not_drawn_a_still_is_drawn_once_and_neither_leaves_anything_behind()
    {
        Node Show(RenderTexture texture) => new Node("Picture").With(new RenderPicture { Texture = texture });
        var counts = new List<int>();
        // Each round builds and destroys the same scene; a resource left behind would raise the
        // count from round to round.
        for (int round = 0; round < 3; round++)
        {
            int builds = 0;
            Node Subject() => new($"Build {++builds}", TrialScene.Models(), TrialScene.Eye(null));
            var still = new RenderTexture(64, 64) { Still = Subject };
            _camera.Target = new RenderTexture(320, 180);
            // The black plate comes last among the scene's children and hides the camera's picture
            // behind it.
            var cover = new Node("Cover", Show(still)).With(new Plate(new PlateStyle(Color.Black)));
            var scene = _bench.Add(new Node("Scene", TrialScene.Models(), Show(_camera.Target), cover).With(new Canvas()));
            DrawFrames();
            // After three frames the still has been built once, and the last frame drew no
            // triangles.
            Assert.Equal((1, 0, false), (builds, _renderer.Frames.Triangles, _renderer.Frames.HasNews));

            cover.Active = false;
            DrawFrames();
            Assert.True(_renderer.Frames.Triangles > 0);
            // Trimmed before counting, so that only objects still in use are compared.
            _renderer.Frames.Trim();
            counts.Add(_renderer.Frames.ObjectCount);
            scene.Destroy();
        }

        Assert.Single(counts.Distinct());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        _camera.Enabled = false;
        var models = _bench.Add(TrialScene.Build().AddChildren(TrialScene.Effects())).FindChild("Models/Satin paint")!;
        long Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Moving a model gives every frame real work, so the zero is not that of an idle
            // scene.
            models.LocalPosition += new Vector3(0.01f, 0, 0);
            _bench.Step();
            _renderer.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of ten frames is taken, since early ones may allocate while things warm up.
        // Only this thread's allocations are counted.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => Frame()));
    }

    private MeshRenderer Add(Shape shape, Material material) => _bench.Add(new MeshRenderer(shape.ToMesh(), material));

    /// <summary>
    /// Three frames, so that work done once falls into the first and the figures read afterwards
    /// show the settled state.
    /// </summary>
    private void DrawFrames()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            _bench.Step();
            _renderer.Draw();
        }
    }

    private SKColor ColorAt(float x, float z)
    {
        using var picture = _renderer.Capture();
        var pixel = _camera.WorldToPixel(new Vector3(x, 0, z));
        // WorldToPixel counts rows from the bottom and the picture from the top: at a height of
        // 270, row 0 becomes 269.
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}

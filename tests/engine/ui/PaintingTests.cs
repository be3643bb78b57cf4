/*
 * Checks what reaches the screen, by reading pixels from screenshots, by asking which part of a
 * render texture is visible, and by counting allocated bytes. Each test creates and disposes its
 * own host, adding a catalog when pictures are needed. Pixel positions count from the top left,
 * unlike the upward y of the layout.
 */
using Rivetmoor.Content;
using Rivetmoor.Engine.Rendering;
using SkiaSharp;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Tests;

public sealed class PaintingTests
{
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2H0z" fill="#fff"/></svg>""";

    [Fact]
    public void Pictures_are_fitted_tinted_faded_and_clipped_the_right_way_up()
    {
        using var host = new TestHost(new AssetCatalog().Add("square", () => Artwork.FromSvg(Square)));
        Display.Resize(1920, 1080);
        // The square fits into 400x200 as 200x200, centred at x 100 to 300, and the clip keeps its
        // upper 100 rows. So (50, 50) lies beside it and (200, 150) is cut off, while half alpha
        // turns red 255 into 128.
        var picture = Picture("square").Tint(new Color(1, 0, 0)).Size(400, 200).At(Anchor.TopLeft);
        var clipped = Stack(picture).Size(400, 100).At(Anchor.TopLeft).Clipped().With(new Group { Alpha = 0.5f });
        host.Add(Layer("Root", 0, Block(Color.Black), clipped));

        using var shot = Screenshots.Take();

        Assert.Equal(new SKColor(128, 0, 0), shot.GetPixel(200, 50));
        Assert.Equal(SKColors.Black, shot.GetPixel(50, 50));
        Assert.Equal(SKColors.Black, shot.GetPixel(200, 150));
    }

    [Fact]
    public void In_a_real_run_a_large_picture_comes_from_the_background_and_asks_for_a_repaint()
    {
        using var bench = new TestHost(new AssetCatalog().Add("square", () => Artwork.FromSvg(Square)));
        using var host = new Host(bench.Host.Options with { Lockstep = false });
        Scenes.Active.Root.AddChild(Layer("Root", 0, Picture("square")));
        var shown = new List<bool>();
        // Starting at -1 forces a first shot. The version is noted before pending work is drained,
        // so a repaint requested by that work brings another round; the loop ends once draining
        // changes nothing.
        for (int painted = -1; painted != UserInterface.Version;)
        {
            using var shot = Screenshots.Take();
            shown.Add(shot.GetPixel(640, 360) == SKColors.White);
            painted = UserInterface.Version;
            while (Work.Pending > 0)
            {
                host.Step(0);
            }
        }

        Assert.Equal([false, false, true], shown);
    }

    [Fact]
    public void A_scene_is_not_wanted_while_something_opaque_covers_all_of_it()
    {
        using var host = new TestHost();
        var texture = new RenderTexture(16, 9);
        var cover = Block(Color.Black).Into(out Group group);
        host.Add(Layer("Root", 0, Stack().With(new RenderPicture { Texture = texture }), cover));
        Assert.False(UserInterface.Shows(texture));

        group.Alpha = 0.9f;
        Assert.True(UserInterface.Shows(texture));

        group.Alpha = 1;
        cover.Inset(0, 90);
        Assert.True(UserInterface.Shows(texture));

        cover.Inset(0, 300, 0, 0);
        // In a layer 1080 units high, 300 units are 2.5 of the texture's 9 rows, rounded outwards
        // to 3. The region holds edges, not a size: rows 6 to 9.
        Assert.Equal(new PixelRegion(0, 6, 16, 9), UserInterface.ShownRegion(texture));

        cover.Inset(90, 300, 0, 0);
        // Uncovering a second side leaves an L shape, and its bounding rectangle is the whole
        // texture.
        Assert.Equal(new PixelRegion(0, 0, 16, 9), UserInterface.ShownRegion(texture));
    }

    [Fact]
    public void A_still_screen_is_stepped_and_painted_without_allocating()
    {
        using var host = new TestHost(Gallery.Catalog());
        Display.Resize(320, 180);
        Gallery.Open(host).MoveTo(host.Aim("Repair"));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        var canvas = surface.Canvas;
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            UserInterface.Paint(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass may still fill caches and compile methods, so its count is dropped and
        // the second one is measured.
        Allocated();

        Assert.Equal(0, Allocated());
    }
}

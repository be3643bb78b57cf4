/*
 * Checks where layout puts nodes, by exact screen rectangles. A test builds a small tree from the
 * widget helpers, hands it to Show, which places it in a layer of the test host, and compares
 * screen areas before and after a change. The constructor sets the display to 1920 by 1080 before
 * each test, since xUnit makes a new instance per test, and the expected numbers count on that. Y
 * grows upwards, so a first line has the larger y.
 */
using Rivetmoor.Content;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Tests;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "Rust never sleeps, and neither does a good mechanic";

    private readonly TestHost _host = new();

    public LayoutTests() => Display.Resize(1920, 1080);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The window is scaled by the smaller of its two ratios to 1920x1080: 1024x768 gives 0.533, so
    /// the layer becomes 1920 by 768 / 0.533 = 1440 units.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_reference_is_always_visible_and_anchors_follow_the_window(int width, int height, float wide, float high)
    {
        var corner = Show(Stack().Size(100).At(Anchor.TopRight));
        Assert.Equal(new Vector2(1920, 1080), corner.Rect.ScreenArea.Max);

        Display.Resize(width, height);

        Assert.True(Vector2.Distance(new Vector2(wide, high), corner.Parent!.Rect.Size) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(width, height), corner.Rect.ScreenArea.Max) < 0.01f);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_when_a_child_goes()
    {
        Node fixedOne = Stack().Size(100, 20), single = Spacer(), triple = Stack().Flex(3), loose = Stack().Floating();
        Show(Row(fixedOne, single, loose, triple).Gap(10).Pad(20).Size(560, 100).At(Anchor.BottomLeft));

        // Padding leaves 520 units, the fixed child and two gaps leave 400, shared 1:3 as 100 and
        // 300. The floating child takes neither share nor gap.
        Assert.Equal([Box(20, 40, 100, 20), Box(130, 20, 100, 60), Box(240, 20, 300, 60)], Areas(fixedOne, single, triple));
        Assert.Equal(Box(0, 0, 560, 100), loose.Rect.ScreenArea);

        // An inactive child gives up its gap too: 520 - 100 - 10 = 410.
        single.Active = false;
        Assert.Equal(Box(130, 20, 410, 60), triple.Rect.ScreenArea);
    }

    [Fact]
    public void A_grid_fills_lines_from_the_top_and_is_as_high_as_they_are()
    {
        Node[] cells = [Stack(), Stack(), Stack()];
        var grid = Show(Grid(2, 50, cells).Gap(10).Width(210).At(Anchor.BottomLeft));

        // Three cells in two columns need two lines: 50 + 10 + 50 = 110.
        Assert.Equal(110, grid.Rect.Height);
        Assert.Equal([Box(0, 60, 100, 50), Box(110, 60, 100, 50), Box(0, 0, 100, 50)], Areas(cells));
    }

    [Fact]
    public void A_box_that_fits_its_content_grows_with_a_text_that_wraps_deep_inside_it()
    {
        var text = Value("Rust").Wrapped().Flex();
        var box = Show(Column(Row(Stack().Size(20), text)).Width(300).At(Anchor.Centre));
        // Measured before the text changes, as the later ratio needs a one-line height to divide
        // by.
        float oneLine = box.Rect.Height;

        text.Get<Label>().Text = Sentence;

        Assert.InRange(box.Rect.Height / oneLine, 3, 4);
        Assert.False(text.Get<Label>().Overflows);
    }

    [Theory]
    [InlineData(800, false)]
    [InlineData(500, false)]
    [InlineData(300, true)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(float width, bool overflows)
    {
        var label = Show(Value(Sentence).Size(width, 40)).Get<Label>();

        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(overflows, label.ScreenInk.Size.X > width + 1);
    }

    [Fact]
    public void A_rectangle_can_be_laid_over_a_scaled_one_in_another_branch()
    {
        Node target = Stack().Size(100, 50).At(Anchor.TopLeft, 30, -10), overlay = Stack();
        Show(Stack(Stack(target).Size(400).Setup<AnchoredRect>(rect => rect.Scale = new Vector2(2)), Stack(overlay).Inset(7, 9)));

        overlay.Rect.LayOver(target.Rect);

        // The scaled parent spans x 560 to 1360 and y 140 to 940; the offset doubles to 60 and
        // -20, giving a top-left corner of (620, 920).
        Assert.Equal([Box(620, 820, 200, 100), Box(620, 820, 200, 100)], Areas(target, overlay));
    }

    private static Area Box(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));

    private static Area[] Areas(params Node[] nodes) => [.. nodes.Select(node => node.Rect.ScreenArea)];

    private Node Show(Node node) => _host.Add(Layer("Root", 0, node)).Children[0];
}

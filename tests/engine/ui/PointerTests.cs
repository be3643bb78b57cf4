/*
 * Drives buttons, scroll views and a text field through simulated mouse, wheel, touch and keys,
 * then checks who reacted. The constructor subscribes to the press event of all buttons and
 * collects their names in _pressed, so tests compare that list instead of wiring callbacks. Show
 * adds a node under a root layer and steps one frame before input follows. Positions are screen
 * pixels of a 1920 by 1080 display with y upwards.
 */
using Rivetmoor.Content;
using static Rivetmoor.Content.Widgets;

namespace Rivetmoor.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 _centre = new(960, 540);

    private readonly TestHost _host = new();
    private readonly List<string> _pressed = [];

    public PointerTests()
    {
        Display.Resize(1920, 1080);
        Engine.UI.Button.AnyPressed.Subscribe(button => _pressed.Add(button.Name));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_counts_even_within_one_frame_but_not_when_it_ends_elsewhere()
    {
        Show(Target("Go"));
        // Both events are posted before a step, so press and release arrive in the same frame. The
        // drag afterwards starts on the button but ends in the corner, and must add no second
        // press.
        Input.Post(new InputEvent.MouseButton(_centre, Down: true));
        Input.Post(new InputEvent.MouseButton(_centre, Down: false));
        _host.Step(2).Drag(_centre, Vector2.One);

        Assert.Equal(["Go"], _pressed);
    }

    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("disabled", null)]
    [InlineData("locked group", null)]
    [InlineData("open group", "Back one")]
    [InlineData("canvas off", "Back one")]
    [InlineData("sorted behind", "Back one")]
    [InlineData("turned away", "Back one")]
    public void The_click_goes_to_what_is_in_front_and_takes_input(string change, string? expected)
    {
        var front = Target("Front");
        var layer = Layer("Layer", 0, front);
        _host.Add(Layer("Root", 0, Target("Back one")));
        _host.Add(layer);
        _host.Step();
        front.Get<Button>().Interactable = change != "disabled";
        // A group that is not interactable still blocks, so nothing is pressed; one that does not
        // block lets the click through to the button behind.
        layer.Add(new Group { Interactable = change != "locked group", BlocksPointer = change != "open group" });
        layer.Get<Canvas>().Enabled = change != "canvas off";
        layer.Get<Canvas>().SortingOrder = change == "sorted behind" ? -1 : 0;
        front.Rect.Rotation = change == "turned away" ? 45 : 0;

        // The point is 45 units off centre both ways, inside the 100-unit square. Turned by 45
        // degrees, the square reaches just 50 units along that diagonal, and the point is 63.6
        // away, so the click falls through.
        _host.TapAt(_centre + new Vector2(45, 45));

        // SingleOrDefault throws on two entries, so a click that reached both buttons fails as
        // well.
        Assert.Equal(expected, _pressed.SingleOrDefault());
    }

    [Fact]
    public void A_drag_scrolls_glides_on_and_is_no_click()
    {
        var view = ShowList();

        _host.Drag(_centre, _centre + new Vector2(0, 200));
        float released = view.Offset;
        _host.Run(2);

        Assert.InRange(released, 200, 230);
        // Nothing touches the list during those two seconds, so the extra distance comes from the
        // glide.
        Assert.True(view.Offset > released + 100);
        Assert.Empty(_pressed);
    }

    [Fact]
    public void The_wheel_and_the_bar_scroll_and_rows_outside_the_viewport_cannot_be_hit()
    {
        var view = ShowList();
        int changes = 0;
        view.Changed += () => changes++;
        // The viewport covers y 340 to 740. At y 200 there is list content, but it is clipped, so
        // neither a press nor a scroll may result.
        _host.TapAt(new Vector2(960, 200)).Step(5);
        Assert.Equal((0, 0), (_pressed.Count, changes));

        _host.WheelAt(_centre, -2).Run(1);
        Assert.Equal(280, view.Offset, 0.1f);
        Assert.NotEqual(0, changes);

        _host.Drag("Scroll bar", new Vector2(0, -400));
        Assert.Equal(1, view.Progress);

        // At the end of the list rows 26 to 29 are in view, so tapping by name has to bring Row 3
        // into the viewport first.
        _host.Tap("Row 3");
        Assert.Equal(["Row 3"], _pressed);
    }

    [Fact]
    public void A_list_that_gets_shorter_stays_within_its_content()
    {
        var view = ShowList();
        view.Progress = 1;

        view.Content.Height = 500;
        _host.Step();

        // Content of 500 in a viewport of 400 leaves at most 100 to scroll, so the old offset of
        // 2600 is pulled back.
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void Each_finger_presses_its_own_button_and_a_cancelled_one_presses_none()
    {
        Show(Stack(Target("Left").At(Anchor.BottomLeft), Target("Middle")));
        var left = new Vector2(50, 50);

        // Finger 7 stays down while finger 9 presses and releases, which shows that the two are
        // tracked apart.
        _host.Finger(7, left, TouchPhase.Began).Finger(9, _centre, TouchPhase.Began).Finger(9, _centre, TouchPhase.Ended);
        Assert.Equal(ButtonState.Pressed, _host.NodeOf("Left").Get<Button>().State);
        _host.Finger(7, left, TouchPhase.Cancelled);

        Assert.Equal(["Middle"], _pressed);
        Assert.Equal(ButtonState.Normal, _host.NodeOf("Left").Get<Button>().State);
    }

    [Fact]
    public void The_picture_of_a_scene_is_not_the_interface()
    {
        Show(Stack(Target("Go")).With(new RenderPicture { CatchesPointer = true }));

        _host.MoveTo(_centre);

        Assert.True(UserInterface.IsPointerOver);
        // The corner holds just the scene picture, which catches the pointer yet does not count as
        // interface.
        Assert.False(UserInterface.IsOver(Vector2.One));
    }

    [Fact]
    public void A_text_field_takes_the_keys_only_while_it_is_selected()
    {
        var field = Show(TextField("Name").Width(400)).Get<TextField>();

        // The first "lost" has no selected field to go to. After the tap, "Rivt" with the caret
        // one step left becomes "Rivext", and Backspace removes the x.
        _host.TypeText("lost").Tap("Name").TypeText("Rivt").PressKey(Key.Left).TypeText("ex").PressKey(Key.Backspace);
        _host.TapAt(Vector2.One).TypeText("lost");

        Assert.Equal("Rivet", field.Text);
        Assert.Equal(["Rivet"], _host.Texts);
    }

    private static Node Target(string name) => new Node(name).Size(100).OnClick(null);

    /// <summary>
    /// Thirty rows of 100 units without gaps make 3000, so a viewport of 400 can scroll by 2600.
    /// </summary>
    private ScrollView ShowList() =>
        Show(Scroll(Column([.. Enumerable.Range(0, 30).Select(row => Target($"Row {row}"))]).Gap(0)).Size(400)).Get<ScrollView>();

    private Node Show(Node node)
    {
        _host.Add(Layer("Root", 0, node));
        _host.Step();
        return node;
    }
}

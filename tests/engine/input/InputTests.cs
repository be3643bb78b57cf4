/*
 * Posts raw input events and checks what the per-frame state shows after each step of the host.
 * Events may arrive many at a time, so the tests fix how they are spread over frames and how
 * finger ids become slots. The Frames helper pairs each step with one reading.
 */
namespace Rivetmoor.Tests;

public sealed class InputTests
{
    [Fact]
    public void Clicks_that_fall_into_one_frame_are_spread_over_frames_each_at_its_own_place()
    {
        using var host = new TestHost();
        // Six events wait before the first frame. Press and release take a frame each, and the
        // move to 99 between the clicks is never seen because the press at 20 overrides it.
        foreach (float x in new[] { 10f, 20f })
        {
            Input.Post(new InputEvent.MouseButton(new(x, 0), Down: true));
            Input.Post(new InputEvent.MouseButton(new(x, 0), Down: false));
            Input.Post(new InputEvent.MouseMoved(new(99, 0)));
        }

        var seen = Frames(host, 5, () => (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition.X));

        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20), (false, false, 99)], seen);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_is_pressed_once()
    {
        using var host = new TestHost();
        Input.Post(new InputEvent.KeyChanged(Key.Escape, Down: true));
        Input.Post(new InputEvent.KeyChanged(Key.Escape, Down: false));

        Assert.Equal([true, false, false], Frames(host, 3, () => Input.KeyPressed(Key.Escape)));
    }

    [Fact]
    public void Any_finger_ids_are_mapped_to_ten_slots_which_are_used_again()
    {
        using var host = new TestHost();
        // Eleven fingers go down, one more than there are slots, and the last gets none.
        for (long id = 5000; id < 5011; id++)
        {
            Input.Post(new InputEvent.Finger(id, new(id - 5000, 0), TouchPhase.Began));
        }

        // Finger 5003 held slot 3, so lifting it frees that slot for the new finger, which is
        // nonetheless listed last.
        Input.Post(new InputEvent.Finger(5003, default, TouchPhase.Ended));
        Input.Post(new InputEvent.Finger(-77, new(42, 0), TouchPhase.Began));

        host.Step();
        Assert.Equal(Enumerable.Range(0, 10), Input.Touches.ToArray().Select(touch => touch.Slot));
        Assert.True(Input.PointerPressed);

        host.Step(2);
        Assert.Equal(new Touch(3, new(42, 0), default, TouchPhase.Began), Input.Touches[^1]);
    }

    private static List<T> Frames<T>(TestHost host, int count, Func<T> read) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            // The step must come first, so that each reading shows the frame just run.
            host.Step();
            return read();
        }),
    ];
}

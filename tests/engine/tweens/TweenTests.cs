/*
 * Moves one shared value with tweens and checks it at exact moments. The frame length of 0.25
 * seconds is exact in binary and the easing is linear, so values can be compared without
 * tolerance. Move builds the common tween on the shared owner node; each test then combines,
 * speeds up, kills or orphans it.
 */
namespace Rivetmoor.Tests;

public sealed class TweenTests
{
    private readonly Node _owner = new();
    private float _value;

    [Fact]
    public void A_sequence_plays_its_steps_in_order_and_can_be_played_back_and_again()
    {
        using var host = new TestHost { FrameSeconds = 0.25f };
        float other = 0;
        int completions = 0;
        // The joined tween lasts 2 seconds beside a move of 1, so the last move starts at 2 and
        // the whole ends at 3. At 1.5 seconds the values are therefore 10 and 3, and at 2.5 they
        // are 20 and 4.
        var sequence = new Sequence(_owner)
            .Append(Move(10, 1))
            .Join(Tween.Between(_owner, 0, 4, 2, value => other = value).Eased(Ease.Linear))
            .Append(Move(30, 1))
            .Keep()
            .Pause()
            .OnComplete(() => completions++);

        host.Run(1);
        Assert.Equal(0, _value);

        sequence.PlayForward();
        host.Run(1.5f);
        Assert.Equal((10, 3), (_value, other));
        host.Run(1);
        Assert.Equal((20, 4), (_value, other));
        host.Run(2);
        Assert.Equal((30, 1), (_value, completions));

        sequence.PlayBackward();
        host.Run(4);
        // Arriving back at the start does not count as a completion.
        Assert.Equal((0, 0, 1), (_value, other, completions));

        sequence.PlayForward();
        host.Run(3);
        Assert.Equal((30, 2), (_value, completions));
    }

    [Fact]
    public void A_yoyo_at_double_speed_comes_back_in_half_the_time()
    {
        using var host = new TestHost { FrameSeconds = 0.25f };
        // Each leg takes half a second at double speed, which is two frames: 4 and 8, then 4 and
        // 0.
        var tween = Move(8, 1).Loops(2, yoyo: true).AtSpeed(2);

        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            host.Step();
            return _value;
        });

        Assert.Equal([4, 8, 4, 0], seen.ToList());
        Assert.False(tween.IsAlive);
    }

    /// <summary>
    /// The kill comes halfway, at 5. Completing jumps to the end value of 10 and runs the later
    /// callback, which has replaced the first.
    /// </summary>
    [Theory]
    [InlineData(true, 10, "second")]
    [InlineData(false, 5, "")]
    public void A_kill_completes_only_when_asked_and_with_the_latest_callback(bool complete, float value, string callbacks)
    {
        using var host = new TestHost { FrameSeconds = 0.25f };
        string called = "";
        var tween = Move(10, 1).OnComplete(() => called += "first");
        host.Run(0.5f);

        tween.OnComplete(() => called += "second").Kill(complete);
        // A second kill must not run the callback again.
        tween.Kill(complete);
        host.Run(1);

        Assert.Equal((value, callbacks), (_value, called));
    }

    [Fact]
    public void A_tween_ends_silently_with_its_owner()
    {
        using var host = new TestHost { FrameSeconds = 0.25f };
        // The callback would overwrite the value with -1, so a final 5 shows that neither it nor
        // the movement went on.
        Move(10, 1).OnComplete(() => _value = -1);
        host.Run(0.5f);

        _owner.Destroy();
        host.Run(1);

        Assert.Equal(5, _value);
    }

    /// <summary>
    /// The start is read through the getter, which lets a second move in a sequence continue from
    /// where the first ended.
    /// </summary>
    private Tween Move(float end, float seconds) =>
        Tween.To(_owner, () => _value, value => _value = value, end, seconds).Eased(Ease.Linear);
}

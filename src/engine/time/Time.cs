namespace Rivetmoor.Engine;

/// <summary>The current host's clocks.</summary>
public static class Time
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, which bounds the physics steps that must catch up after a stall.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => _state.Value.Delta;

    /// <summary>Game seconds since the host was made: the sum of every <see cref="Delta"/>.</summary>
    public static double Now => _state.Value.Now;

    public static long Frame => _state.Value.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(_state.Value.Unsimulated / PhysicsStep));

    /// <summary>The device's date and time.</summary>
    public static DateTime UtcNow => Host.Current.Options.Device.UtcNow;

    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + Host.Current.Options.Device.UtcOffset, DateTimeKind.Local);

    /// <summary>The share of a gap to close in this frame, so that it shrinks alike at any frame rate.</summary>
    public static float Approach(float rate) => 1f - MathF.Exp(-rate * Delta);

    /// <summary>Begins a frame and returns the number of physics steps it owes.</summary>
    internal static int Advance(float seconds)
    {
        var state = _state.Value;
        state.Frame++;
        state.Delta = Math.Clamp(seconds, 0f, LongestFrame);
        state.Now += state.Delta;
        state.Unsimulated += state.Delta;

        // The margin keeps a frame of exactly one step from rounding down to none.
        int steps = (int)((state.Unsimulated / PhysicsStep) + 1e-4);
        state.Unsimulated -= steps * (double)PhysicsStep;
        return steps;
    }

    private sealed class State
    {
        public float Delta;
        public double Now;
        public double Unsimulated;
        public long Frame;
    }
}

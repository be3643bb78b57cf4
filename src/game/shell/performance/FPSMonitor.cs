namespace Rivetmoor.PerformanceController;

public enum FPSState
{
    Falling = 0,
    Stable = 1,
    Rising = 2,
}

/// <summary>Says now and then whether the average frame rate leaves room for more, or asks for less.</summary>
public sealed class FPSMonitor
{
    public const int TargetFrameRate = 200;
    public const int FrameAggregationStep = 25;

    private const float HighFrameRate = 50f;
    private const float LowFrameRate = 25f;

    /// <summary>Older frames count for less and less, so that an hour in the menus cannot hide a slow scene.</summary>
    private const float MemorySeconds = 10f;

    private int _frameCounter = FrameAggregationStep;
    private float _frames;
    private float _seconds;

    public Property<FPSState> CurrentState { get; } = new(FPSState.Stable);

    public static void Initialize() => Display.TargetFrameRate = TargetFrameRate;

    /// <summary>Forgets the frames so far, which say nothing about another quality level.</summary>
    public void Restart()
    {
        (_frames, _seconds, _frameCounter) = (0f, 0f, FrameAggregationStep);
        CurrentState.Value = FPSState.Stable;
    }

    public void Measure()
    {
        _frames++;
        _seconds += Time.Delta;
        if (_frameCounter-- > 0)
        {
            return;
        }

        float average = _frames / _seconds;
        if (_seconds > MemorySeconds)
        {
            (_frames, _seconds) = (_frames / 2f, _seconds / 2f);
        }

        _frameCounter = FrameAggregationStep;
        CurrentState.Value = average switch
        {
            > HighFrameRate => FPSState.Rising,
            < LowFrameRate => FPSState.Falling,
            _ => FPSState.Stable,
        };
    }
}

namespace Rivetmoor.Backend;

/// <summary>One showing of a house advert.</summary>
public sealed class AdBreak
{
    private readonly ReactiveProperty<float> _secondsLeft;
    private readonly Action? _watched;

    internal AdBreak(int advert, float seconds, Action? watched, Action closed)
    {
        (Advert, Seconds, _watched, Closed) = (advert, seconds, watched, closed);
        _secondsLeft = new(seconds);
    }

    /// <summary>Picks the advert: any number from 0 up, to be wrapped around however many there are.</summary>
    public int Advert { get; }

    public float Seconds { get; }

    public bool IsRewarded => _watched is not null;

    public ReadOnlyReactiveProperty<float> SecondsLeft => _secondsLeft;

    internal Action Closed { get; }

    internal void Advance(float seconds)
    {
        if (_secondsLeft.Value > 0f)
        {
            _secondsLeft.Value = MathF.Max(0f, _secondsLeft.Value - seconds);
            if (_secondsLeft.Value == 0f)
            {
                _watched?.Invoke();
            }
        }
    }
}

namespace Rivetmoor.UI;

/// <summary>How every running clock is written.</summary>
public static class Countdown
{
    public static Observable<string> AsCountdown(this Observable<TimeSpan> time) => time.Select(static left => $@"{left:h\:mm\:ss}");
}

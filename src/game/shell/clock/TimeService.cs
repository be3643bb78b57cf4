using System.Globalization;

namespace Rivetmoor.Services;

/// <summary>The device's clock, corrected by the date that the clock server gives.</summary>
public sealed class TimeService : SingletonService<TimeService>
{
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const int QuickAttempts = 5;
    private const float QuickRetrySeconds = 0.1f;
    private const float SlowRetrySeconds = 0.5f;

    private TimeSpan _timeOffset;
    private bool _isCalculating;

    /// <summary>The attempts that have failed since the last success.</summary>
    public int OfflineCount { get; private set; } = 1;

    public DateTime ProvideNow() => Time.UtcNow - _timeOffset;

    public DateTime ProvideToday() => ProvideNow().Date;

    protected override void OnAwake()
    {
        base.OnAwake();
        CalculateOffset();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // The retries never give up, so a second chain of them would only double the requests.
        if (focused && !_isCalculating)
        {
            CalculateOffset();
        }
    }

    private void CalculateOffset()
    {
        Log.Info("Calculating time offset...");
        _isCalculating = true;
        Host.Current.Find<IClockServer>()?.RequestDate(OnAnswer);
    }

    private void OnAnswer(Outcome<string?> answer)
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!answer.Succeeded)
        {
            Retry("Error encountered, trying again...");
        }
        else if (DateTime.TryParseExact(answer.Value, DatePattern, CultureInfo.InvariantCulture, asUtc, out var serverTime))
        {
            // The date comes in whole seconds. A device within that second is right, and must not be set back.
            var offset = Time.UtcNow - serverTime;
            _timeOffset = offset >= TimeSpan.Zero && offset < TimeSpan.FromSeconds(1) ? TimeSpan.Zero : offset;
            (OfflineCount, _isCalculating) = (0, false);
        }
        else
        {
            Retry($"The clock server's date '{answer.Value}' cannot be read.");
        }
    }

    private void Retry(string reason)
    {
        Log.Info(reason);
        OfflineCount++;
        After(OfflineCount < QuickAttempts ? QuickRetrySeconds : SlowRetrySeconds, CalculateOffset);
    }
}

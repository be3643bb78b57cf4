namespace Rivetmoor.Services;

/// <summary>Tells when a new game day begins, which is at five in the morning, UTC.</summary>
public sealed class DayService : SingletonService<DayService>
{
    public const int HourOfReset = 5;

    public ITimeProvider timeProvider = new LocalTimeProvider();

    /// <summary>Raised with the number of days that have passed.</summary>
    public Action<int>? onNextDay;

    private readonly Property<TimeSpan> _timeToNewDay = new();

    public ReadOnlyProperty<TimeSpan> TimeToNewDay => _timeToNewDay;

    public void TriggerNextDay(int daysPassed)
    {
        // A listener that fails must not keep the day from the others, nor have it begin again at the next check.
        foreach (var listener in Delegate.EnumerateInvocationList(onNextDay))
        {
            Log.Guard(() => listener(daysPassed));
        }
    }

    public DateTime GetNextDay()
    {
        var boundary = timeProvider.ProvideToday().AddHours(HourOfReset);
        return timeProvider.ProvideNow() > boundary ? boundary.AddDays(1) : boundary;
    }

    protected override void OnServiceStart()
    {
        Log.Info("Starting DayService...");
        Player.Instance.Records.Subscribe(Begin).AddTo(this);
        Every(1f, CheckBoundary);
    }

    // The day is announced a frame later, when every service has started on this record.
    private void Begin(Data.Player record)
    {
        if (record.nextDay.Value == default)
        {
            record.nextDay.Value = GetNextDay();
            NextFrame(() => TriggerNextDay(1));
        }

        NextFrame(CheckBoundary);
    }

    private void CheckBoundary()
    {
        var now = timeProvider.ProvideNow();
        var nextDay = Player.Instance.Model.nextDay;
        if (now > nextDay.Value)
        {
            int daysPassed = (now - nextDay.Value).Days + 1;
            nextDay.Value = GetNextDay();
            TriggerNextDay(daysPassed);
        }

        _timeToNewDay.Value = nextDay.Value - now;
    }
}

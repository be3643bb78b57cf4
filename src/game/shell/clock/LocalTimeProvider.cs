namespace Rivetmoor.Services;

/// <summary>The default clock: the one that <see cref="TimeService"/> keeps.</summary>
public sealed class LocalTimeProvider : ITimeProvider
{
    public DateTime ProvideNow() => TimeService.Instance.ProvideNow();

    public DateTime ProvideToday() => TimeService.Instance.ProvideToday();
}

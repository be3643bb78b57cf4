namespace Rivetmoor.Services;

/// <summary>The clock that the timed rules read.</summary>
public interface ITimeProvider
{
    /// <summary>The game's current time, in UTC.</summary>
    DateTime ProvideNow();

    DateTime ProvideToday();
}

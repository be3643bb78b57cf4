/*
 * Adds to the common order view what the scouting screen shows: condition, countdown, price, place
 * and the look of the buy button. It also carries isDecided, which the panel sets when the winner
 * is revealed.
 */
using Rivetmoor.UI.Map;

namespace Rivetmoor.UI.Scouting;

/// <summary>The order on the scouting screen.</summary>
public sealed class ScoutingItemView : OrderView
{
    private const float OpacityWhenBought = 0.5f;

    /// <summary>The roulette has stopped.</summary>
    public readonly Property<bool> isDecided = new();

    /// <summary>No longer to be had, which includes having run out.</summary>
    public Observable<bool> isBought => isAvailable.Select(static available => !available);

    /// <summary>
    /// A condition of 0.847 shows as 85.
    /// </summary>
    public Observable<int> conditionPercentage => Model.condition.Select(static condition => Maths.Nearest(condition * 100f));

    public Observable<string> timeLeftString => Model.timeLeftToEnd.AsCountdown();

    public Observable<string> formatedPrice => Model.price.Select(static price => $"{price:N0}");

    public Observable<float> buyButtonOpacity => isBought.Select(static bought => bought ? OpacityWhenBought : 1f);

    public LocalizedText locationName => Location.locationName;

    public LocalizedText description => Location.description;

    public override void Bind(ScoutingItem? model)
    {
        // Cleared before the new model arrives, so a fresh order never appears with the previous
        // one's result.
        isDecided.Value = false;
        base.Bind(model);
    }
}

/*
 * Derives what a map pin shows from the bound order: two countdowns, position, status flags, tint
 * and opacity. The values read the model through OrderView, so they need an order to be bound.
 */
namespace Rivetmoor.UI.Map;

/// <summary>An order as a pin on the map.</summary>
public sealed class OrderMarkerView : OrderView
{
    private const float ExpiredOpacity = 0.5f;

    private static readonly Color _expiredTint = new(0.65f, 0.65f, 0.65f, 0.75f);

    public Observable<string> timeLeftToEndString => Model.timeLeftToEnd.AsCountdown();

    public Observable<string> timeLeftToClaimString => Model.timeLeftToClaim.AsCountdown();

    public ReadOnlyProperty<Vector2> position => Location.position;

    public Observable<bool> isCompleted => StatusIs(ScoutingStatus.Completed);

    public Observable<bool> isDelivered => StatusIs(ScoutingStatus.Delivered);

    /// <summary>
    /// Only the expired status dims the pin, here and in opacity.
    /// </summary>
    public Observable<Color> spriteColor => isExpired.Select(static expired => expired ? _expiredTint : Color.White);

    public Observable<float> opacity => isExpired.Select(static expired => expired ? ExpiredOpacity : 1f);
}

namespace Rivetmoor.Data;

/// <summary>A card that earns its holder gold every day for a while.</summary>
public sealed class MonthlyCardData : Model
{
    public LocalizedText monthlyCardName = new();
    public Property<int> goldAmount = new();
    public Property<int> daysDuration = new();
    public Property<int> guaranteedGoldDisplay = new();

    [Dynamic] public Property<int> leftDays = new();

    /// <summary>Days earned and not yet collected.</summary>
    [Dynamic] public Property<int> skippedDays = new();

    public ReadOnlyProperty<int> accumulatedGold => field ??= skippedDays.Select(days => days * goldAmount.Value).ToProperty();
}

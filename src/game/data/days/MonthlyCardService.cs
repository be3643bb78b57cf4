/*
 * Credits each monthly card with the days that pass and offers the gold in a popup, at service
 * start and on each new day. Days move from leftDays to skippedDays, and wait there until Collect
 * pays them.
 */
namespace Rivetmoor.Services;

/// <summary>Lets the player's monthly cards earn their daily gold, and offers what has piled up.</summary>
public sealed class MonthlyCardService : SingletonService<MonthlyCardService>
{
    public const string PopupName = "Collect Monthly Card Reward";

    public void OnNextDay(int daysPassed)
    {
        foreach (var card in Player.Instance.MonthlyCards)
        {
            // A card with 2 days left earns 2 when 5 days pass.
            int earned = Math.Min(card.leftDays.Value, daysPassed);
            card.skippedDays.Value += earned;
            card.leftDays.Value -= earned;
        }

        ShowClaimPopup();
    }

    public void ShowClaimPopup()
    {
        // A copy, so the popup's callback pays the cards it was offered for.
        var cards = Player.Instance.MonthlyCards.ToList();
        int total = GoldOf(cards);
        if (total > 0 && !Popups.IsQueued(PopupName))
        {
            Popups.Get(PopupName)
                .SetLabels(total.ToString(), TranslationManager.Translate("Popup.GoldenDay.YOU_GET_GOLD_VAL", total))
                .SetButtonCallbacks(() => Collect(cards))
                .Queue();
        }
    }

    protected override void OnAwake()
    {
        DayService.Instance.onNextDay += OnNextDay;
        base.OnAwake();
    }

    protected override void OnServiceStart()
    {
        Log.Info("Starting MonthlyCardService...");
        ShowClaimPopup();
    }

    private static int GoldOf(List<MonthlyCardData> cards) => cards.Sum(card => card.accumulatedGold.Value);

    private static void Collect(List<MonthlyCardData> cards)
    {
        Player.Instance.Model.gold.Value += GoldOf(cards);
        // Cleared after the payment, as accumulatedGold is worked out from these days.
        cards.ForEach(card => card.skippedDays.Value = 0);
        // A spent card leaves the list only once its last days are paid.
        Player.Instance.MonthlyCards.RemoveAll(card => card.leftDays.Value == 0 && cards.Contains(card));
    }
}

/*
 * Runs the black market's stock and its sales. TimerTick runs every second and whenever a player
 * record arrives; it either updates the time left or calls NewOffersTick, which has Fill build a
 * new list from the traded parts. CreateOffer rolls currency and card count for each part. All
 * state lives in the player's record, so the countdown carries on from the saved renewal time.
 * HandleBuyOffer is separate from this cycle and changes one offer.
 */
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Chains;

namespace Rivetmoor.Services;

/// <summary>Keeps the black market's blueprint offers, renews them every two hours, and sells from them.</summary>
public sealed class BlackMarketService : SingletonService<BlackMarketService>
{
    public const int MaxActiveOffers = 10;

    /// <summary>Hours between renewals.</summary>
    public const int NewBlackMarketTimerInterval = 2;

    private const int CardDraws = 3;
    private const float CardChance = 0.7f;

    public ITimeProvider timeProvider = new LocalTimeProvider();

    public BlackMarketOffer BaseBlackMarketOfferItem => ModelManager.Instance.GetModels<BlackMarketOffer>().First();

    private static TimeSpan Interval => TimeSpan.FromHours(NewBlackMarketTimerInterval);

    /// <summary>A new record's last renewal is the default date, so its first tick renews.</summary>
    public void TimerTick()
    {
        var record = Player.Instance.Model;
        var left = record.lastBlackMarketUpdateTime.Value + Interval - timeProvider.ProvideNow();
        // With a renewal at 10:00, a tick at 11:30 stores 30 minutes and one at exactly 12:00
        // stores zero; the first tick after that renews.
        if (left < TimeSpan.Zero)
        {
            NewOffersTick();
        }
        else
        {
            record.timeLeftToNextBlackMarketUpdate.Value = left;
        }
    }

    /// <summary>Replaces every offer now.</summary>
    public void NewOffersTick()
    {
        var (record, now) = (Player.Instance.Model, timeProvider.ProvideNow());
        record.blackMarketOffers.Clear();
        // A failure keeps the offers made so far. The time below is still stamped, so the next try
        // comes after a full interval and not at the next second's tick.
        try
        {
            Fill(record.blackMarketOffers);
        }
        catch (Exception failure)
        {
            Log.Error("NewOffersTick: Problem occured while generating new black market offer. Skipping...");
            Log.Error($"NewOffersTick: {failure.Message} \n\n {failure.StackTrace}");
        }

        record.lastBlackMarketUpdateTime.Value = now;
        record.timeLeftToNextBlackMarketUpdate.Value = Interval;
        Player.Instance.Save();
        GameEvents.Send("Refresh PartsShop");
    }

    /// <summary>
    /// Each of three draws adds a card with chance 0.7, and none counts as one. With uniform draws
    /// from 0 to 1, that gives three cards in about 34 percent of offers, two in 44 and one in 22.
    /// </summary>
    public BlackMarketOffer CreateOffer(Part part)
    {
        var offer = ModelManager.Instantiate(BaseBlackMarketOfferItem);
        offer.part.Data = part;
        offer.moneyType.Value = Rng.Value <= part.bmoCashChance.Value ? MoneyType.Cash : MoneyType.Gold;
        offer.cardsCount.Value = Math.Max(Enumerable.Range(0, CardDraws).Count(static _ => Rng.Value <= CardChance), 1);
        return offer;
    }

    /// <summary>Sells one card, which the tutorial gives for nothing. The caller checks the balance.</summary>
    public void HandleBuyOffer(BlackMarketOffer offer)
    {
        // Stock is the caller's to check as well: the count drops by one whatever it was.
        var part = offer.part.Required;
        CardManager.Instance.Add(CardManager.Instance.Make(part, 1));
        if (!Player.Instance.InTutorialChain)
        {
            Player.Instance.Model.Balance(offer.moneyType.Value).Value -= offer.buyPrice.Value;
        }

        offer.cardsCount.Value--;
        ProgressService.Notify(ProgressType.BuughtBlackMarketCards, 1, part);
        Player.Instance.Save();
    }

    protected override void OnServiceStart()
    {
        Log.Info("Starting BlackMarketService...");
        Every(1f, TimerTick);
        Player.Instance.Records.Subscribe(_ => TimerTick()).AddTo(this);
    }

    private static List<Part> PartPool()
    {
        var pool = ModelManager.Instance.GetModels<Part>().Where(static part => part.IsTraded).ToList();
        // Only the log is sorted; the pool keeps the models' order.
        var lines = pool.OrderBy(static part => part.ModelId).Select(static part => $"({part.ModelId}) {part.partName}");
        Log.Info("[BlackMarketService] Available parts pool: \n\n" + string.Join('\n', lines));
        return pool;
    }

    /// <summary>
    /// Each chosen part leaves the pool, so no part is drawn twice. The pool is a list made for
    /// this call, and removing from it leaves the models alone.
    /// </summary>
    private void Fill(List<BlackMarketOffer> offers)
    {
        var pool = PartPool();
        if (TutorialManager.CurrentInstance?.CurrentChain is TutorialPremiumChain { targetPremiumPart: { } scripted })
        {
            // The tutorial's part comes first, as a single card for cash in place of the rolled
            // values. It counts towards the maximum, leaving room for nine more.
            var offer = CreateOffer(scripted);
            (offer.moneyType.Value, offer.cardsCount.Value) = (MoneyType.Cash, 1);
            pool.Remove(scripted);
            offers.Add(offer);
        }

        // The body runs before the test, so at least one part must remain in the pool at this
        // point.
        do
        {
            var part = Rng.Pick(pool);
            pool.Remove(part);
            offers.Add(CreateOffer(part));
        }
        while (offers.Count < MaxActiveOffers && pool.Count > 0);
    }
}

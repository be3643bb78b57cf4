/*
 * Shows one order and lets the player raise a candidate's chance, buy by draw, buy a chosen tank
 * for gold, or skip to another order. The order arrives through the static ItemToLoadOnNextEnable
 * and is bound to three cards that are made once and reused. Each paid action first checks
 * OpenOrder, since the order may expire while the screen is open. Both ways of buying end in
 * ProcessBuy, and both ways of skipping in MoveForward, which binds whatever order results.
 */
namespace Rivetmoor.UI.Scouting;

/// <summary>The screen of one order, where its tank is won: by a draw with chances to raise, or outright for gold.</summary>
public sealed partial class ScoutingPanel : Component
{
    public const AdKeys AdKey = AdKeys.RewardNewOffers;

    private const int Candidates = 3;
    private const int AllChances = 100;
    /// <summary>
    /// A raise adds up to 4 points, 2 from each rival, so from 94 it reaches at most 98.
    /// </summary>
    private const int HighestRaisableChance = 94;
    private const int ChanceTakenPerRival = 2;
    private const int TutorialWinner = 1;

    public static readonly TimeSpan TimeToAdBelow = TimeSpan.FromHours(2);

    /// <summary>
    /// Static, because the sender sets it before the panel is enabled and holds no reference to the
    /// panel.
    /// </summary>
    private static readonly PerHost<ScoutingItem?> _itemToLoad = new(() => null);

    public int GoldPriceBuy = 50;
    public int GoldPriceRefresh = 10;
    public Template<ScoutingTankItemView> tankItemViewPrefab = null!;
    public Node tankItemViewContainer = null!;
    public ScoutingItemView scoutingView = null!;

    /// <summary>Holds every button that pays without asking.</summary>
    public Group payingButtons = null!;

    private readonly List<ScoutingTankItemView> _tankViews = [];
    private IDisposable? _pause;

    public static ScoutingItem? ItemToLoadOnNextEnable
    {
        get => _itemToLoad.Value;
        set => _itemToLoad.Value = value;
    }

    public ScoutingItem? CurrentItem { get; private set; }

    /// <summary>The order shown, unless it has been bought or has run out in the meantime.</summary>
    private ScoutingItem? OpenOrder =>
        CurrentItem is { status.Value: ScoutingStatus.Available } order && Player.Instance.AllScoutings.Contains(order)
            ? order
            : null;

    public void BindItem(ScoutingItem order)
    {
        CurrentItem = order;
        scoutingView.Bind(order);
        // Cards and candidates are paired by position, so the card order is also the order the
        // roulette runs in.
        foreach (var (card, candidate) in _tankViews.Zip(order.items))
        {
            card.Bind(candidate);
            card.requiredLevel.Value = order.requiredLevel.Value;
        }

        UpdateRiseActiveness();
        IgnoreSecondClick();
    }

    public void UpdateRiseActiveness()
    {
        foreach (var card in _tankViews)
        {
            card.canRaise.Value = OpenOrder is not null && card.Model.chance.Value <= HighestRaisableChance;
        }
    }

    public void RaiseTankChance(ScoutingTankItem candidate)
    {
        // The order is checked before the payment, so a closed order costs nothing.
        if (OpenOrder is not { } order || !TryPay(MoneyType.Cash, candidate.raisePrice.Value))
        {
            return;
        }

        // Each raise makes the next one dearer for this candidate alone: 1000, then 2000, then
        // 3000.
        candidate.raisePrice.Value += ScoutingService.AddRaisePrice;
        foreach (var rival in order.items.Where(item => item != candidate))
        {
            // A rival gives no more than it has, so none goes negative and the sum stays at 100.
            // Raising the first of 40, 32, 28 gives 44, 30, 26.
            int taken = Math.Min(rival.chance.Value, ChanceTakenPerRival);
            rival.chance.Value -= taken;
            candidate.chance.Value += taken;
        }

        UpdateRiseActiveness();
        IgnoreSecondClick();
        Sound.Till.Play();
        ProgressService.Notify(ProgressType.RisenScoutingChance, 1);
    }

    public void Buy()
    {
        if (OpenOrder is { } order && TryPay(MoneyType.Cash, order.price.Value))
        {
            // In the tutorial the second candidate wins whatever the chances say.
            ProcessBuy(Player.Instance.InTutorialChain ? order.items[TutorialWinner] : Draw(order), fastAnimation: false);
        }
    }

    public void BuyTankImmedatiely(ScoutingTankItem candidate)
    {
        if (OpenOrder is not null && TryPay(MoneyType.Gold, GoldPriceBuy))
        {
            ProcessBuy(candidate, fastAnimation: true);
        }
    }

    /// <summary>Puts the won tank into the garage. It is the player's, and saved, before the roulette begins.</summary>
    public void ProcessBuy(ScoutingTankItem wonItem, bool fastAnimation)
    {
        // Holds on to the tank here, because the candidates' references to it are cleared below.
        if (OpenOrder is not { } order || wonItem.tankModel.Value is not { } tank)
        {
            return;
        }

        wonItem.isWon.Value = true;
        Player.Instance.Tanks.Add(tank);
        (order.assignedTank, tank.sourceScouting) = (new(tank), new(order));
        tank.parts.ForEach(part => part.genuiness.Value = PartGenuiness.Normal);
        // From here on OpenOrder is null, which blocks a second purchase. It must precede the
        // refill, so that a new order can take the place of the bought one.
        order.status.Value = ScoutingStatus.Active;
        // The won tank now lives in the garage, and the losing ones are let go.
        order.items.ForEach(candidate => candidate.tankModel.Value = null);
        Player.Instance.Save();
        ProgressService.Notify(ProgressType.BoughtAuctions, 1, order);
        ScoutingService.Instance.CheckNewScoutingsTick();
        UpdateRiseActiveness();
        AnimateWon(wonItem, fastAnimation);
    }

    public void Refresh()
    {
        if (OpenOrder is not null)
        {
            var ad = AdOffer.For(AdKey);
            // Without an available ad the popup gets no ad callback, leaving gold as the only way.
            var forAd = ad.IsAvailable ? ForThisOrder(SkipAd) : null;
            SkipPopup.Queue(SkipPopup.NewOrders, ad, forAd, GoldPriceRefresh, ForThisOrder(SkipPremium));
        }
    }

    public void SkipAd()
    {
        if (OpenOrder is { } order)
        {
            // An ad is worth two hours: an order with three left keeps one, and one with two or
            // less is replaced.
            AdOffer.Watch(AdKey, ForThisOrder(() => MoveForward(order, TimeToAdBelow)));
        }
    }

    public void SkipPremium()
    {
        // Pays through the wallet directly, since a skip brings no tank and needs no garage slot.
        if (OpenOrder is { } order && Wallet.TryPay(MoneyType.Gold, GoldPriceRefresh))
        {
            // Moving by all the time left always ends the order and brings a new one.
            MoveForward(order, order.timeLeftToEnd.Value);
        }
    }

    protected override void OnCreate()
    {
        for (int made = 0; made < Candidates; made++)
        {
            var card = tankItemViewPrefab.Instantiate(tankItemViewContainer);
            // The model is read at the click, so a reused card acts on the candidate it shows now.
            card.raiseButton.Clicked += () => RaiseTankChance(card.Model);
            card.buyButton.Clicked += () => BuyTankImmedatiely(card.Model);
            _tankViews.Add(card);
        }
    }

    protected override void OnEnable()
    {
        if (ItemToLoadOnNextEnable is { } order)
        {
            // Cleared at once, so that the hand-over serves a single opening; enabling without one
            // leaves the earlier order bound.
            ItemToLoadOnNextEnable = null;
            BindItem(order);
        }

        AdsManager.LoadAds();
    }

    private static ScoutingTankItem Draw(ScoutingItem order)
    {
        int roll = Rng.Range(0, AllChances);
        // The roll runs from 0 to 99. With chances 40, 32, 28, rolls up to 39 pick the first, 40
        // to 71 the second and the rest the third. A sum below 100 could leave no match, and First
        // would throw.
        return order.items.First(candidate => (roll -= candidate.chance.Value) < 0);
    }

    /// <summary>Takes no money toward a tank that would have nowhere to stand.</summary>
    private static bool TryPay(MoneyType currency, int price)
    {
        if (Player.Instance.HasLeftSpaceForTank())
        {
            return Wallet.TryPay(currency, price);
        }

        Popups.Queue("No More Garage Slots");
        return false;
    }

    /// <summary>
    /// The service returns either the same order or its replacement, so binding again covers both.
    /// </summary>
    private void MoveForward(ScoutingItem order, TimeSpan time) =>
        BindItem(ScoutingService.Instance.MoveScoutingForward(order, time));

    /// <summary>
    /// An answer from a popup or an ad comes late, so it is tied to the order that was open when
    /// the question was put.
    /// </summary>
    private Action ForThisOrder(Action answer) => Confirmation.IfUnchanged(() => OpenOrder, answer);

    /// <summary>A double click on a raise, or on the marker or popup that led here, must not buy what lies under it.</summary>
    private void IgnoreSecondClick()
    {
        // Drops the earlier timer, which would otherwise enable the buttons before the new pause
        // is over.
        _pause?.Dispose();
        payingButtons.Interactable = false;
        _pause = After(Confirmation.DoubleClickSeconds, () => payingButtons.Interactable = true);
    }
}

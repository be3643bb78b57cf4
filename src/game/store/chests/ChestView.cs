namespace Rivetmoor.UI.Premium;

/// <summary>An opened chest: three rewards face down, of which the first is turned for free and the others for gold.</summary>
public sealed class ChestView : View<Chest>
{
    public const int MaxRewardsFromChest = 3;

    private const int SecondCardPrice = 20;
    private const int ThirdCardPrice = 30;
    private const float SecondsBeforeHiding = 0.5f;

    public Property<bool> hasReward = new();

    /// <summary>By position. An entry is null once its reward is granted.</summary>
    public List<ChestRewardView?> chestRewardViews = [];

    /// <summary>By position: whether the card has been chosen.</summary>
    public bool[] chestStatus = new bool[MaxRewardsFromChest];
    public Popup mainPopup = null!;
    public Node closeButton = null!;

    private readonly List<IChestReward> _currentRewards = [];
    private readonly Property<int> _leftChests = new(MaxRewardsFromChest);
    private bool _isClosing;

    /// <summary>The cards not chosen yet.</summary>
    public ReadOnlyProperty<int> leftChests => _leftChests;

    public int PriceForOpening => leftChests.Value switch
    {
        2 => SecondCardPrice,
        1 => ThirdCardPrice,
        _ => 0,
    };

    private static IEnumerable<int> Positions => Enumerable.Range(0, MaxRewardsFromChest);

    private static bool IsScripted => Player.Instance.InTutorialChain;

    private bool IsUntouched => leftChests.Value == MaxRewardsFromChest;

    public void GenerateRewards()
    {
        if (hasReward.Value || !HasModel)
        {
            return;
        }

        _currentRewards.Clear();
        _currentRewards.AddRange(Positions.Select(position => IsScripted ? Model.rewards[position] : Model.Draw()));
        (hasReward.Value, _leftChests.Value) = (true, MaxRewardsFromChest);
        Array.Clear(chestStatus);
        foreach (int position in Positions)
        {
            chestRewardViews[position]?.Model.Value = _currentRewards[position];
        }
    }

    public void ViewReward(int rewardPosition)
    {
        if (chestStatus[rewardPosition])
        {
            Log.Info("Chest has been already opened.");
        }
        else if (!_isClosing && TryPayForTurn())
        {
            _leftChests.Value--;
            chestStatus[rewardPosition] = true;
            Refresh(skip: rewardPosition);
            chestRewardViews[rewardPosition]?.FlipCard(() => Grant(rewardPosition));
        }
    }

    /// <summary>Shows what the other cards held, without granting it, and closes. One card must have been chosen.</summary>
    public void CloseChest()
    {
        if (IsUntouched || _isClosing)
        {
            return;
        }

        _isClosing = true;
        Analytics.LogEvent("CloseChest", ("LeftRewards", leftChests.Value), ("Type", Model.rarity.Value.ToString()));
        if (leftChests.Value == 0)
        {
            mainPopup.Hide();
        }

        foreach (int position in Positions.Where(position => !chestStatus[position]))
        {
            chestRewardViews[position]?.FlipCard(OnMissedCardShown);
        }
    }

    public void Refresh(int skip)
    {
        foreach (int position in Positions.Where(position => position != skip))
        {
            chestRewardViews[position]?.UpdatePrice(PriceForOpening);
        }
    }

    public void DelayedHide() => mainPopup.Hide();

    /// <summary>Cards may share a group, which forgets its pick when it is granted: the others need a new one.</summary>
    public void BadHack() => chestRewardViews.ForEach(card => card?.Refresh());

    protected override void OnCreate()
    {
        closeButton.Active = false;
        mainPopup.OnBackKey = CloseChest;
        mainPopup.HideStarted += GrantChosenCards;
    }

    protected override void OnStart() => hasReward.Subscribe(_ => GenerateRewards()).AddTo(this);

    protected override void OnQuit()
    {
        // Its cards are all face down, so nobody gains by having them dealt again.
        if (IsUntouched)
        {
            Player.Instance.chests.Add(Model);
            PremiumStorePanel.UpdateTabAlerts();
        }

        GrantChosenCards();
        Player.Instance.Save();
    }

    private bool TryPayForTurn()
    {
        int price = PriceForOpening;
        if (price == 0 || IsScripted)
        {
            return true;
        }

        if (!PremiumStorePanel.GoldCovers(price, mainPopup))
        {
            return false;
        }

        Analytics.LogEvent(
            "ChestPurchaseRE", ("Type", Model.rarity.Value == ChestRarity.Premium ? "Premium" : "Normal"), ("Price", price));
        Wallet.SpendGold("Chest_GoldPerRewardOpening", price);
        return true;
    }

    private void Grant(int position)
    {
        if (chestRewardViews[position] is not { } card)
        {
            return;
        }

        chestRewardViews[position] = null;
        _currentRewards[position].GiveReward();
        BadHack();
        card.wonMark.Active = true;
        closeButton.Active = true;
    }

    /// <summary>A card that is still turning when the popup goes has been paid for all the same.</summary>
    private void GrantChosenCards() => Positions.Where(position => chestStatus[position]).ToList().ForEach(Grant);

    private void OnMissedCardShown()
    {
        if (--_leftChests.Value == 0)
        {
            After(SecondsBeforeHiding, DelayedHide);
        }
    }
}

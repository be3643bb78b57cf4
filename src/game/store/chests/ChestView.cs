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
    public Popup mainPopup = null!;
    public Node closeButton = null!;

    private readonly List<IChestReward> _currentRewards = [];
    private readonly Property<int> _leftChests = new(MaxRewardsFromChest);
    private readonly bool[] _chestStatus = new bool[MaxRewardsFromChest];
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

    public void GenerateRewards()
    {
        if (hasReward.Value || !HasModel)
        {
            return;
        }

        _currentRewards.AddRange(Positions.Select(position => IsScripted ? Model.rewards[position] : Model.Draw()));
        hasReward.Value = true;
        foreach (int position in Positions)
        {
            chestRewardViews[position]?.Model.Value = _currentRewards[position];
        }
    }

    public void ViewReward(int rewardPosition)
    {
        if (_chestStatus[rewardPosition])
        {
            Log.Info("Chest has been already opened.");
        }
        else if (!_isClosing && TryPayForTurn())
        {
            _leftChests.Value--;
            _chestStatus[rewardPosition] = true;
            Refresh(skip: rewardPosition);
            chestRewardViews[rewardPosition]?.FlipCard(() => Grant(rewardPosition));
        }
    }

    /// <summary>Shows what the other cards held, without granting it, and closes. One card must have been chosen.</summary>
    public void CloseChest()
    {
        if (leftChests.Value == MaxRewardsFromChest || _isClosing)
        {
            return;
        }

        _isClosing = true;
        Analytics.LogEvent("CloseChest", ("LeftRewards", leftChests.Value), ("Type", Model.rarity.Value.ToString()));
        if (leftChests.Value == 0)
        {
            mainPopup.Hide();
        }

        foreach (int position in Positions.Where(position => !_chestStatus[position]))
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

    protected override void OnQuit()
    {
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

        var gold = Player.Instance.Model.gold;
        if (gold.Value < price)
        {
            PremiumStorePanel.QueueNoGoldOver(mainPopup);
            return false;
        }

        Analytics.LogEvent(
            "ChestPurchaseRE", ("Type", Model.rarity.Value == ChestRarity.Premium ? "Premium" : "Normal"), ("Price", price));
        gold.Value -= price;
        Analytics.Main.GoldSpend("Chest_GoldPerRewardOpening", price);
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
    private void GrantChosenCards() => Positions.Where(position => _chestStatus[position]).ToList().ForEach(Grant);

    private void OnMissedCardShown()
    {
        if (--_leftChests.Value == 0)
        {
            After(SecondsBeforeHiding, DelayedHide);
        }
    }
}

using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Premium;

/// <summary>The store screen: the chests on sale, or a cover over a popup that waits for want of gold.</summary>
public sealed class PremiumStorePanel : Component
{
    private static readonly PerHost<PremiumStorePanel?> _currentInstance = new();
    private static readonly PerHost<LoadState> _nextLoadState = new(static () => LoadState.None);

    public PremiumStoreTabChanger tabChanger = null!;
    public PremiumStoreLayoutController layoutController = null!;
    public PremiumStoreMultiViewPool viewPoolProvider = null!;

    /// <summary>Takes the rows of the preview screen. It lies below that screen's own tile view.</summary>
    public Node chestPreview = null!;

    private readonly Property<Popup?> _overlayChestPopup = new();
    private bool _wasOpenBeforeCovering;

    public static PremiumStorePanel? CurrentInstance => _currentInstance.Value;

    /// <summary>What the next refresh shows.</summary>
    public static LoadState NextLoadState
    {
        get => _nextLoadState.Value;
        set => _nextLoadState.Value = value;
    }

    public Observable<bool> isCoveringPopup => _overlayChestPopup.Select(popup => popup is not null);

    public static void UpdateTabAlerts()
    {
        if (Player.Instance.chests.Count == 0)
        {
            NavBarAlerts.Remove(PremiumStoreTab.Chests);
        }
        else
        {
            NavBarAlerts.Add(PremiumStoreTab.Chests);
        }
    }

    public PremiumStoreLayoutController GetLayoutController() => layoutController;

    public void Refresh()
    {
        if (NextLoadState.tabToOpen is { } wanted && wanted != tabChanger.currentTab)
        {
            tabChanger.SetTab(wanted);
            return;
        }

        var rows = ModelManager.Instance.GetModels<PremiumStoreCrateItem>()
            .Select(item => new MultiView<PremiumStoreViewItem>(PremiumStoreViewItem.Crate, item, viewPoolProvider));
        Analytics.LogEvent("PremiumStoreTab", ("Name", tabChanger.currentTab.ToString()));
        GetLayoutController().SetData([.. rows]);
        NextLoadState = LoadState.None;
    }

    /// <summary>Like <see cref="Wallet.Covers"/>, for a popup that must wait if the player goes on to the store.</summary>
    public static bool GoldCovers(int price, Popup asking)
    {
        if (Wallet.Balance(MoneyType.Gold).Value >= price)
        {
            return true;
        }

        Popups.Get("No Gold").SetButtonCallbacks(() => CurrentInstance?.SetSourcePopupOverlay(asking)).Queue();
        return false;
    }

    /// <summary>Keeps the popup out of sight until the store hides.</summary>
    public void SetSourcePopupOverlay(Popup popup)
    {
        _wasOpenBeforeCovering = Node.Get<NamedView>().Visibility == 1f;
        _overlayChestPopup.Value = popup;
        popup.IsSetAside = true;
        tabChanger.SetTabVisible(PremiumStoreTab.Chests, false);
    }

    /// <summary>Leaves the player with the waiting popup, over the screen it was opened from.</summary>
    public void ReturnToPopup()
    {
        if (_wasOpenBeforeCovering)
        {
            OnViewHide();
        }
        else
        {
            UIViewController.Instance.Back();
        }
    }

    public void OnViewHide()
    {
        if (_overlayChestPopup.Value is not { } popup)
        {
            return;
        }

        if (!popup.IsDestroyed)
        {
            popup.IsSetAside = false;
        }

        _overlayChestPopup.Value = null;
        tabChanger.SetTabVisible(PremiumStoreTab.Chests, true);
    }

    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        tabChanger.OnTabChanged += _ =>
        {
            GetLayoutController().SetScrollPosition(0f);
            Refresh();
        };
    }

    protected override void OnEnable()
    {
        Refresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable() => OnViewHide();

    /// <summary>What another screen asks the store to show.</summary>
    public sealed class LoadState
    {
        public static LoadState None { get; } = new();

        public PremiumStoreTab? tabToOpen { get; init; }
    }
}

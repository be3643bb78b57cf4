using Rivetmoor.Engine.Audio;
using Rivetmoor.Interface;

namespace Rivetmoor.UI.Shop;

/// <summary>The parts shop screen: the catalogue of new parts on one tab, the black market's blueprints on the other.</summary>
public sealed class PartsShopPanel : Component
{
    public const int BlackMarketLevel = 5;

    private static readonly PerHost<PartsShopPanel?> _currentInstance = new();
    private static readonly PerHost<LoadState> _nextLoadState = new(static () => LoadState.None);

    public IFilter<Part> partsFilter = null!;
    public AudioSource? audioSource;
    public SmartAssetReference buyingSound = new();
    public PartsShopLayoutController layoutPartsController = null!;
    public PartsShopLayoutController layoutBlackMarketController = null!;
    public PartsShopMultiViewPool viewPoolProvider = null!;
    public PartsShopTabChanger tabChanger = null!;
    public PartsShopBlackMarketItemView bmoBuyView = null!;
    public Node fameLockOverlay = null!;
    public Canvas lockCanvas = null!;
    public Action? onOfferSelect;
    public Action? onOfferDeselect;

    private readonly HashSet<PartsShopPanelTab> _visitedTabs = [];
    private readonly Property<bool> _isListEmpty = new();
    private BlackMarketOffer? _selectedBMOffer;

    public static PartsShopPanel? CurrentInstance => _currentInstance.Value;

    /// <summary>What the next refresh shows. It lasts until then, or until the screen closes.</summary>
    public static LoadState NextLoadState
    {
        get => _nextLoadState.Value;
        set => _nextLoadState.Value = value;
    }

    public ReadOnlyProperty<bool> isListEmpty => _isListEmpty;

    /// <summary>Turret parts are not on the shelves: they come with <see cref="BuyAllPartsPopup"/> or from blueprints.</summary>
    public static bool Stocks(Part part) => part.IsTraded && part.category.Value != PartCategory.TURRET;

    public PartsShopLayoutController GetLayoutController() => tabChanger.currentTab switch
    {
        PartsShopPanelTab.Parts => layoutPartsController,
        PartsShopPanelTab.BlackMarket => layoutBlackMarketController,
        var tab => throw new InvalidOperationException($"The parts shop has no {tab} tab."),
    };

    public void Refresh()
    {
        var tab = tabChanger.currentTab;
        if (NextLoadState.AsksForOtherThan(tab) is { } wanted)
        {
            tabChanger.SetTab(wanted);
            return;
        }

        _visitedTabs.Add(tab);
        bool locked = tab == PartsShopPanelTab.BlackMarket && Player.Instance.Level.Value < BlackMarketLevel;
        FameLock.Show(locked, fameLockOverlay, lockCanvas);
        if (locked)
        {
            return;
        }

        if (_selectedBMOffer is { } selected && !Player.Instance.BlackMarketOffers.Contains(selected))
        {
            HandleBMOfferSelect(null);
        }

        var rows = tab == PartsShopPanelTab.Parts
            ? Rows(PartsShopViewItem.Part, Catalogue())
            : Rows(PartsShopViewItem.BlackMarketOffer, Player.Instance.BlackMarketOffers);
        _isListEmpty.Value = rows.Count == 0;
        GetLayoutController().SetData(rows);
        NextLoadState = LoadState.None;
    }

    /// <summary>Puts an offer on the counter, or with null clears it.</summary>
    public void HandleBMOfferSelect(BlackMarketOffer? offer)
    {
        if (offer == _selectedBMOffer)
        {
            return;
        }

        _selectedBMOffer?.isSelected.Value = false;
        _selectedBMOffer = offer;
        if (offer is null)
        {
            onOfferDeselect?.Invoke();
            return;
        }

        offer.isSelected.Value = true;
        bmoBuyView.Bind(offer);
        onOfferSelect?.Invoke();
    }

    public void PlaySound()
    {
        if (!AudioService.Instance.soundMuted)
        {
            var source = audioSource ??= AudioService.Instance.effectsSource;
            buyingSound.GetAsync<AudioClip>(clip => source.PlayOneShot(clip));
        }
    }

    public void HandleVisitedTabs()
    {
        if (_visitedTabs.Contains(PartsShopPanelTab.BlackMarket))
        {
            Player.Instance.BlackMarketOffers.ForEach(static offer => offer.isNew.Value = false);
        }
    }

    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        tabChanger.OnTabChanged += OnTabChanged;
    }

    protected override void OnEnable()
    {
        _visitedTabs.Clear();
        StartAfresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable()
    {
        HandleVisitedTabs();
        NextLoadState = LoadState.None;
    }

    private void OnTabChanged(PartsShopPanelTab tab)
    {
        // A request for the locked market stays open, and must not hold the player there.
        if (NextLoadState.AsksForOtherThan(tab) is not null)
        {
            NextLoadState = LoadState.None;
        }

        StartAfresh();
    }

    private void StartAfresh()
    {
        GetLayoutController().ClearSafe();
        HandleBMOfferSelect(null);
        Refresh();
    }

    private IEnumerable<Part> Catalogue() => partsFilter.Filter(ModelManager.Instance.GetModels<Part>().Where(Stocks));

    private List<MultiView<PartsShopViewItem>> Rows(PartsShopViewItem kind, IEnumerable<Model> subjects) =>
        [.. subjects.Select(subject => new MultiView<PartsShopViewItem>(kind, subject, viewPoolProvider))];

    /// <summary>What another screen asks the shop to show.</summary>
    public sealed class LoadState
    {
        public static LoadState None { get; } = new();

        public PartsShopPanelTab? tabToOpen { get; init; }

        internal PartsShopPanelTab? AsksForOtherThan(PartsShopPanelTab tab) => tabToOpen == tab ? null : tabToOpen;
    }
}

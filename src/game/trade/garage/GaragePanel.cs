using Rivetmoor.Interface;

namespace Rivetmoor.UI.Garage;

/// <summary>The garage screen: the player's tanks and slots, loose parts and blueprint stacks, a tab for each.</summary>
public sealed class GaragePanel : Component
{
    public const int CardsLevel = 5;

    private static readonly PerHost<GaragePanel?> _currentInstance = new();
    private static readonly PerHost<LoadState> _nextLoadState = new(static () => LoadState.None);

    public GarageLayoutController layoutTanksController = null!;
    public GarageLayoutController layoutPartsController = null!;
    public GarageLayoutController layoutCardsController = null!;
    public GarageMultiViewPool viewPoolProvider = null!;
    public GarageTabChanger tabChanger = null!;
    public IFilter<Part> partsFilter = null!;
    public Node fameLockOverlay = null!;
    public Canvas lockCanvas = null!;

    private readonly HashSet<GaragePanelTab> _visitedTabs = [];
    private readonly Property<bool> _isListEmpty = new();

    public static GaragePanel? CurrentInstance => _currentInstance.Value;

    /// <summary>What the next refresh shows. It lasts until then, or until the screen closes.</summary>
    public static LoadState NextLoadState
    {
        get => _nextLoadState.Value;
        set => _nextLoadState.Value = value;
    }

    /// <summary>The tab holds nothing but the row that leads to its shop.</summary>
    public ReadOnlyProperty<bool> isListEmpty => _isListEmpty;

    private GarageLayoutController Grid => tabChanger.currentTab switch
    {
        GaragePanelTab.Tanks => layoutTanksController,
        GaragePanelTab.Parts => layoutPartsController,
        GaragePanelTab.Cards => layoutCardsController,
        var tab => throw new InvalidOperationException($"The garage has no {tab} tab."),
    };

    public void Refresh()
    {
        var tab = tabChanger.currentTab;
        if (NextLoadState.tabToOpen is { } wanted && wanted != tab)
        {
            tabChanger.SetTab(wanted);
            return;
        }

        _visitedTabs.Add(tab);
        bool locked = tab == GaragePanelTab.Cards && Player.Instance.Level.Value < CardsLevel;
        FameLock.Show(locked, fameLockOverlay, lockCanvas);
        if (!locked)
        {
            ShowRows(tab, NextLoadState);
            NextLoadState = LoadState.None;
        }
    }

    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        tabChanger.OnTabChanged += OnTabChanged;
    }

    protected override void OnEnable()
    {
        Grid.ClearSafe();
        _visitedTabs.Clear();
        Refresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable()
    {
        if (_visitedTabs.Contains(GaragePanelTab.Parts))
        {
            Player.Instance.Parts.ForEach(static part => part.isNew.Value = false);
        }

        if (_visitedTabs.Contains(GaragePanelTab.Cards))
        {
            Player.Instance.Cards.ForEach(static card => card.isNew.Value = false);
        }

        NextLoadState = LoadState.None;
    }

    private void OnTabChanged(GaragePanelTab tab)
    {
        // A request for the locked tab is never used up, and would pull the player back from every other tab.
        if (NextLoadState.tabToOpen is { } wanted && wanted != tab)
        {
            NextLoadState = LoadState.None;
        }

        Grid.ClearSafe();
        Refresh();
    }

    private void ShowRows(GaragePanelTab tab, LoadState state)
    {
        var rows = tab switch
        {
            GaragePanelTab.Tanks => TankRows(state),
            GaragePanelTab.Parts => PartRows(),
            _ => CardRows(),
        };
        var scrollTo = rows.FindLast(row => state.Highlights(row.Subject));
        (scrollTo?.Subject as Tank)?.hightlightOnNextShow = true;
        (scrollTo?.Subject as Card)?.hightlightOnNextShow = true;
        _isListEmpty.Value = rows.Count == 1;
        Grid.SetData(rows);
        if (scrollTo is not null)
        {
            Grid.ScrollToElement(scrollTo);
        }
    }

    private List<MultiView<GarageViewItem>> TankRows(LoadState state)
    {
        var player = Player.Instance;
        int freeSlots = Math.Max(player.TotalTankSlots - player.Tanks.Count, 0);
        return
        [
            .. player.Tanks.Select(tank => Row(GarageViewItem.Tank, tank)),
            .. Enumerable.Range(0, freeSlots).Select(_ => Row(GarageViewItem.Explore)),
            Row(GarageViewItem.BuySlot, state.highlightBuySlot ?? false),
        ];
    }

    private List<MultiView<GarageViewItem>> PartRows() =>
    [
        Row(GarageViewItem.PartsShop),
        .. partsFilter.Filter(Player.Instance.Parts.OrderByDescending(static part => part.genuiness.Value))
            .Select(part => Row(GarageViewItem.Part, part)),
    ];

    private List<MultiView<GarageViewItem>> CardRows() =>
    [
        Row(GarageViewItem.PremiumStore),
        .. Player.Instance.Cards.Where(static card => card.count.Value > 0)
            .OrderByDescending(static card => card.count.Value)
            .Select(card => Row(GarageViewItem.Card, card)),
    ];

    private MultiView<GarageViewItem> Row(GarageViewItem kind, object? subject = null) => new(kind, subject, viewPoolProvider);

    /// <summary>What another screen asks the garage to show.</summary>
    public sealed class LoadState
    {
        public static LoadState None { get; } = new();

        public GaragePanelTab? tabToOpen { get; init; }

        public Tank? tankToHighlight { get; init; }

        public Card? cardToHighlight { get; init; }

        public bool? highlightBuySlot { get; init; }

        /// <summary>The subject of the row that sells a slot is <see cref="highlightBuySlot"/> itself.</summary>
        internal bool Highlights(object? subject) =>
            subject is true || (subject is not null && (subject == tankToHighlight || subject == cardToHighlight));
    }
}

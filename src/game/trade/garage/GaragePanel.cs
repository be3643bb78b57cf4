/*
 * Fills one grid for each tab with rows built from the player's data. Another screen leaves its
 * wishes in NextLoadState: RequestedTab passes on the tab, ShowRows looks for the row to
 * highlight, and ForgetRequest puts back the empty state, so the rows have to be built before the
 * request is forgotten. The highlight itself travels as a flag on the tank or card, which the
 * row's view reads and clears when it is bound.
 */
using Rivetmoor.Interface;

namespace Rivetmoor.UI.Garage;

/// <summary>The garage screen: the player's tanks and slots, loose parts and blueprint stacks, a tab for each.</summary>
public sealed class GaragePanel() : TabbedListPanel<GaragePanelTab, GarageTabChanger>(GaragePanelTab.Cards, CardsLevel)
{
    public const int CardsLevel = 5;

    private static readonly PerHost<GaragePanel?> _currentInstance = new();
    private static readonly PerHost<LoadState> _nextLoadState = new(static () => LoadState.None);

    public GarageLayoutController layoutTanksController = null!;
    public GarageLayoutController layoutPartsController = null!;
    public GarageLayoutController layoutCardsController = null!;
    public GarageMultiViewPool viewPoolProvider = null!;
    public IFilter<Part> partsFilter = null!;

    public static GaragePanel? CurrentInstance => _currentInstance.Value;

    /// <summary>What the next refresh shows. It lasts until then, or until the screen closes.</summary>
    public static LoadState NextLoadState
    {
        get => _nextLoadState.Value;
        set => _nextLoadState.Value = value;
    }

    protected override GaragePanelTab? RequestedTab => NextLoadState.tabToOpen;

    /// <summary>
    /// Resolved on each use from the current tab, so clearing, filling and scrolling act on
    /// whichever grid is open at that moment.
    /// </summary>
    private GarageLayoutController Grid => tabChanger.currentTab switch
    {
        GaragePanelTab.Tanks => layoutTanksController,
        GaragePanelTab.Parts => layoutPartsController,
        GaragePanelTab.Cards => layoutCardsController,
        var tab => throw new InvalidOperationException($"The garage has no {tab} tab."),
    };

    protected override void OnCreate()
    {
        _currentInstance.Value = this;
        base.OnCreate();
    }

    protected override void ForgetRequest() => NextLoadState = LoadState.None;

    protected override void ClearList() => Grid.ClearSafe();

    protected override void MarkSeen(GaragePanelTab tab)
    {
        if (tab == GaragePanelTab.Parts)
        {
            Player.Instance.Parts.ForEach(static part => part.isNew.Value = false);
        }
        else if (tab == GaragePanelTab.Cards)
        {
            Player.Instance.Cards.ForEach(static card => card.isNew.Value = false);
        }
    }

    protected override int ShowRows(GaragePanelTab tab)
    {
        var state = NextLoadState;
        var rows = tab switch
        {
            GaragePanelTab.Tanks => TankRows(state),
            GaragePanelTab.Parts => PartRows(),
            _ => CardRows(),
        };
        // If several rows match, the last one wins. The row that sells a slot matches when its
        // subject is true, which TankRows has already taken from the same state.
        var scrollTo = rows.FindLast(row => state.Highlights(row.Subject));
        (scrollTo?.Subject as Tank)?.hightlightOnNextShow = true;
        (scrollTo?.Subject as Card)?.hightlightOnNextShow = true;
        // The flags above have to be set first, because the views look at them while being bound
        // to these rows.
        Grid.SetData(rows);
        if (scrollTo is not null)
        {
            Grid.ScrollToElement(scrollTo);
        }

        // Free slots, shop rows and the slot for sale carry no model, so they are left out of the
        // number returned.
        return rows.Count(static row => row.Subject is Model);
    }

    private List<MultiView<GarageViewItem>> TankRows(LoadState state)
    {
        var player = Player.Instance;
        // With 5 slots and 3 tanks this gives 2 free rows. With 3 slots and 4 tanks it gives 0
        // instead of -1, which Enumerable.Range would reject with an exception.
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

    /// <summary>
    /// Empty stacks get no row, so a request to highlight one finds nothing to scroll to. The
    /// fullest stacks come first, below the store.
    /// </summary>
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
        /// <summary>
        /// One instance can serve as the empty request everywhere, since its properties can only be
        /// set during initialization.
        /// </summary>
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

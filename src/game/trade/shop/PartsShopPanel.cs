/*
 * Fills the parts shop's two tabs and keeps track of the black market offer on the counter. The
 * overrides supply the tabbed base class with rows, clearing, seen marks and the requested tab.
 * Another screen leaves its wish in NextLoadState, which RequestedTab reads and ForgetRequest sets
 * back to None. Selection goes through HandleBMOfferSelect, which keeps the offer's flag, the
 * counter view and the two callbacks in step.
 */
using Rivetmoor.Engine.Audio;
using Rivetmoor.Interface;
using Rivetmoor.Tutorial;

namespace Rivetmoor.UI.Shop;

/// <summary>The parts shop screen: the catalogue of new parts on one tab, the black market's blueprints on the other.</summary>
public sealed class PartsShopPanel()
    : TabbedListPanel<PartsShopPanelTab, PartsShopTabChanger>(PartsShopPanelTab.BlackMarket, BlackMarketLevel)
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
    public PartsShopBlackMarketItemView bmoBuyView = null!;
    public Action? onOfferSelect;
    public Action? onOfferDeselect;

    /// <summary>
    /// The offer held here is the one whose isSelected is true. Change it through
    /// HandleBMOfferSelect, or the flag and the callbacks fall out of step.
    /// </summary>
    private BlackMarketOffer? _selectedBMOffer;

    public static PartsShopPanel? CurrentInstance => _currentInstance.Value;

    /// <summary>What the next refresh shows. It lasts until then, or until the screen closes.</summary>
    public static LoadState NextLoadState
    {
        get => _nextLoadState.Value;
        set => _nextLoadState.Value = value;
    }

    /// <summary>
    /// Null when nothing was asked for, since LoadState.None has no tab.
    /// </summary>
    protected override PartsShopPanelTab? RequestedTab => NextLoadState.tabToOpen;

    /// <summary>Turret parts are not on the shelves: they come with <see cref="BuyAllPartsPopup"/> or from blueprints.</summary>
    public static bool Stocks(Part part) => part.IsTraded && part.category.Value != PartCategory.TURRET;

    public PartsShopLayoutController GetLayoutController() => tabChanger.currentTab switch
    {
        PartsShopPanelTab.Parts => layoutPartsController,
        PartsShopPanelTab.BlackMarket => layoutBlackMarketController,
        var tab => throw new InvalidOperationException($"The parts shop has no {tab} tab."),
    };

    /// <summary>Puts an offer on the counter, or with null clears it.</summary>
    public void HandleBMOfferSelect(BlackMarketOffer? offer)
    {
        // Choosing the same offer again, or clearing an empty counter, stops here, so the
        // callbacks fire only on a change.
        if (offer == _selectedBMOffer)
        {
            return;
        }

        // The old offer loses its flag before the new one gains it. Going straight from one offer
        // to another invokes onOfferSelect alone; onOfferDeselect is for an emptied counter.
        _selectedBMOffer?.isSelected.Value = false;
        _selectedBMOffer = offer;
        if (offer is null)
        {
            onOfferDeselect?.Invoke();
            return;
        }

        offer.isSelected.Value = true;
        // Bound before the callback, so that listeners find the counter already showing the new
        // offer.
        bmoBuyView.Bind(offer);
        onOfferSelect?.Invoke();
    }

    public void PlaySound()
    {
        if (!AudioService.Instance.soundMuted)
        {
            // The first use settles the source for later calls, and the local hands it to the
            // clip's callback.
            var source = audioSource ??= AudioService.Instance.effectsSource;
            buyingSound.GetAsync<AudioClip>(clip => source.PlayOneShot(clip));
        }
    }

    protected override void OnCreate()
    {
        // Set before the base runs, so code reached from there can already find CurrentInstance.
        _currentInstance.Value = this;
        base.OnCreate();
    }

    protected override void ForgetRequest() => NextLoadState = LoadState.None;

    protected override void ClearList()
    {
        // The layout is that of the current tab; the selection is dropped along with its rows.
        GetLayoutController().ClearSafe();
        HandleBMOfferSelect(null);
    }

    protected override void MarkSeen(PartsShopPanelTab tab)
    {
        if (tab == PartsShopPanelTab.BlackMarket)
        {
            Player.Instance.BlackMarketOffers.ForEach(static offer => offer.isNew.Value = false);
        }
    }

    protected override int ShowRows(PartsShopPanelTab tab)
    {
        // The selected offer may have left the player's list since the last refresh, and the
        // counter must not go on showing it. One that is still listed stays selected.
        if (_selectedBMOffer is { } selected && !Player.Instance.BlackMarketOffers.Contains(selected))
        {
            HandleBMOfferSelect(null);
        }

        var rows = tab == PartsShopPanelTab.Parts
            ? Rows(PartsShopViewItem.Part, Catalogue())
            : Rows(PartsShopViewItem.BlackMarketOffer, Player.Instance.BlackMarketOffers);
        GetLayoutController().SetData(rows);
        return rows.Count;
    }

    private IEnumerable<Part> Catalogue()
    {
        var parts = partsFilter.Filter(ModelManager.Instance.GetModels<Part>().Where(Stocks));
        // During the tutorial its own parts come first, as true sorts above false in descending
        // order. The sort is stable, so within each group the filter's order stays.
        return TutorialManager.CurrentInstance is null
            ? parts
            : parts.OrderByDescending(static part => part.isTutorialPart.Value);
    }

    private List<MultiView<PartsShopViewItem>> Rows(PartsShopViewItem kind, IEnumerable<Model> subjects) =>
        [.. subjects.Select(subject => new MultiView<PartsShopViewItem>(kind, subject, viewPoolProvider))];

    /// <summary>What another screen asks the shop to show.</summary>
    public sealed class LoadState
    {
        /// <summary>
        /// One shared instance is enough, because tabToOpen can be set only at creation.
        /// </summary>
        public static LoadState None { get; } = new();

        public PartsShopPanelTab? tabToOpen { get; init; }
    }
}

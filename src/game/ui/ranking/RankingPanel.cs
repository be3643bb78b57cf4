/*
 * Drives one board from its first page to its last row. OnCreate must pick a category before
 * OnEnable calls Refresh, which empties the list and queries the first page. Answers go to
 * OnFetchEntries, which merges, renumbers and counts the rows. From there, and from scrolling,
 * OnListScrolled asks for the next page until _allLoaded is set. Disabling the panel cancels the
 * query, and enabling it starts again from nothing.
 */
namespace Rivetmoor.UI.Ranking;

/// <summary>Shows one weekly board at a time, and loads it page by page as the player scrolls.</summary>
public sealed class RankingPanel : Component
{
    private const float LoadMoreAt = 0.85f;

    private static readonly PerHost<RankingPanel?> _currentInstance = new();

    public RankingCategoryView headerCategoryView = null!;
    public Template<RankingCategoryView> cateogryViewItemPrefab = null!;
    public Node categoryItemsContainer = null!;
    public Node loadingIndicator = null!;
    public RankingLayoutController layoutController = null!;
    public Node fameLockOverlay = null!;
    public Canvas lockCanvas = null!;

    private RankingService _service = null!;
    /// <summary>
    /// Rows held after the last answer, without the player's extra row; the next query starts from
    /// this count.
    /// </summary>
    private int _loadedCount;
    private bool _allLoaded;

    public static RankingPanel? CurrentInstance => _currentInstance.Value;

    public RankingCategory ActiveRanking { get; private set; } = null!;

    public void SelectCategory(RankingCategory category)
    {
        if (category != ActiveRanking)
        {
            // SetActiveRanking only marks the new category, so the old one is unmarked here, while
            // ActiveRanking still points to it.
            ActiveRanking.isSelected.Value = false;
            SetActiveRanking(category);
            Refresh();
        }
    }

    public void Refresh()
    {
        FameLock.Show(locked: false, fameLockOverlay, lockCanvas);
        (_loadedCount, _allLoaded) = (0, false);
        layoutController.Initialize([]);
        Query(RankingService.StartRankingEntries);
    }

    public void OnListScrolled(float progress)
    {
        // An empty list reports progress 1, so the count check keeps paging off until the first
        // page has arrived.
        if (progress >= LoadMoreAt && _loadedCount > 0 && !_service.HasActiveQuery())
        {
            LoadNextPage();
        }
    }

    /// <summary>A later page begins with the last row already shown, so it asks for one more than is missing.</summary>
    public void LoadNextPage()
    {
        if (!_allLoaded)
        {
            // If the cap were 100 with 95 rows shown, the first term would be 6: row 95 again and
            // five new ones.
            Query(Math.Min(RankingService.MaxRankingEntries - _loadedCount + 1, RankingService.AddRankingEntries));
        }
    }

    protected override void OnCreate()
    {
        (_currentInstance.Value, _service) = (this, RankingService.Instance);
        var categories = ModelManager.Instance.GetModels<RankingCategory>()
            .OrderBy(static category => category.displayOrder.Value).ToList();
        categories.ForEach(category => cateogryViewItemPrefab.Instantiate(categoryItemsContainer).Bind(category));
        SetActiveRanking(categories[0]);
        layoutController.onScrolled += OnListScrolled;
        loadingIndicator.Active = false;
    }

    protected override void OnEnable()
    {
        Refresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable() => _service.CancelQuery();

    private void SetActiveRanking(RankingCategory category)
    {
        ActiveRanking = category;
        category.isSelected.Value = true;
        headerCategoryView.Bind(category);
    }

    private void Query(int count)
    {
        loadingIndicator.Active = true;
        _service.Query(ActiveRanking, _loadedCount, count, page => OnFetchEntries(page, count));
    }

    private void OnFetchEntries(List<RankingItem> page, int asked)
    {
        // A player who comes again, as the overlapping row does, is shown once, at the new place.
        var rows = layoutController.Data;
        rows.RemoveAll(shown => page.Exists(row => row.key.Value == shown.key.Value));
        // With 20 rows shown and a page of 10 whose first repeats row 20, 19 remain, the page is
        // numbered 20 to 29, and the list ends at 29 rows.
        int position = rows.LastOrDefault()?.position.Value ?? 0;
        page.ForEach(row => row.position.Value = ++position);
        layoutController.AddRange(page);
        loadingIndicator.Active = false;

        // A short page, a list that did not grow, or the cap ends paging. Without the growth test,
        // a full page of repeats would be asked for again while the list is at its bottom.
        _allLoaded = page.Count < asked || rows.Count <= _loadedCount || rows.Count >= RankingService.MaxRankingEntries;
        _loadedCount = rows.Count;
        if (!_allLoaded)
        {
            // Rows that do not fill the list cannot be scrolled, which is what would ask for the next page.
            OnListScrolled(layoutController.Progress);
        }
        else if (!rows.Exists(static row => row.key.Value == Player.Instance.playerIdentifier))
        {
            // Added only once paging has ended, so no later page is numbered from this row.
            layoutController.Add(_service.CreateSelfOverTopItem(ActiveRanking));
        }
    }
}

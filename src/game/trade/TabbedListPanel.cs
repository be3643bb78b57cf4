namespace Rivetmoor.UI;

/// <summary>A screen with a list on each tab, one of which a level unlocks. Other screens may ask it for a tab.</summary>
public abstract class TabbedListPanel<TTab, TChanger>(TTab lockedTab, int unlockLevel) : Component
    where TTab : struct, Enum
    where TChanger : TabChanger<TTab>
{
    public TChanger tabChanger = null!;
    public Node fameLockOverlay = null!;
    public Canvas lockCanvas = null!;

    private readonly HashSet<TTab> _visitedTabs = [];
    private readonly Property<bool> _isListEmpty = new();

    /// <summary>The tab has none of its own kind of goods to show.</summary>
    public ReadOnlyProperty<bool> isListEmpty => _isListEmpty;

    protected abstract TTab? RequestedTab { get; }

    private TTab? OtherRequestedTab => RequestedTab.Equals(tabChanger.currentTab) ? null : RequestedTab;

    public void Refresh()
    {
        if (OtherRequestedTab is { } wanted)
        {
            tabChanger.SetTab(wanted);
            return;
        }

        var tab = tabChanger.currentTab;
        _visitedTabs.Add(tab);
        bool locked = tab.Equals(lockedTab) && Player.Instance.Level.Value < unlockLevel;
        FameLock.Show(locked, fameLockOverlay, lockCanvas);
        if (!locked)
        {
            _isListEmpty.Value = ShowRows(tab) == 0;
            ForgetRequest();
        }
    }

    /// <summary>Takes the "new" marks off what the player has seen during this stay.</summary>
    public void HandleVisitedTabs()
    {
        foreach (var tab in _visitedTabs)
        {
            MarkSeen(tab);
        }
    }

    protected abstract void ForgetRequest();

    protected abstract void ClearList();

    /// <summary>Fills the tab's list, and tells how many goods it holds.</summary>
    protected abstract int ShowRows(TTab tab);

    protected abstract void MarkSeen(TTab tab);

    protected override void OnCreate() => tabChanger.OnTabChanged += OnTabChanged;

    protected override void OnEnable()
    {
        _visitedTabs.Clear();
        ClearList();
        Refresh();
        AdsManager.LoadAds();
    }

    protected override void OnDisable()
    {
        HandleVisitedTabs();
        ForgetRequest();
    }

    private void OnTabChanged(TTab tab)
    {
        // A request for the locked tab is never used up, and would pull the player back from every other tab.
        if (OtherRequestedTab is not null)
        {
            ForgetRequest();
        }

        ClearList();
        Refresh();
    }
}

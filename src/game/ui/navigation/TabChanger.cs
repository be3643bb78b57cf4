using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI;

/// <summary>Shows one tab of a panel at a time, and keeps the tabs' alert dots.</summary>
public class TabChanger<T> : Component
    where T : struct, Enum
{
    public Action<T>? OnTabChanged;
    public T defaultTab;
    public Dictionary<T, TabInfo> tabs = [];

    private T? _chosenTab;

    public T currentTab => _chosenTab ?? defaultTab;

    public void SetTab(T tab)
    {
        if (tab.Equals(currentTab))
        {
            return;
        }

        SetTabState(currentTab, false);
        _chosenTab = tab;
        SetTabState(tab, true);
        if (tabs.GetValueOrDefault(tab) is { alert: not null, autoClearAlert: true })
        {
            NavBarAlerts.Remove(tab);
        }

        OnTabChanged?.Invoke(tab);
    }

    /// <summary>Gives a tab its selected or unselected look and shows or hides its contents.</summary>
    public void SetTabState(T tab, bool status)
    {
        if (tabs.TryGetValue(tab, out var info))
        {
            info.buttonActiveState.Active = status;
            info.buttonInactiveState.Active = !status;
            Array.ForEach(info.contents, content => content.Active = status);
        }
    }

    public void SetTabVisible(T tab, bool state) => tabs.GetValueOrDefault(tab)?.button.Node.Active = state;

    protected override void OnCreate()
    {
        foreach (var (tab, info) in tabs)
        {
            SetTabState(tab, false);
            info.button.Clicked += () => SetTab(tab);
            if (info.alert is { } alert)
            {
                NavBarAlerts.GetProperty(tab).Subscribe(raised => alert.Active = raised).AddTo(this);
            }
        }

        // Last, because tabs may share contents.
        SetTabState(currentTab, true);
    }
}

/// <summary>The pieces of one tab.</summary>
public sealed class TabInfo
{
    public required Button button;
    public required Node buttonActiveState;
    public required Node buttonInactiveState;
    public Node[] contents = [];
    public Node? alert;

    /// <summary>Selecting the tab lowers its dot.</summary>
    public bool autoClearAlert;
}

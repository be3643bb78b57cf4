namespace Rivetmoor.UI.NavBar;

/// <summary>The alert dots of the navigation bar, by panel name, and of tabs. Raised dots are kept in the record.</summary>
public static class NavBarAlerts
{
    private static readonly PerHost<Dictionary<string, Property<bool>>> _alertProperties = new(FollowTheRecord);

    private static List<string> Raised => Player.Instance.Model.activeNavBarAlerts;

    public static bool Contains(string key) => Player.Instance.HasModel && Raised.Contains(key);

    /// <summary>Raises the dot; false when it was up already.</summary>
    public static bool Add(string key)
    {
        if (Contains(key))
        {
            return false;
        }

        Raised.Add(key);
        PropertyOf(key).Value = true;
        return true;
    }

    /// <summary>Lowers the dot; false when it was not up.</summary>
    public static bool Remove(string key)
    {
        if (!Contains(key))
        {
            return false;
        }

        Raised.Remove(key);
        PropertyOf(key).Value = false;
        return true;
    }

    /// <summary>Whether the dot is up, in whichever record is in place.</summary>
    public static ReadOnlyProperty<bool> GetProperty(string key) => PropertyOf(key);

    public static bool Contains<T>(T tab)
        where T : struct, Enum => Contains(KeyOf(tab));

    public static bool Add<T>(T tab)
        where T : struct, Enum => Add(KeyOf(tab));

    public static bool Remove<T>(T tab)
        where T : struct, Enum => Remove(KeyOf(tab));

    public static ReadOnlyProperty<bool> GetProperty<T>(T tab)
        where T : struct, Enum => GetProperty(KeyOf(tab));

    /// <summary>Saved, so a tab must keep its full name: "UI.Assignments.AssignmentsPanelTab.Achievements".</summary>
    private static string KeyOf<T>(T tab)
        where T : struct, Enum => $"{typeof(T).FullName?.Replace($"{nameof(Rivetmoor)}.", "")}.{tab}";

    private static Property<bool> PropertyOf(string key)
    {
        var properties = _alertProperties.Value;
        return properties.GetValueOrDefault(key) ?? (properties[key] = new Property<bool>(Contains(key)));
    }

    private static Dictionary<string, Property<bool>> FollowTheRecord()
    {
        var properties = new Dictionary<string, Property<bool>>();
        Player.Instance.Records.Subscribe(_ => properties.ToList().ForEach(dot => dot.Value.Value = Contains(dot.Key)));
        return properties;
    }
}

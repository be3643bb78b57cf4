namespace Rivetmoor;

/// <summary>The game's way to the analytics back end.</summary>
public static class Analytics
{
    private const string ConsentKey = "AnalyticsConsent";

    /// <summary>False once the player has refused; the answer lasts across runs.</summary>
    public static bool HasConsent
    {
        get => Preferences.GetInt(ConsentKey, 1) == 1;
        set
        {
            Preferences.SetInt(ConsentKey, value ? 1 : 0);
            Sink?.CollectionEnabled = value;
        }
    }

    private static IAnalytics? Sink => Host.Current.Find<IAnalytics>();

    /// <example><c>Analytics.LogEvent("TankSold", ("Tank", tank.name), ("Income", income));</c></example>
    public static void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Sink?.LogEvent(name, parameters);

    /// <summary>The events that many screens share.</summary>
    public static class Main
    {
        public static void WindowOpen(string window) => LogScreen(window, "Show");

        public static void WindowClose(string window) => LogScreen(window, "Hide");

        public static void GoldSpend(string action, int amount) =>
            LogEvent("GoldSpend", ("ActionName", action), ("Amount", amount));

        private static void LogScreen(string window, string change)
        {
            LogEvent("CurrentScreen", ("screen_name", window), ("screen_class", change));
            LogEvent("screen_view", ("screen_name", window), ("screen_class", change));
        }
    }
}

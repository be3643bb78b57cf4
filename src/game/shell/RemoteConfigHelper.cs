using System.Globalization;

namespace Rivetmoor;

/// <summary>Reads the remote values. A key that is missing, or does not hold an integer, gives the caller's default.</summary>
public static class RemoteConfigHelper
{
    public static IRemoteConfig? Config => Host.Current.Find<IRemoteConfig>();

    /// <summary>Seconds.</summary>
    public static long InterstitialDelay => GetSeconds("interstitial_delay");

    /// <summary>Seconds from the start of the game to its first interstitial.</summary>
    public static long InterstitialDelayFirst => GetSeconds("interstitial_delayfirst");

    /// <summary>Seconds without an interstitial after a tutorial chain, and after each interstitial.</summary>
    public static long InterstitialDelayTutorial => GetSeconds("interstitial_delaytutorial");

    /// <summary>Gold per part.</summary>
    public static int BuyAllPartsGoldPrice => GetInt("buyallparts_goldprice", 0);

    public static int BattleStartPrice => GetInt("battle_startprice", 0);

    public static int BattleContinuePrice => GetInt("battle_continueprice", 0);

    public static int BattleReward => GetInt("battle_reward", 0);

    public static long GetLong(string key, long defaultValue) =>
        long.TryParse(Config?.Find(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
            ? value
            : defaultValue;

    public static int GetInt(string key, int defaultValue) => unchecked((int)GetLong(key, defaultValue));

    /// <summary>Empty for a key that is not set; the default only when there are no remote values to read.</summary>
    public static string GetString(string key, string defaultValue) =>
        Config is { } config ? config.Find(key) ?? "" : defaultValue;

    /// <summary>Capped at some seventy years: a row of nines, meant as "never", would run off the calendar.</summary>
    private static long GetSeconds(string key) => Math.Clamp(GetLong(key, 0), 0, int.MaxValue);
}

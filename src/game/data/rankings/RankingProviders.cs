namespace Rivetmoor.Rankings;

/// <summary>A board whose scores are plain numbers.</summary>
public abstract class BaseRankingProvider(string key) : IRankingProvider
{
    public string leaderboardsKey => key;

    public string ProvideScore(Score score) => score.Value.ToString("N0");
}

/// <summary>The most cash held after a sale.</summary>
public sealed class WealthRankingProvider() : BaseRankingProvider(Key)
{
    public const string Key = "Wealth";
}

/// <summary>Tanks sold.</summary>
public sealed class HandymanRankingProvider() : BaseRankingProvider(Key)
{
    public const string Key = "Handyman";
}

/// <summary>Fully restored tanks sold.</summary>
public sealed class PerformanceRankingProvider() : BaseRankingProvider(Key)
{
    public const string Key = "Performance";
}

/// <summary>Tanks sold with a premium part in them.</summary>
public sealed class PremiumRoundsRankingProvider() : BaseRankingProvider(Key)
{
    public const string Key = "Premium";
}

namespace Rivetmoor.Data;

/// <summary>The player's own last known result on one board.</summary>
public sealed class RankingCacheItem : Model
{
    [Dynamic] public Property<string> leaderboardsKey = new("");
    [Dynamic] public Property<long> recentValue = new();
    [Dynamic] public Property<long> recentPosition = new();

    /// <summary>Null until the board has been loaded in this run.</summary>
    public Score? scoreCache;
}

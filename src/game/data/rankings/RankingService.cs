using Rivetmoor.Rankings;

namespace Rivetmoor.Services;

/// <summary>Reports the player's scores to the weekly boards and reads the boards a page at a time.</summary>
public sealed class RankingService : SingletonService<RankingService>
{
    public const int StartRankingEntries = 10;
    public const int AddRankingEntries = 30;
    public const int MaxRankingEntries = 100;
    private const string Unknown = "---";

    /// <summary>The template of new cache items; the first there is, unless set.</summary>
    public ModelReference<RankingCacheItem> cacheItemProto = new();

    // Only its identity matters: an answer to any other query is dropped.
    private object? _currentQuery;
    private RankingItem? _selfOverTopItem;

    private static ILeaderboards Boards => Host.Current.Get<ILeaderboards>();

    public void ReportRankingScore(string key, long value) => Boards.Report(key, value, outcome =>
    {
        if (!outcome.Succeeded)
        {
            Log.Error("Cannot report ranking " + key);
        }

        UpdateLocalCache(key);
    });

    /// <summary>Reports the player's cash.</summary>
    public void Save() => ReportRankingScore(WealthRankingProvider.Key, Player.Instance.Model.cash.Value);

    /// <summary>Loads a page in place of any that is on its way. The callback does not run when loading fails.</summary>
    public void Query(RankingCategory category, int start, int count, Action<List<RankingItem>> onLoaded)
    {
        object query = _currentQuery = new object();
        Boards.Load(category.provider.leaderboardsKey, start, count, outcome =>
        {
            if (_currentQuery != query)
            {
                return;
            }

            _currentQuery = null;
            if (outcome is { Succeeded: true, Value: { } page })
            {
                onLoaded([.. page.Scores.Select(score => NewRow(category, score))]);
            }
            else
            {
                Log.Error("Cannot load entries for ranking " + category.name);
            }
        });
    }

    public bool HasActiveQuery() => _currentQuery is not null;

    public void CancelQuery() => _currentQuery = null;

    /// <summary>The player's own row, for when it lies beyond the loaded pages. It is the same row each time.</summary>
    public RankingItem CreateSelfOverTopItem(RankingCategory category)
    {
        _selfOverTopItem ??= ModelManager.CreateInstance<RankingItem>();
        _selfOverTopItem.position.Value = RankingItem.POSITION_OVER_TOP;
        return Fill(_selfOverTopItem, category, GetLocalCacheItem(category.provider.leaderboardsKey).scoreCache);
    }

    public RankingCacheItem GetLocalCacheItem(string key)
    {
        var cache = Player.Instance.Model.rankingCache;
        if (cache.Find(cached => cached.leaderboardsKey.Value == key) is not { } item)
        {
            item = ModelManager.Instantiate(cacheItemProto.Data ??= ModelManager.Instance.GetModels<RankingCacheItem>().First());
            item.leaderboardsKey.Value = key;
            cache.Add(item);
        }

        return item;
    }

    public void UpdateLocalCache(string key) => Boards.Load(key, start: 1, count: 1, outcome =>
    {
        if (outcome is { Succeeded: true, Value.OwnScore: { } own })
        {
            var item = GetLocalCacheItem(key);
            item.recentValue.Value = own.Value;
            item.recentPosition.Value = own.Rank;
            item.scoreCache = own;
        }
    });

    private static RankingItem NewRow(RankingCategory category, Score score) =>
        Fill(ModelManager.CreateInstanceStandalone<RankingItem>(), category, score);

    private static RankingItem Fill(RankingItem row, RankingCategory category, Score? score)
    {
        row.columnIcon.Value = category.columnIcon.Value;
        row.columnIcon3.Value = category.columnIcon3.Value;
        row.displayScore.Value = score is null ? Unknown : category.provider.ProvideScore(score);
        row.nickname.Value = row.key.Value = score?.UserId ?? Unknown;
        return row;
    }
}

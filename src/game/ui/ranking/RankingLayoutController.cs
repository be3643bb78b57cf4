using Rivetmoor.UI.Lists;

namespace Rivetmoor.UI.Ranking;

/// <summary>The list of a board's rows.</summary>
public sealed class RankingLayoutController : PooledLayoutController<RankingItem, RankingItemElement>
{
    /// <summary>From 0 at the top to 1 at the bottom. A list that fits its viewport is at its bottom.</summary>
    public Action<float>? onScrolled;

    /// <summary>From 0 at the top to 1 at the bottom; 1 for a list that fits its viewport, which cannot be scrolled.</summary>
    public float Progress => ScrollRect.Range > 0f ? GetScrollRectNormalizedPosition() : 1f;

    /// <summary>Appends rows and keeps the scroll position.</summary>
    public void AddRange(IEnumerable<RankingItem> rows)
    {
        Data.AddRange(rows);
        DataChanged();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollRect.Changed += () => onScrolled?.Invoke(Progress);
    }
}

/// <summary>A cell of that list.</summary>
public sealed class RankingItemElement : PooledElement<RankingItem>
{
    public override RankingItem? Data
    {
        get => View.Model;
        set => View.Bind(value);
    }

    private RankingItemView View => field ??= Node.Get<RankingItemView>();
}

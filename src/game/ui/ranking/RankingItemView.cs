/*
 * Derives what a row displays from streams on its bound RankingItem, so the icon, background and
 * position text change when RankingPanel renumbers the row, without another Bind.
 */
namespace Rivetmoor.UI.Ranking;

/// <summary>One row of a board.</summary>
public sealed class RankingItemView : View<RankingItem>
{
    public Sprite? icon1;
    public Sprite? icon2;
    public Sprite? icon3;
    public Sprite? normalBackground;
    public Sprite? selfBackground;

    public Observable<Sprite?> iconSprite => Model.position.Select(position => position switch
    {
        1 => icon1,
        2 => icon2,
        3 => icon3,
        _ => null,
    });

    public Observable<bool> hasColumnIcon => Model.columnIcon.Select(static icon => icon is not null);

    public Observable<bool> hasColumnIcon3 => Model.columnIcon3.Select(static icon => icon is not null);

    public Observable<bool> isIn3 => Model.position.Select(static position => position <= 3);

    /// <summary>The extra row is the player's even before there is a score to put a name on it.</summary>
    public Observable<bool> isThatMe => Model.key.CombineLatest(
        Model.position,
        static (key, position) => key == Player.Instance.playerIdentifier || position == RankingItem.POSITION_OVER_TOP);

    /// <summary>
    /// Built on isThatMe, so the extra row below the board gets the player's own background too.
    /// </summary>
    public Observable<Sprite?> backgroundSprite => isThatMe.Select(own => own ? selfBackground : normalBackground);

    /// <summary>
    /// Place 7 reads "7"; the extra row has no place of its own, so it reads as beyond the largest
    /// number of entries.
    /// </summary>
    public Observable<string> positionDisplay => Model.position.Select(static position =>
        position == RankingItem.POSITION_OVER_TOP ? $">{RankingService.MaxRankingEntries}" : $"{position}");
}

namespace Rivetmoor;

/// <summary>What every card of a part shows.</summary>
public class PartView : View<Part>
{
    public Sprite? newBackground;
    public Sprite? usedBackground;
    public Sprite? premiumBackground;

    public Observable<string> categoryName => Of(static part => part.category.Select(static category => category.ToString()));

    public Observable<bool> isPremium => Of(static part => part.genuiness.Select(static kind => kind == PartGenuiness.Premium));

    public Observable<bool> isNew => Of(static part => part.durability.Select(static durability => durability == 1f));

    public Observable<Sprite?> backgroundSprite => Of(part => part.durability.Select(_ => BackgroundOf(part)));

    public Observable<string> formattedSellPrice => Of(static part => part.sellPrice.Select(static price => $"{price:N0}"));

    /// <summary>Rounded down, so that a worn part never reads as 100.</summary>
    public Observable<int> ConditionPercent => Of(static part => part.durability.Select(static durability => (int)(durability * 100f)));

    protected virtual Sprite? BackgroundOf(Part part) =>
        part.IsPremium ? premiumBackground : part.durability.Value == 1f ? newBackground : usedBackground;

    /// <summary>A stream of the bound part's; silent while there is none.</summary>
    protected Observable<T> Of<T>(Func<Part, Observable<T>> select) => HasModel ? select(Model) : Observable.Empty<T>();
}

namespace Rivetmoor.UI;

/// <summary>The card of one part, whose ground tells a new, a worn and a premium one apart.</summary>
public abstract class LoosePartView : View<Part>
{
    public Sprite? newBackground;
    public Sprite? usedBackground;
    public Sprite? premiumBackground;

    public string categoryName => Model.category.Value.ToString();

    public bool isPremium => Model.IsPremium;

    /// <summary>Never worn, which is not the part's own mark of not having been seen yet.</summary>
    public bool isNew => Model.durability.Value == 1f;

    public virtual bool showNewBadge => isNew && !isPremium;

    public Observable<string> formattedSellPrice => Model.sellPrice.Select(static price => $"{price:N0}");

    public Observable<Sprite?> backgroundSprite => Model.durability.Select(_ => Background);

    protected virtual Sprite? Background => isPremium ? premiumBackground : isNew ? newBackground : usedBackground;
}

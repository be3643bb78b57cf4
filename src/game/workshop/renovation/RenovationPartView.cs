namespace Rivetmoor;

/// <summary>The card of the selected slot. It shows the mounted part, or for an empty slot the part's template.</summary>
public sealed class RenovationPartView : View<Part>
{
    public Sprite? newBackground;
    public Sprite? usedBackground;
    public Sprite? premiumBackground;
    public Sprite? missingBackground;
    public Color installedBackgroundColor = Color.White;
    public Color missingBackgroundColor = Color.White;

    private TankPartController? _slot;

    public bool IsMissing => HasModel && !Model.runtime;

    public Observable<string> categoryName => Of(static part => part.category.Select(static category => category.ToString()));

    public Observable<bool> isPremium => Of(static part => part.genuiness.Select(static kind => kind == PartGenuiness.Premium));

    public Observable<bool> isNew => Of(static part => part.durability.Select(static durability => durability == 1f));

    public Observable<Sprite?> backgroundSprite => Of(part => part.durability.Select(_ =>
        IsMissing ? missingBackground : !part.IsDurable ? usedBackground : part.IsPremium ? premiumBackground : newBackground));

    public Color backgroundColor => IsMissing ? missingBackgroundColor : installedBackgroundColor;

    public Observable<string> formattedSellPrice => Of(static part => part.sellPrice.Select(static price => $"{price:N0}"));

    /// <summary>The names of the parts that must come off next, for this one to come free.</summary>
    public Observable<string> ObstacleNames => TranslationManager.Instance.languageInUse.Select(_ => string.Join(", ",
        _slot?.Obstacles.Select(static slot => TranslationManager.Translate(slot.partModel.Value?.partName.Value ?? "")).Distinct() ?? []));

    /// <summary>Whether the player's tools are too weak for the mounted part.</summary>
    public Observable<bool> NeedsBetterTools =>
        Of(part => Player.Instance.OwnedTools.Select(tools => !IsMissing && !part.CanBeRepaired(tools)));

    /// <summary>The tools tier that the part wants, as the player counts them.</summary>
    public int ToolsLevel => HasModel ? (int)Model.rarity.Value + 1 : 0;

    public void Show(TankPartController slot)
    {
        _slot = slot;
        Bind(slot.PartOrTemplate);
        Node.Active = true;
    }

    private Observable<T> Of<T>(Func<Part, Observable<T>> select) => HasModel ? select(Model) : Observable.Empty<T>();
}

namespace Rivetmoor;

/// <summary>The card of a slot. It shows the mounted part, or for an empty slot the part's template.</summary>
public sealed class RenovationPartView : PartView
{
    public Sprite? missingBackground;
    public Color installedBackgroundColor = Color.White;
    public Color missingBackgroundColor = Color.White;

    public TankPartController? Slot { get; private set; }

    public bool IsMissing => HasModel && !Model.runtime;

    public Color backgroundColor => IsMissing ? missingBackgroundColor : installedBackgroundColor;

    /// <summary>The names of the parts that must come off next, for this one to come free.</summary>
    public Observable<string> ObstacleNames => TranslationManager.Instance.languageInUse.Select(_ => string.Join(
        ", ", (Slot?.Obstacles ?? []).Select(static slot => TranslationManager.Translate(slot.PartOrTemplate?.partName.Value ?? "")).Distinct()));

    /// <summary>Whether the player's tools are too weak for the mounted part.</summary>
    public Observable<bool> NeedsBetterTools =>
        Of(part => Player.Instance.OwnedTools.Select(tools => !IsMissing && !part.CanBeRepaired(tools)));

    /// <summary>The tools tier that the part wants, as the player counts them.</summary>
    public int ToolsLevel => HasModel ? (int)Model.rarity.Value + 1 : 0;

    public void Show(TankPartController slot)
    {
        Slot = slot;
        Bind(slot.PartOrTemplate);
        Node.Active = true;
    }

    protected override Sprite? BackgroundOf(Part part) =>
        IsMissing ? missingBackground : !part.IsDurable ? usedBackground : part.IsPremium ? premiumBackground : newBackground;
}

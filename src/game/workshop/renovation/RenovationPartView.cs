using Rivetmoor.UI;

namespace Rivetmoor;

/// <summary>The card of a slot. It shows the mounted part, or for an empty slot the part's template.</summary>
public sealed class RenovationPartView : LoosePartView
{
    public Sprite? missingBackground;
    public Color installedBackgroundColor = Color.White;
    public Color missingBackgroundColor = Color.White;

    public TankPartController? Slot { get; private set; }

    public bool IsMissing => !Model.runtime;

    public override bool showNewBadge => base.showNewBadge && !IsMissing;

    public Color backgroundColor => IsMissing ? missingBackgroundColor : installedBackgroundColor;

    /// <summary>The names of the parts that must come off next, for this one to come free.</summary>
    public Observable<string> ObstacleNames => TranslationManager.Instance.languageInUse
        .Select(_ => string.Join(", ", (Slot?.Obstacles ?? []).Select(NameOf).Distinct()));

    /// <summary>Whether the player's tools are too weak for the mounted part.</summary>
    public Observable<bool> NeedsBetterTools =>
        Player.Instance.OwnedTools.Select(tools => !IsMissing && !Model.CanBeRepaired(tools));

    /// <summary>The tools tier that the part wants, as the player counts them.</summary>
    public int ToolsLevel => (int)Model.rarity.Value + 1;

    protected override Sprite? Background =>
        IsMissing ? missingBackground : !Model.IsDurable ? usedBackground : isPremium ? premiumBackground : newBackground;

    public void Show(TankPartController slot)
    {
        Slot = slot;
        Bind(slot.PartOrTemplate);
        Node.Active = true;
    }

    private static string NameOf(TankPartController slot) =>
        TranslationManager.Translate(slot.PartOrTemplate?.partName.Value ?? "");
}

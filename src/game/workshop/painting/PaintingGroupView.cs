namespace Rivetmoor.UI;

/// <summary>A family of paints: as a tile, as the heading of its paints, and in the popup that sells it.</summary>
public sealed class PaintingGroupView : View<PaintingGroup>
{
    public Action<PaintingGroup>? onSelect;

    public PaintingGroupMetadata Metadata => Model.metadata.Required;

    public Observable<string> localizedGroupName =>
        TranslationManager.Instance.languageInUse.Select(_ => Metadata.paintingGroupName.Get());

    public ReadOnlyProperty<int> price => Metadata.price;

    public ReadOnlyProperty<bool> isUnlocked => Metadata.isUnlocked;

    public Observable<bool> isForSale => isUnlocked.Select(unlocked => !unlocked && !Metadata.fromStarterPack.Value);

    public ReadOnlyProperty<Sprite?> uiImage => Metadata.uiImage;

    public ReadOnlyProperty<Sprite?> uiLockedImage => Metadata.uiLockedImage;

    public Observable<Sprite?> uiStatedImage => isUnlocked.Select(unlocked => (unlocked ? uiImage : uiLockedImage).Value);

    /// <summary>The most that one of its paints adds to a tank's income, in percent.</summary>
    public int bestBonus => Model.paintings.Max(PaintingView.BonusOf);

    public void Select() => onSelect?.Invoke(Model);

    public void Refresh() => Metadata.CheckUnlocked();
}

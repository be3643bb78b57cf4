namespace Rivetmoor.Data;

/// <summary>What a family of paints is called and costs. Unlocking it unlocks it for every tank.</summary>
public sealed class PaintingGroupMetadata : Model
{
    public LocalizedText paintingGroupName = new();
    public Property<int> price = new();
    public Property<int> displayOrder = new();
    public Property<bool> unlockedByDefault = new();
    public Property<bool> fromStarterPack = new();
    public Property<Sprite?> uiImage = new();
    public Property<Sprite?> uiLockedImage = new();

    private readonly Property<bool> _isUnlocked = new();

    /// <summary>As of the last <see cref="CheckUnlocked"/>.</summary>
    public ReadOnlyProperty<bool> isUnlocked => _isUnlocked;

    private static List<int> UnlockedIds => Rivetmoor.Player.Instance.Model.unlockedPaintings;

    public bool CheckUnlocked() => _isUnlocked.Value = unlockedByDefault.Value || UnlockedIds.Contains(ModelId);

    public void Unlock()
    {
        if (!CheckUnlocked())
        {
            UnlockedIds.Add(ModelId);
            _isUnlocked.Value = true;
        }
    }
}

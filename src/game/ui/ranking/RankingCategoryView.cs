/*
 * Presents one bound category in either role: its texts follow the language in use, its sprite
 * follows the category's selection, and a press goes to the current RankingPanel, which changes
 * that selection.
 */
namespace Rivetmoor.UI.Ranking;

/// <summary>A board's tab, or the heading over its rows.</summary>
public sealed class RankingCategoryView : View<RankingCategory>
{
    public Sprite? normalSprite;
    public Sprite? selectedSprite;

    public Observable<string> translatedCategoryName => Translated(Model?.categoryName);

    public Observable<string> translatedDescription => Translated(Model?.description);

    public Observable<string> translatedColumnName => Translated(Model?.columnName);

    public Observable<Sprite?> statedButtonSprite =>
        Model.isSelected.Select(selected => selected ? selectedSprite : normalSprite);

    public void Select() => RankingPanel.CurrentInstance?.SelectCategory(Model);

    /// <summary>
    /// The text is picked when the property is read, so a stream taken before another Bind keeps
    /// the earlier category's text.
    /// </summary>
    private static Observable<string> Translated(LocalizedText? text) =>
        TranslationManager.Instance.languageInUse.Select(_ => text?.Get() ?? "");
}

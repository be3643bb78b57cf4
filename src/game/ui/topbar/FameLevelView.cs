/*
 * Turns the player's level and fame streams into a number, a progress fraction and two texts. Fame
 * pairs earned with required fame, so a change in either refreshes both outputs built on it.
 */
namespace Rivetmoor.UI.NavBar;

/// <summary>The player's level, its title and the way to the next.</summary>
public sealed class FameLevelView : RecordView
{
    public Observable<int> levelNumber => Player.Instance.Level;

    /// <summary>
    /// The cast keeps the division fractional: 50 of 200 gives 0.25, not 0.
    /// </summary>
    public Observable<float> levelProgress => Fame(static (earned, required) => earned / (float)required);

    public Observable<string> formattedFame => Fame(static (earned, required) => $"{earned:N0} / {required:N0}");

    public Observable<string> levelName =>
        levelNumber.CombineLatest(TranslationManager.Instance.languageInUse, static (level, _) => TitleAt(level));

    private static Observable<T> Fame<T>(Func<int, int, T> show) =>
        Player.Instance.CurrentLevelFame.CombineLatest(Player.Instance.CurrentLevelFameRequired, show);

    /// <summary>
    /// Picks the highest title already reached: with titles at 1, 5 and 10, level 7 gets the one at
    /// 5.
    /// </summary>
    private static string TitleAt(int level) => TranslationManager.Translate(
        ModelManager.Instance.GetModels<FameLevelTitle>()
            .Where(title => title.requiredLevel <= level)
            .MaxBy(static title => title.requiredLevel)?.Name);
}

using Rivetmoor.PerformanceController;

namespace Rivetmoor.Playtesting;

/// <summary>What a playtest finds when it starts.</summary>
/// <param name="Prepare">Runs before the game is started, to set preferences or to write files.</param>
/// <param name="Arrange">Runs on the new record before anything else hears of it, and before any service starts.</param>
public sealed record Save(Action<TestHost>? Prepare = null, Action<Data.Player>? Arrange = null)
{
    public Save With(Action<Data.Player> arrange) => this with { Arrange = Arrange + arrange };

    public Save AtLevel(int level) => With(record => record.fame.Value = Saves.FameOf(level));

    public Save WithFile(string file, string text) =>
        this with { Prepare = Prepare + (bench => bench.Data.WriteText(file, text)) };
}

/// <summary>The usual starting points.</summary>
public static class Saves
{
    /// <summary>An empty data folder.</summary>
    public static Save Fresh { get; } = new();

    /// <summary>A new player, past the consent popup, whose quality level is fixed so that slow frames change nothing.</summary>
    public static Save Consented { get; } = new(Prepare: static _ =>
    {
        Preferences.SetInt("PrivacyPolicyPopup", 1);
        Preferences.SetInt("QualityLevel", (int)QualitySettings.High);
        Preferences.SetInt("AutoQualityLevel", 0);
    });

    /// <summary>The starting money, an empty garage, and no tutorial to come.</summary>
    public static Save AfterTutorial { get; } =
        Consented.With(static record => record.tutorialStatus.Value = TutorialStatus.Finished);

    /// <summary>The fame at which a level begins.</summary>
    public static int FameOf(int level) => Enumerable.Range(1, level - 1).Sum(FameLevelCalculator.Instance.GetRequiredFame);
}

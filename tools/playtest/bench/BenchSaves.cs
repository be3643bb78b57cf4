/*
 * Builds the saves that the bench cases start from. RustyTank and Duel are made once and shared,
 * while Hoard makes a new save on each call. All of them pass through AtLow, which adds the
 * quality setting to what the save already prepares.
 */
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Playtesting;

/// <summary>What the bench plays with, all at quality Low.</summary>
internal static class BenchSaves
{
    /// <summary>The one with the most triangles in view.</summary>
    private const string HeaviestTank = "Bullfinch";

    public static Save RustyTank { get; } = AtLow(Saves.AfterTutorial.WithTank(HeaviestTank, rust: 0.9f, "Battery", "Air Filter"));

    public static Save Duel { get; } = AtLow(Duels.ReadyWith(HeaviestTank));

    public static Save Hoard(int tanks, int parts) => AtLow(Saves.AfterTutorial).With(record =>
    {
        for (int count = 0; count < tanks; count++)
        {
            record.AddTank(HeaviestTank, "Battery");
        }

        var kinds = ModelManager.Instance.GetModels<Part>().Where(static kind => !kind.hideInShop.Value).ToList();
        for (int count = 0; count < parts; count++)
        {
            var part = ModelManager.Instantiate(kinds[count % kinds.Count]);
            // Durability is spread evenly up to 1: of 100 parts the first gets 0.01 and the last
            // 1.
            part.durability.Value = (count + 1f) / parts;
            record.parts.Add(part);
        }
    });

    private static Save AtLow(Save save) =>
        save with { Prepare = save.Prepare + (static _ => Preferences.SetInt("QualityLevel", (int)QualitySettings.Low)) };
}

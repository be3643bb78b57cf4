namespace Rivetmoor.Data;

/// <summary>The curve that turns total fame into a level. Fame off either end of it stays at that end.</summary>
public sealed class FameLevelCalculator
{
    public const int MaxLevel = 99;

    // Entry L is the total fame at which level L + 1 begins.
    private readonly int[] _levelTotalFames = new int[MaxLevel + 1];

    private FameLevelCalculator()
    {
        for (int level = 1; level <= MaxLevel; level++)
        {
            _levelTotalFames[level] = _levelTotalFames[level - 1] + GetRequiredFame(level);
        }
    }

    public static FameLevelCalculator Instance { get; } = new();

    /// <summary>The fame it takes to get through that level.</summary>
    public int GetRequiredFame(int level) => Maths.Nearest((level * level * 181.021f) + (level * -184.894f) + 3064.91f);

    public int GetCurrentLevel(int totalFame)
    {
        int found = Array.BinarySearch(_levelTotalFames, totalFame);
        return Math.Clamp(found >= 0 ? found + 1 : ~found, 1, MaxLevel);
    }

    /// <summary>The fame earned within the current level.</summary>
    public int GetFameOfCurrentLevel(int totalFame) =>
        Math.Clamp(totalFame, 0, _levelTotalFames[MaxLevel]) - _levelTotalFames[GetCurrentLevel(totalFame) - 1];
}

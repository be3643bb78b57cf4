using Rivetmoor.Tutorial;

namespace Rivetmoor;

/// <summary>The developer's shortcuts. The debug panel shows each method as a button and each number as a field.</summary>
public sealed class DebugOptions
{
    public int battleWinCount { get; set; }

    private static Data.Player Record => Player.Instance.Model;

    public void SetWinsCount() => Record.battlesWon.Value = battleWinCount;

    public void AddFame500() => Record.fame.Value += 500;

    public void AddGold500() => Record.gold.Value += 500;

    public void SkipOneDay() => DayService.Instance.TriggerNextDay(1);

    public void SkipTutorial() => TutorialManager.CurrentInstance?.SkipTutorial();

    public void ResetSavegame() => Player.Instance.ResetRecord();
}

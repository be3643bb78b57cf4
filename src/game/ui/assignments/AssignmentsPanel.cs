/*
 * Fills one container with rows from two pools, one for each tab. Refresh is the single way the
 * list is built: it returns the rows of both pools, then rents and binds one for each entry of the
 * current tab. It runs when the screen is enabled, when the tab changes and a frame after a new
 * day begins. The countdown and the day watch are subscribed on each enable and end on disable.
 */
using Rivetmoor.UI.NavBar;

namespace Rivetmoor.UI.Assignments;

public sealed class AssignmentsTabChanger : TabChanger<AssignmentsPanelTab>;

/// <summary>Lists today's assignments on one tab and the achievements on the other.</summary>
public sealed class AssignmentsPanel : Component
{
    private const int DailyRowsInAdvance = 6;
    private const int AchievementRowsInAdvance = 8;

    public Node itemsContainer = null!;
    public Template<DailyMissionView> dailyMissionViewItem = null!;
    public Template<MissionView> missionViewItem = null!;
    public TabChanger<AssignmentsPanelTab> tabChanger = null!;
    public Node fameLockOverlay = null!;
    public Canvas lockCanvas = null!;

    /// <summary>Holds the timer, and is shown on the daily tab.</summary>
    public Node dailyHeader = null!;
    public TextTranslation dailyResetTimer = null!;

    private GenericPool<DailyMissionView> _dailyMissionViewPool = null!;
    private GenericPool<MissionView> _missionViewPool = null!;

    public void Refresh()
    {
        var tab = tabChanger.currentTab;
        NavBarAlerts.Remove(tab);
        FameLock.Show(locked: false, fameLockOverlay, lockCanvas);
        // Both pools share the container, so both are emptied: after a tab change the rows to
        // clear belong to the other tab's pool.
        _dailyMissionViewPool.ReturnAll();
        _missionViewPool.ReturnAll();

        dailyHeader.Active = tab == AssignmentsPanelTab.DailyAssignments;
        if (tab == AssignmentsPanelTab.DailyAssignments)
        {
            Player.Instance.DailyMissions.ForEach(mission => _dailyMissionViewPool.Rent().Bind(mission));
        }
        else
        {
            Player.Instance.Achievements.ForEach(achievement => _missionViewPool.Rent().Bind(achievement));
        }
    }

    protected override void OnCreate()
    {
        _dailyMissionViewPool = new GenericPool<DailyMissionView>(dailyMissionViewItem, itemsContainer, DailyRowsInAdvance);
        _missionViewPool = new GenericPool<MissionView>(missionViewItem, itemsContainer, AchievementRowsInAdvance);
        tabChanger.OnTabChanged += _ =>
        {
            Refresh();
            // Only a tab change scrolls back to the start. A refresh at the turn of the day leaves
            // the player's place in the list alone.
            itemsContainer.FindAbove<ScrollView>()?.Offset = 0f;
        };
    }

    protected override void OnEnable()
    {
        Refresh();
        AdsManager.LoadAds();
        var days = DayService.Instance;
        days.TimeToNewDay.AsCountdown().Subscribe(left => dailyResetTimer.Set(left)).UntilDisabled(this);

        // The day may turn while the screen is open, and yesterday's rows can no longer be claimed.
        Observable.FromEvent<int>(handler => days.onNextDay += handler, handler => days.onNextDay -= handler)
            .Subscribe(_ => NextFrame(Refresh))
            .UntilDisabled(this);
    }
}

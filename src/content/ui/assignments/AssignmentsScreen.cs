/*
 * Builds the screen with two tabs, daily assignments and achievements, and the row templates that
 * its panel fills. DailyRow and AchievementRow each create a view, prepare their own reward and
 * progress, and pass them to AssignmentRow, which lays out the shared columns. From then on the
 * nodes follow the view through bindings by property name, so a change of state in the view alters
 * the row without rebuilding it. SetLooks supplies the sprites and colours for the different
 * states.
 */
using Rivetmoor.Services;
using Rivetmoor.UI;
using Rivetmoor.UI.Assignments;

namespace Rivetmoor.Content.UI;

/// <summary>The daily assignments and the achievements, as rows that open to say more.</summary>
internal static class AssignmentsScreen
{
    private const float RowHeight = 112;
    private const float StatusSize = 80;
    private const float ActionWidth = 220;
    private const int AchievementLevels = 3;

    public static Node Build() => Screen("Assignments", "Assignments.TITLE").With<AssignmentsPanel>(panel =>
    {
        // The panel receives the row builders and not finished rows, so each call yields a row
        // with a view of its own.
        var tabs = new AssignmentsTabChanger();
        (panel.tabChanger, panel.dailyMissionViewItem, panel.missionViewItem) = (tabs, new(DailyRow), new(AchievementRow));
        var timer = Text("Assignments.NEW_DAY_IN", "").Quiet().Into(out panel.dailyResetTimer);
        return Stack(
                Header(
                    Row(Icon("clock", Theme.HeadingText).Quiet(), timer).Gap(Theme.Tight).Into(out panel.dailyHeader),
                    Tabs(
                        Tab("Daily", "Assignments.DAILY", "calendar").TabOf(tabs, AssignmentsPanelTab.DailyAssignments),
                        Tab("Achievements", "Assignments.ACHIEVEMENTS", "trophy").TabOf(tabs, AssignmentsPanelTab.Achievements))),
                Scroll(Column().Gap(12).Into(out panel.itemsContainer)).Into(out panel.lockCanvas),
                Block(Theme.Shade).Hidden().Into(out panel.fameLockOverlay))
            .With(tabs);
    });

    private static Node DailyRow()
    {
        // Two views share this row. The outer one supplies the reward and the claim, the inner one
        // the title, state and progress, and both end up attached to the same node.
        var daily = new DailyMissionView { assignmentView = new DailyAssignmentView() };
        var view = daily.assignmentView;
        var reward = Row(
            Amount(MoneyType.Cash).Width(168).Bind(daily, nameof(daily.formattedCash)).ShownWhen(daily, nameof(daily.isCash)),
            Amount(MoneyType.Gold).Width(104).Bind(daily, nameof(daily.formattedGold)).ShownWhen(daily, nameof(daily.isGold)));
        // A free gift has nothing to measure, so its bar is hidden. The fixed width around it in
        // AssignmentRow still holds the column open.
        var progress = Progress(view).HiddenWhen(view, nameof(view.isFreeGift));
        return AssignmentRow("Daily row", view, progress, reward, daily.ClaimReward).With(daily);
    }

    private static Node AchievementRow()
    {
        var view = new MissionView();
        // Stars count from 0, so at level 2 the first two turn gold and the third keeps the line
        // colour.
        var stars = Enumerable.Range(0, AchievementLevels).Select(star =>
        {
            var icon = Icon("star-filled", Theme.HeadingText);
            return icon.Bind(view, nameof(Mission.level), (int level) => icon.Tint(level > star ? Theme.Gold : Theme.Line));
        });
        // The stars take the same 168 as the cash in a daily row, which keeps the gold of both
        // kinds of row in the same column.
        var reward = Row(
            Row([.. stars]).Gap(4).Width(168),
            Amount(MoneyType.Gold).Width(104).Bind(view, nameof(view.formattedGold)).HiddenWhen(view, nameof(view.isClaimed)));
        return AssignmentRow("Achievement row", view, Progress(view), reward, view.ClaimReward);
    }

    /// <summary>
    /// The claim comes in as a separate action because a daily row claims through its outer view,
    /// while an achievement claims through the view given here. Fixed widths keep the columns in
    /// line from row to row, and only the title column stretches.
    /// </summary>
    private static Node AssignmentRow<T>(string name, AssignmentView<T> view, Node progress, Node reward, Action claim)
        where T : Assignment
    {
        // Comes first because the bindings made below depend on these looks, and StatusIcon
        // compares against one of the sprites.
        SetLooks(view);
        var info = IconButton("Info", "info", view.ToggleExpand).Bind(view, nameof(view.infoSprite));
        var line = Row(
            Stack(StatusIcon(view)).On(Plates.Pill).Size(StatusSize),
            Column(
                    Value().Bold().FontSize(32).Bind(view, nameof(view.formattedName)).BindColor(view, nameof(view.titleColor)),
                    Value().Small().Bind(view, nameof(view.formattedShortDescription))
                        .BindColor(view, nameof(view.shortDescriptionColor)))
                .Gap(4).Align(Anchor.Left).Flex(),
            Stack(progress).Width(400),
            reward.Width(304).Pad(Theme.Gap, 0, 0, 0),
            Stack(info.ShownWhen(view, nameof(view.isInfoVisible))).Width(Theme.Target),
            ClaimOrStatus(view, claim).Width(ActionWidth));
        // Hangs one row height below the top, where the clipping hides it while the row is 112
        // high. The view gets its rectangle as descriptionRect. The inset moves the text in past
        // the status icon.
        var description = Value().Wrapped().Bind(view, nameof(view.formattedLongdescription)).Into(out view.descriptionRect)
            .Inset(StatusSize + Theme.Roomy, 0).DockTop().Offset(0, -RowHeight).ShownWhen(view, nameof(view.isExpanded));
        var row = Card(name, Stack(line.Gap(Theme.Roomy).DockTop(RowHeight), description).Clipped())
            .Pad(Theme.Roomy, 0).Height(RowHeight);
        return row.With(view)
            .SelectedWhen(view, nameof(view.isFinished));
    }

    /// <summary>
    /// The four faces lie on top of each other in one cell, and the view's state flags decide which
    /// is seen. They rely on the view to set one flag at a time, or faces would overlap.
    /// </summary>
    private static Node ClaimOrStatus<T>(AssignmentView<T> view, Action claim)
        where T : Assignment => Stack(
        MainButton("claim", "Popup.CLAIM", claim).ShownWhen(view, nameof(view.isFinished)),
        Text("Assignments.UNDER_WAY").Small().Quiet().Centred().ShownWhen(view, nameof(view.isActive)),
        Icon("lock").Quiet().ShownWhen(view, nameof(view.isInactive)),
        Text("Assignments.CLAIMED").Small().Bold().Centred().Tint(Theme.Cash).ShownWhen(view, nameof(view.isClaimed)));

    /// <summary>While it is under way, a row shows the kind of work that it asks for.</summary>
    private static Node StatusIcon<T>(AssignmentView<T> view)
        where T : Assignment
    {
        var icon = Icon(size: 48).BindColor(view, nameof(view.titleColor));
        // Only the active sprite is replaced: an active ShipTank assignment shows "icons/truck",
        // while a locked, finished or claimed one keeps its status picture. When IconOf finds no
        // icon, the active sprite stays.
        return icon.Bind(view, nameof(view.backgroundSprite), (Sprite status) => icon.Part<Picture>().Sprite =
            status == view.backgroundActiveSprite && IconOf(view.Model) is { } work ? new($"icons/{work}") : status);
    }

    /// <summary>
    /// Missions and daily assignments hold their progressType separately, so both casts are tried.
    /// A null work, another type or a kind not listed gives null, which the caller takes as no
    /// special icon. A new kind needs a line here to get its own picture.
    /// </summary>
    private static string? IconOf(Assignment work) =>
        ((work as Mission)?.progressType ?? (work as DailyAssignment)?.progressType) switch
        {
            ProgressType.GainedMoney => "cash",
            ProgressType.GainedFame => "fame",
            ProgressType.SpentGold => "gold",
            ProgressType.ReplacedParts => "wrench",
            ProgressType.BoughtAuctions => "map",
            ProgressType.ClaimedPremiumdPartsFromCards => "blueprint",
            ProgressType.RisenScoutingChance => "dice",
            ProgressType.ShipTank => "truck",
            ProgressType.BuughtParts => "cart",
            ProgressType.UnrustedTanks => "grinder",
            ProgressType.PaintedTanks => "spray-gun",
            ProgressType.FinishedDailyMissions => "calendar",
            ProgressType.SoldDamagedParts => "sell",
            _ => null,
        };

    private static Node Progress<T>(AssignmentView<T> view)
        where T : Assignment
    {
        var meter = Meter().Bind(view, nameof(view.progressValue)).BindColor(view, nameof(view.progressFillColor));
        // BindColor already covers the fill, so the track behind it is bound by hand to the colour
        // of the meter's own plate.
        meter.Bind(view, nameof(view.progressBgColor), meter.Get<Plate>(), nameof(Plate.Color));
        var share = Value().Small().Bold().Align(Anchor.Right).BindColor(view, nameof(view.progressTextColor));
        // Rounds down, so that 0.997 reads as 99% and does not look complete too early.
        share.Bind(view, nameof(view.progressValue), (float done) => share.Get<Label>().Text = $"{MathF.Floor(done * 100)}%");
        return Row(meter.Flex(), share.Width(Theme.Target));
    }

    /// <summary>
    /// Both kinds of row share these looks. A finished row stands out with an amber title and a
    /// brighter description, and a claimed one falls back to quiet colours.
    /// </summary>
    private static void SetLooks<T>(AssignmentView<T> view)
        where T : Assignment
    {
        (view.infoInactiveSprite, view.infoActiveSprite) = (new("icons/info"), new("icons/chevron-up"));
        (view.backgroundInactiveSprite, view.backgroundActiveSprite) = (new("icons/lock"), new("icons/assignments"));
        (view.backgroundFinishedSprite, view.backgroundClaimedSprite) = (new("icons/gift"), new("icons/check"));
        (view.titleNormalColor, view.titleFinisheddColor, view.titleClaimedColor) = (Theme.Text, Theme.Amber, Theme.Quiet);
        view.shortDescriptionNormalColor = view.shortDescriptionClaimedColor = view.progressTextColorClaimed = Theme.Quiet;
        view.shortDescriptionFinishedColor = view.progressTextColorNormal = Theme.Text;
        (view.progressFillColorNormal, view.progressFillColorClaimed) = (Theme.Amber, Theme.Line);
        view.extraExpandHeight = Theme.Roomy;
    }
}

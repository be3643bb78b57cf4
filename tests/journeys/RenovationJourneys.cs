/*
 * Plays the renovation bay, where parts are taken off a tank by holding, chosen from a picker and
 * put back. Enter prepares the save, opens the bay and records progress reports in _progress; the
 * tests then work on slots and check the slot, the tank's parts and the loose parts in the record
 * together. A part belongs either to the tank or to the record, so many checks look at both sides.
 * Tools, premium parts, selection and leaving early each have their own tests.
 */
using Rivetmoor.PerformanceController;
using Rivetmoor.UI.Map;
using static Rivetmoor.Playtesting.Mechanic;

namespace Rivetmoor.Tests;

public sealed class RenovationJourneys
{
    private const string Battery = "Battery";

    /// <summary>The drive shaft sits on it.</summary>
    private const string Clutch = "Clutch";
    private const string Shaft = "Drive Shaft";

    /// <summary>
    /// Filled by the handler that Enter adds. xUnit creates a new instance for each test case, so
    /// it starts empty every time.
    /// </summary>
    private readonly List<ProgressType> _progress = [];

    /// <summary>
    /// Looked up at each use, because a restart replaces the loaded tank and a kept reference would
    /// show the old one.
    /// </summary>
    private static Tank Tank => Player.Instance.Tanks[0];

    [Fact]
    public void A_worn_part_under_another_is_found_replaced_counted_once_and_saved()
    {
        using var game = Enter(Tools.Rare, Clutch);
        var worn = Tank.PartIn(Clutch);
        game.Record.AddSpare(Clutch);

        game.Tap("Worn part").Run(1f);
        Assert.Contains("Take off first: Drive Shaft", game.TextsIn("Part card"));
        // The hold is refused while the shaft sits on the clutch: the part stays on and the toast
        // says why.
        game.HoldSlot(Clutch);
        Assert.True(Slot(Clutch).isMounted);
        Assert.True(Bay.stateView.umountConntectedFirstToast.Alpha > 0.9f);

        game.TakeOff(Clutch).Tap("Assembly");
        // With the clutch gone there is nothing to mount the shaft on, so its slot is hidden
        // rather than offered as empty.
        Assert.Equal(TankPartState.Hidden, Slot(Shaft).state);
        game.Reassemble().SwapSlot(Clutch);
        // Taking parts off and putting the same ones back reports nothing. The swap of the worn
        // clutch reports one replacement and one repair.
        Assert.Equal([ProgressType.ReplacedParts, ProgressType.RepairedTanks], _progress);
        Assert.Equal([worn], game.Record.parts);

        game.Tap("Exit").RunUntil(() => Initializer.Instance.inWorkshop.Value, "the workshop").WaitUntilReady().Restart();
        Assert.True(Tank.IsFullyRepaired && Tank.hasBeenRepaired.Value);
        // Compared by GUID, since the part after the restart is another object.
        Assert.Equal(worn.GUID, Assert.Single(game.Record.parts).GUID);
    }

    [Fact]
    public void A_hold_survives_a_trembling_hand_but_not_an_early_release_or_a_drag()
    {
        using var game = Enter(Tools.Common, Battery);
        // 1.9 seconds is just short of a full hold, and the 2 seconds that follow the release must
        // not complete it.
        game.HoldSlot(Battery, 1.9f).Run(2f);
        Assert.True(Slot(Battery).isMounted);

        var point = game.AimAtSlot(Battery);
        game.PressAt(point).Run(1f);
        Assert.True(game.Shows("Hold ring"));
        // A move of 20 pixels turns the press into a drag. The ring goes out, and keeping the
        // button down for 3 more seconds does not start the hold again.
        game.MoveTo(point + new Vector2(20, 0)).Run(3f);
        Assert.False(game.Shows("Hold ring"));
        game.Release().Run(1f);
        Assert.True(Slot(Battery).isMounted);

        // The slot is aimed at afresh, as the earlier point dates from before the drag.
        game.PressAt(point = game.AimAtSlot(Battery));
        for (int frame = 0; frame < 200; frame++)
        {
            // The pointer trembles by at most 2 pixels across and 3 down, for example (2, 1) in
            // frame 5, and the hold must go on through it.
            game.MoveTo(point + new Vector2(frame % 3, frame % 4));
        }

        Assert.False(Slot(Battery).isMounted);
        Assert.Single(game.Record.parts);
    }

    /// <summary>
    /// The tier of the tools is checked for a normal part. For a premium part the Rare tier is not
    /// enough without the premium tools.
    /// </summary>
    [Theory]
    [InlineData(Tools.Common, PartGenuiness.Normal, "Need Better Tools")]
    [InlineData(Tools.Rare, PartGenuiness.Premium, "Need Premium Tools")]
    public void A_part_stays_on_while_the_tools_are_not_up_to_it(Tools tools, PartGenuiness genuiness, string popup)
    {
        using var game = Enter(tools, "Radiator");
        Tank.PartIn("Radiator").genuiness.Value = genuiness;

        game.SelectSlot("Radiator").Hold("Hold", FullHold).WaitFor(popup);
        // Asks again while the refusal is on screen. No second popup may be queued behind the
        // first, which is why none is visible after the dismissal.
        Slot("Radiator").StartAction();
        game.Tap("Dismiss").Run(1.5f);
        Assert.Null(Popups.VisibleQueued);
        Assert.True(Slot("Radiator").isMounted);

        (game.Record.tools.Value, game.Record.hasPremiumTools.Value) = (Tools.Rare, true);
        game.Hold("Hold", FullHold).Run(1.5f);
        // A premium part taken off turns into one card and leaves no loose part. A normal one
        // becomes a loose part and gives no card.
        bool yieldsBlueprints = genuiness == PartGenuiness.Premium;
        Assert.False(Slot("Radiator").isMounted);
        Assert.Equal(yieldsBlueprints, game.Shows("Card From Premium Part"));
        Assert.Equal(yieldsBlueprints ? (0, 1) : (1, 0), (game.Record.parts.Count, game.Record.cards.Count));
    }

    [Fact]
    public void The_refusal_leads_to_the_tools_and_back_to_the_part()
    {
        using var game = Enter(Tools.Common, "Radiator");

        game.SelectSlot("Radiator").Hold("Hold", FullHold).Tap("To tools").Tap("Tier/Buy").Tap("Confirm");
        // The slot is not selected again after the purchase, so the hold works only if the
        // selection outlived the visit to the tools.
        game.Tap("Tools/Back").WaitUntilGone("Tools").Hold("Hold", FullHold).Run(1.5f);

        Assert.False(Slot("Radiator").isMounted);
    }

    [Fact]
    public void A_fourth_sound_premium_part_is_refused_and_a_worn_one_does_not_count()
    {
        using var game = Enter(Tools.Common);
        // Three sound premium parts fill the limit, so the battery would be the fourth.
        foreach (string slot in new[] { Clutch, Shaft, "Radiator" })
        {
            Tank.PartIn(slot).genuiness.Value = PartGenuiness.Premium;
        }

        var premium = game.Record.AddSpare(Battery, PartGenuiness.Premium);
        game.TakeOff(Battery).OpenPicker(Battery).PickPart(premium).WaitFor("Too Many Premium Parts").Tap("Dismiss");
        Assert.False(Slot(Battery).isMounted);
        Assert.Contains(premium, game.Record.parts);

        // Worn to half, the clutch stops counting. That leaves two sound premium parts, and the
        // battery is accepted as the third.
        Tank.PartIn(Clutch).durability.Value = 0.5f;
        game.Run(0.5f).PutOn(Battery, premium);
        // The refused try reported nothing, and swapping a battery that was not worn does not
        // count as a replacement.
        Assert.Equal([ProgressType.PutPremiumParts], _progress);
    }

    [Fact]
    public void The_picker_waits_while_the_part_is_bought_and_can_be_left_without_a_choice()
    {
        using var game = Enter(Tools.Common, Battery);
        game.TakeOff(Battery).OpenPicker(Battery).PressKey(Key.Escape).WaitUntilGone("PartInventory");
        Assert.False(Slot(Battery).isMounted);

        // The picker steps aside for the shop and must come back by itself, with the bought part
        // in it, once the player returns.
        game.OpenPicker(Battery).Tap("To shop").WaitUntilGone("PartInventory");
        game.BuyPart(Tank.AssignedModelsCache[Battery].PartModel).Run(0.5f);
        game.Tap("Back").WaitFor("PartInventory/Loose part").PickPart().Run(1f);

        Assert.True(Tank.IsFullyRepaired);
    }

    [Fact]
    public void A_picker_that_waited_while_the_tank_was_shipped_puts_nothing_on_it()
    {
        using var game = Enter(Tools.Common, Battery);
        var spare = game.Record.AddSpare(Battery);

        // The tank is shipped while the picker waits behind the garage. The picker still opens
        // afterwards, but the chosen part must stay in the record.
        game.TakeOff(Battery).OpenPicker(Battery).Tap("Goto Garage").Tap("Ship").Tap("Standard");
        game.Tap("Garage/Back").WaitFor("PartInventory/Loose part").PickPart(spare).Run(1f);

        Assert.Contains(spare, game.Record.parts);
    }

    /// <summary>
    /// The times fall on both sides of the end of a hold, so the visit is cut short during the hold
    /// and after it, for taking off as well as for mounting.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(false, 2.5f)]
    [InlineData(true, 1.98f)]
    [InlineData(true, 2.2f)]
    public void Leaving_in_the_middle_of_a_hold_or_a_slide_loses_and_doubles_nothing(bool mounting, float heldSeconds)
    {
        using var game = Enter(Tools.Common, Battery);
        game.Record.AddSpare(Battery);
        string[] before = AllParts();
        if (mounting)
        {
            game.TakeOff(Battery).Tap("Assembly");
        }

        game.SelectSlot(Battery).PressAt(game.AimAtSlot(Battery)).Run(heldSeconds);
        // The screen is asked whether the picker has opened, as that decides what is expected: a
        // picked spare repairs the tank, anything else leaves it unrepaired.
        bool picks = game.Shows("PartInventory");
        if (picks)
        {
            game.Release().PickPart();
        }

        // Called directly so that the bay is left while the pointer may still be down. The release
        // comes after the change of scene, and 3 more seconds give unfinished movements time to do
        // harm.
        RenovationGarageButton.BackToWorkshop();
        game.Step(2).WaitUntilReady().Release().Run(3f);

        Assert.Equal(before, AllParts());
        Assert.Equal(picks, Tank.hasBeenRepaired.Value);
        Assert.False(game.Shows("PartInventory"));
        game.Restart();
        Assert.Equal(before, AllParts());

        // Joins the parts on the tank and the loose ones, sorted by GUID. Moving a part between
        // the two changes nothing here, while a lost or doubled one does.
        string[] AllParts() => [.. Tank.parts.Concat(game.Record.parts).Select(part => part.GUID).Order()];
    }

    [Fact]
    public void The_exploded_view_closes_at_a_tap_and_leaves_every_part_where_it_was()
    {
        using var game = Enter(Tools.Common, Battery);
        // Taken before anything is removed, so the comparison at the end covers the seat of the
        // missing battery too.
        var seats = Slots.ToDictionary(slot => slot, slot => slot.Node.Position);

        game.HoldSlot(Battery).Tap("Preview").Run(2f);
        Assert.NotEqual(seats[Slot("Radiator")], Slot("Radiator").Node.Position);
        // This tap closes the exploded view and must not also select the radiator it lands on.
        game.TapSlot("Radiator").Run(2f);

        Assert.False(Bay.stateView.isInPreviewMode.Value);
        Assert.Null(Bay.selectedPart);
        Assert.False(Slot(Battery).isMounted);
        Assert.All(seats, seat => Assert.Equal(0, Vector3.Distance(seat.Value, seat.Key.Node.Position), 1e-4));
    }

    [Fact]
    public void One_part_is_selected_at_a_time_and_useless_taps_bring_the_mode_tip()
    {
        using var game = Enter(Tools.Common);
        // Limited to the bay's own scene because other scenes may hold the same offer. It shrinks
        // to nothing while a part is selected and returns when none is.
        var cashForAd = Scenes.All<WatchAdMoneyButton>().Single(offer => offer.Node.Scene == Bay.Node.Scene).Node.Rect;
        game.SelectSlot(Battery).SelectSlot(Clutch);
        Assert.Equal([Slot(Clutch)], Slots.Where(slot => slot.isSelected));
        Assert.Equal(Vector2.Zero, cashForAd.Scale);

        // A handler of the group can refuse a selection through the ref argument. The clutch then
        // has to stay selected instead of the selection being cleared.
        PartSelectEventHandler refuse = (_, ref cancel) => cancel = true;
        Slot(Battery).parentGroup.OnPartSelect += refuse;
        game.TapSlot(Battery);
        Slot(Battery).parentGroup.OnPartSelect -= refuse;
        Assert.Same(Slot(Clutch), Bay.selectedPart);

        var background = SlotSight.PointOnBackground()!.Value;
        // A drag that starts on the background turns the view and keeps the selection. A plain tap
        // there clears it, and its point is computed again since the view has moved.
        game.Drag(background, background + new Vector2(30, 0)).Run(1f);
        Assert.True(game.Shows("Part card"));
        game.TapAt(SlotSight.PointOnBackground()!.Value).Run(1f);
        Assert.False(game.Shows("Part card"));
        Assert.Equal(Vector2.One, cashForAd.Scale);

        // Two taps on a mounted part in assembly mode are forgiven. The third brings the tip to
        // change the mode.
        game.Tap("Assembly").TapSlot(Clutch).TapSlot(Clutch);
        Assert.Equal(0, Bay.stateView.changeModeTipToUmount.Alpha);
        game.TapSlot(Clutch);
        Assert.True(Bay.stateView.changeModeTipToUmount.Alpha > 0.9f);
    }

    [Theory]
    [InlineData(QualitySettings.Low, 1024, 768)]
    [InlineData(QualitySettings.Medium, 2560, 1080)]
    [InlineData(QualitySettings.High, 1600, 900)]
    public void A_tap_picks_the_part_drawn_under_it_at_any_quality_and_window_size(QualitySettings quality, int width, int height)
    {
        using var game = Enter(Tools.Common);
        // Quality and window size change after the bay is open, so a running view has to adapt.
        PerformanceService.Instance.QualityLevel.Value = quality;
        Display.Resize(width, height);
        game.Run(1f);

        // The point comes from projecting the part's own triangles, so a wrong mapping of the pointer would miss it.
        game.SelectSlot("Magneto").SelectSlot(Battery);
        Assert.Contains(Battery, game.TextsIn("Part card"));
    }

    [Fact]
    public void The_breakdown_follows_the_tank_and_rust_alone_does_not_keep_it_from_being_repaired()
    {
        using var game = Enter(Tools.Common, "Hull");
        var details = Bay.stateView.renovationDetailView;
        // The worn hull is rust: the tank counts as repaired unless rust is checked too.
        Assert.True(Tank.hasBeenRepaired.Value && details.IsRepaired(checkRust: false) && !details.IsRepaired(checkRust: true));

        game.TakeOff(Battery);
        Tank.PartIn(Clutch).genuiness.Value = PartGenuiness.Premium;
        // With the maximum at 4/3 of the present value, the tank is worth three quarters of it,
        // which is the -25% shown beside the one missing part.
        Tank.maximumTankValue.Value = Tank.GetCurrentTankValue() * 4 / 3;
        Assert.Equal(["1 (-25%)", "+0%", "+20%", "+0%"], Breakdown().Where(text => text.Contains('%')));

        Tank.maximumTankValue.Value = 12_999;
        game.TapAt(Display.Size / 2f).WaitUntilGone("Breakdown");
        // Assert.Subset takes the larger set first, so the breakdown must contain both texts.
        // 12,999 is shown as $12,000, cut to the thousand and not rounded up.
        Assert.Subset(Breakdown().ToHashSet(), new HashSet<string> { "$12,000", "1,300" });

        // Opens the breakdown before reading it, so an open one has to be closed before the next
        // call.
        List<string> Breakdown() => game.Tap("Details").Run(0.3f).TextsIn("Breakdown");
    }

    [Fact]
    public void Choosing_another_tank_ends_the_visit_and_a_tutorial_chain_keeps_the_player_in()
    {
        using var game = Enter(Tools.Common);
        game.Record.tutorialStatus.Value = TutorialStatus.PremiumChainStarted;
        // Neither way out may work while the tutorial chain runs with a single tank.
        game.Tap("Exit").Tap("Goto Init").Run(1f);
        Assert.True(Initializer.Instance.inRenovation.Value);

        game.Record.AddTank();
        // The chain status is unchanged. The added tank is what lets the player leave now.
        game.Tap("Goto Init").RunUntil(() => Initializer.Instance.inWorkshop.Value, "the workshop");
    }

    private Playtest Enter(Tools tools, params string[] worn)
    {
        var save = Saves.AfterTutorial.WithTank(worn: worn).With(record => record.tools.Value = tools);
        var game = Playtest.Start(7, save).EnterRenovation();
        // Subscribed after the bay is open, so reports made while the game starts do not get into
        // _progress.
        ProgressService.Instance.onNotify += progress => _progress.Add(progress.progressType);
        return game;
    }
}

/*
 * Checks the tutorial stages that restrict or await work on a tank in the renovation bay. InTheBay
 * opens the bay with two known parts, and a test then starts a stage with Rehearsal.StartOpen,
 * which leaves the scene open to the pointer, so wrong taps do arrive and must be refused by the
 * stage itself. Rehearsal.IsOver tells whether the stage has accepted an action.
 */
using Rivetmoor.Tutorial;
using Rivetmoor.Tutorial.Stages;

namespace Rivetmoor.Tests;

public sealed class TankStageTests
{
    private const string Filter = "Air Filter";
    private const string Battery = "Battery";

    [Fact]
    public void A_group_stage_lets_only_its_group_be_selected()
    {
        using var game = InTheBay();
        Rehearsal.StartOpen(new SelectTankGroupStage());

        Assert.Null(game.TapSlot("Shell Rack").Run(0.5f).Selected());
        Assert.False(Rehearsal.IsOver);

        game.TapSlot(Filter).Step(2);
        Assert.True(Rehearsal.IsOver);
    }

    [Fact]
    public void A_part_that_was_let_go_can_be_taken_up_again_but_no_other()
    {
        // The part is selected before the stage starts, as the stage takes the current selection
        // for its own.
        using var game = InTheBay().SelectSlot(Filter);
        Rehearsal.StartOpen(new UnmountSelectedPartStage());

        Assert.Equal(Filter, game.TapSlot(Battery).Selected());
        // Switching the mode there and back drops the selection, after which the same part can
        // still be removed.
        Assert.Null(game.Tap("Modes/Assembly").Tap("Modes/Disassembly").Selected());
        game.TakeOff(Filter);

        Assert.True(Rehearsal.IsOver);
    }

    [Fact]
    public void The_selection_can_be_held_for_the_length_of_a_stage()
    {
        using var game = InTheBay().SelectSlot(Filter);
        Rehearsal.StartOpen(new WaitForEventStage { eventName = "Cue" }, new BlockPartSelectionAdditionaly());

        // A null selection means letting go, and that is refused as well while the stage lasts.
        Assert.False(Mechanic.Slot(Filter).parentGroup.SelectPart(null));
        Assert.Equal(Filter, game.TapSlot(Battery).Selected());

        // The cue ends the stage and the hold with it, so the tap that failed before now works.
        GameEvents.Send("Cue");
        Assert.Equal(Battery, game.TapSlot(Battery).Selected());
    }

    [Fact]
    public void The_mounting_stages_wait_for_their_own_part_and_for_the_last()
    {
        using var game = InTheBay();
        Rehearsal.StartOpen(new UnmountSelectedPartStage { partName = Filter });
        // The stage names the filter, so removing another part does not complete it.
        game.TakeOff(Battery);
        Assert.False(Rehearsal.IsOver);
        game.TakeOff(Filter);
        Assert.True(Rehearsal.IsOver);

        Rehearsal.StartOpen(new WaitForFinishRepairStage());
        // The filter is still off at this point, and the stage waits until nothing is missing.
        game.PutOn(Battery).Step(2);
        Assert.False(Rehearsal.IsOver);
        game.PutOn(Filter).Step(2);
        Assert.True(Rehearsal.IsOver);

        // Sets up the mounting stage, which needs assembly mode and an empty slot already
        // selected.
        game.TakeOff(Filter).Tap("Modes/Assembly").SelectSlot(Filter);
        Rehearsal.StartOpen(new MountSelectedPartStage());
        game.PutOn(Filter).Step(2);
        Assert.True(Rehearsal.IsOver);
    }

    /// <summary>
    /// The spares are written into the save before the game starts, and the bay is entered
    /// afterwards.
    /// </summary>
    private static Playtest InTheBay() => Playtest.Start(1, Rehearsal.Idle.WithTank("Pipit", Filter, Battery).With(record =>
    {
        record.AddSpare(Filter);
        record.AddSpare(Battery);
    })).EnterRenovation();
}

file static class Selection
{
    /// <summary>
    /// Steps one frame first so that a tap just made can take effect. Without a part card on screen
    /// the result is null, whatever the bay still holds as selected.
    /// </summary>
    public static string? Selected(this Playtest game) =>
        game.Step().Shows("Part card") ? Mechanic.Bay.selectedPart?.GetActualObjectName() : null;
}

/*
 * Checks how a tank's controllers select groups, fade the rest and bind saved parts to slots.
 * Spawn() instantiates the prefab of a tank record in the active scene and binds the record to it,
 * without the scene's usual selection flow. The tests then call the controller directly and
 * compare group, part and record states.
 */
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;
using Rivetmoor.PerformanceController;

namespace Rivetmoor.Tests;

/// <summary>A tank's controllers by themselves, with its groups apart as no scene of the game leaves them.</summary>
public sealed class TankSelectionTests
{
    [Fact]
    public void A_refused_selection_is_announced_as_reverted_unless_it_was_the_current_one()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var tank = Spawn(game, game.Record.AddTank());
        var (first, second) = (tank.groups[1], tank.groups[2]);
        Assert.True(tank.SelectGroup(first));

        List<(TankGroupController? Announced, TankGroupController? Selected)> heard = [];
        tank.OnGroupSelect += (group, ref cancel) =>
        {
            // Notes the selected group at the moment of the call, which shows whether the
            // selection has already changed when listeners hear of it.
            heard.Add((group, tank.selectedGroup));
            // The handler also refuses the announcement of the return to the first group, and that
            // must have no effect.
            cancel = true;
        };

        Assert.False(tank.SelectGroup(second));
        Assert.False(tank.SelectGroup(first));
        // Selecting the second group is announced while the first is still selected, then the
        // return is announced while the second is. Refusing the group that is already selected
        // gives one announcement, as there is nothing to return to.
        Assert.Equal([(second, first), (first, second), (first, first)], heard);
        Assert.Equal((first, TankGroupState.ActiveUnmount, TankGroupState.Faded), (tank.selectedGroup, first.state, second.state));
    }

    [Theory]
    [InlineData(QualitySettings.Low, false)]
    [InlineData(QualitySettings.High, true)]
    public void A_faded_group_is_left_out_at_low_quality_and_comes_back(QualitySettings quality, bool staysInSight)
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        PerformanceService.Instance.QualityLevel.Value = quality;
        var tank = Spawn(game, game.Record.AddTank());
        // This part belongs to a group other than the one selected below, so it gets faded.
        var other = tank.groups[2].parts[0];

        tank.SelectGroup(tank.groups[1]);
        // The part cannot be selected at either quality; the quality decides just whether its node
        // stays active.
        Assert.Equal((staysInSight, TankPartState.NonSelectable), (other.Node.Active, other.state));

        tank.SelectGroup(null);
        Assert.Equal((true, TankPartState.SelectableUnmountWithoutGroup), (other.Node.Active, other.state));
    }

    [Fact]
    public void Saved_parts_show_their_wear_and_those_that_fit_no_slot_become_loose_parts()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial);
        var saved = game.Record.AddTank();
        // Three cases: a worn part in its own slot, a part with a slot number its place does not
        // have, and a part that claims the slot of its twin.
        var (worn, beyond, twin) = (saved.PartIn("Battery"), saved.PartIn("Clutch"), saved.PartIn("Fuel Tank R"));
        (worn.durability.Value, beyond.slot.Value, twin.slot.Value) = (0.25f, 9, saved.PartIn("Fuel Tank L").slot.Value);

        var slots = Spawn(game, saved).AssignedModelsDictionary.Keys;

        Assert.Equal([twin, beyond], game.Record.parts);
        // The two rejected parts leave their slots empty and move from the tank to the player's
        // loose parts.
        Assert.Equal(slots.Count() - 2, saved.parts.Count);
        var look = slots.Single(slot => slot.partModel.Value == worn).Node.Get<MeshRenderer>().Materials[0];
        Assert.Equal((1.5f, 0.5f), (look.GetFloat(PartProperties.RustIntensity), look.GetFloat(PartProperties.RustContrast)));
    }

    private static TankController Spawn(Playtest game, Tank tank)
    {
        var controller = Assets.Load<Template>(tank.prefab.AssetId).Instantiate(Scenes.Active.Root).Get<TankController>();
        // The record is bound before the first step, so the controller starts with its data in
        // place.
        controller.BindData(tank);
        game.Step(2);
        return controller;
    }
}

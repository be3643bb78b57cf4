using Rivetmoor.Content.Tanks;
using static Rivetmoor.Playtesting.Mechanic;

namespace Rivetmoor.Tests;

public sealed class TankStripDownJourneys
{
    public static TheoryData<string> Tanks => [.. TankDesigns.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Tanks))]
    public void Every_slot_can_be_reached_by_pointer_emptied_and_filled_again(string tankName)
    {
        var save = Saves.AfterTutorial.WithTank(tankName).With(record => record.tools.Value = Tools.Legendary);
        using var game = Playtest.Start(7, save).EnterRenovation();
        game.Bench.FrameSeconds = 0.05f;

        // An order may wear any part that the player's tools can take off, so nothing harder may sit on it.
        Assert.DoesNotContain(Slots, slot => slot.dependencies.Exists(above => RarityOf(above) > RarityOf(slot)));

        // One at a time, since a slot is hardest to reach while all its neighbours are on.
        foreach (string name in Slots.Select(slot => slot.Name).ToList())
        {
            game.SwapSlot(name);
        }

        Assert.True(game.Record.tanks[0].IsFullyRepaired);
        Assert.Empty(game.Record.parts);
    }

    private static Rarity? RarityOf(TankPartController slot) => slot.PartOrTemplate?.rarity.Value;
}

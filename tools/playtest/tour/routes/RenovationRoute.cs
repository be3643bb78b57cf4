/*
 * Walks the renovation bay in two games, the first ended before the second starts. The second is
 * shared: WalkLooks, WalkSwap and WalkPopups run in that order because each goes on from the
 * screen, selection and record left by the one before. The looks need the weaker tools, the swap
 * raises them and leaves a premium spare fitted, and the first popup comes from trying that spare.
 */
namespace Rivetmoor.Playtesting;

/// <summary>The renovation bay in each of its states, the part picker, and the popups that refuse a part.</summary>
public sealed class RenovationRoute : IRoute
{
    private const string Covered = "Gear Cluster";
    private const string Exposed = "Battery";
    private const string Stubborn = "Engine Block";

    public void Walk(Guide guide)
    {
        WalkSoundTank(guide);
        var save = Saves.AfterTutorial.WithTank("Shrike", Covered, Exposed, Stubborn, "Radiator").With(record =>
        {
            record.tools.Value = Tools.Rare;
            record.tanks[0].PartIn("Radiator").genuiness.Value = PartGenuiness.Premium;
        });
        using var game = guide.Join(Playtest.Start(7, save)).EnterRenovation();
        WalkLooks(guide, game);
        WalkSwap(guide, game);
        WalkPopups(guide, game);
    }

    private static void WalkSoundTank(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(7, Saves.AfterTutorial.WithTank("Aurochs"))).EnterRenovation();
        guide.Stop(game.Tap("Assembly").TapSlot("Barrel").TapSlot("Barrel").TapSlot("Barrel"), "renovation-nothing-to-do");
    }

    private static void WalkLooks(Guide guide, Playtest game)
    {
        guide.Stop(game, "renovation");
        guide.Stop(game.Tap("Details"), "renovation-value");
        guide.Stop(game.Tap("Details").Tap("Preview").Run(1.5f), "renovation-exploded");
        // The second tap on Preview undoes the first, and the 1.5 seconds bring the parts together
        // again before a slot is tapped.
        guide.Stop(game.Tap("Preview").Run(1.5f).SelectSlot(Covered).TapSlot(Covered), "renovation-blocked");
    }

    private static void WalkSwap(Guide guide, Playtest game)
    {
        game.Record.tools.Value = Tools.Legendary;
        game.Run(3f).SelectSlot(Exposed);
        // One press lasts through two stops, 1.3 seconds in and then 2.4, and ends at Release.
        // Settling would lose the moment.
        guide.Stop(game.PressAt(game.AimAtSlot(Exposed)).Run(1.3f), "renovation-hold", settle: false);
        guide.Stop(game.Run(1.1f), "renovation-dissolve", settle: false);
        guide.Stop(game.Release().Run(1f).TakeOff(Covered).Tap("Assembly").SelectSlot(Exposed), "renovation-seats");

        // Emptied first so that the picker has nothing to offer; the three spares added below then
        // differ in wear and genuineness.
        game.Record.parts.Clear();
        guide.Stop(game.OpenPicker(Exposed), "picker-empty");
        game.Record.AddSpare(Exposed).durability.Value = 0.4f;
        game.Record.AddSpare(Exposed);
        var premium = game.Record.AddSpare(Exposed, PartGenuiness.Premium);
        guide.Stop(game.Tap("Back").WaitUntilGone("PartInventory").OpenPicker(Exposed), "picker");
        guide.Stop(game.PickPart(premium).Run(1f).Tap("Disassembly").SelectSlot(Exposed), "renovation-premium");
    }

    private static void WalkPopups(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Hold"), "popup-need-premium-tools");
        // Set only after the refusal above, so that the Radiator, premium since the save was made,
        // gets as far as the blueprints popup.
        game.Tap("Dismiss").Record.hasPremiumTools.Value = true;
        guide.Stop(game.TakeOff("Radiator"), "popup-blueprints");

        Popups.Queue("Need Better Tools");
        guide.Stop(game.Tap("Dismiss").WaitFor("Need Better Tools"), "popup-need-better-tools");
        Popups.Queue("Too Many Premium Parts");
        guide.Stop(game.Tap("Dismiss").WaitFor("Too Many Premium Parts"), "popup-too-many-premium");
    }
}

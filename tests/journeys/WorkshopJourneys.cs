/*
 * Plays four journeys through the workshop of a running game and checks the scene, the interface
 * and the player's record after each step. Every test starts its own game from a save that is past
 * the tutorial, drives it with taps, presses and simulated seconds, and disposes of it at the end.
 * The static properties look up the live scene and player, while the helpers at the bottom read
 * the highlighted step and the paint pattern on the hull.
 */
using Rivetmoor.Engine.Cameras;
using Rivetmoor.Engine.Rendering;
using Rivetmoor.Materials;
using Rivetmoor.UI;

namespace Rivetmoor.Tests;

public sealed class WorkshopJourneys
{
    /// <summary>
    /// Looked up again at each use, so it still answers after a restart; Single fails the test
    /// unless exactly one workshop is live.
    /// </summary>
    private static WorkshopManager Workshop => Scenes.All<WorkshopManager>().Single();

    private static Tank Tank => Player.Instance.Tanks[0];

    private static CameraRig Rig => Scenes.All<CameraRig>().Single();

    [Fact]
    public void A_tank_is_ground_clean_given_a_new_part_and_painted_and_all_of_it_is_saved()
    {
        // The air filter sits on the carburettor.
        using var game = Playtest.Start(seed: 3, Saves.AfterTutorial.WithTank("Pipit", rust: 0.7f, "Carburettor").With(record =>
        {
            record.AddSpare("Carburettor");
            record.tools.Value = Tools.Rare;
        }));
        Assert.Equal("Step Rust", AmberStep(game));

        Assert.Equal("Step Parts", AmberStep(game.GrindClean().Tap("Done painting")));
        game.Tap("Step Parts").WaitForRenovation().SwapSlot("Carburettor").Tap("Exit");
        Assert.Equal("Step Paint", AmberStep(game));

        // Read before painting, so that finding cash less the price after the restart shows that
        // the paint was charged once and the charge saved.
        int cash = game.Record.cash.Value;
        Assert.Equal("Step Ship", AmberStep(game.Paint(range: 0, paint: 2)));
        var (paintId, price) = (Tank.painting.Required.ModelId, Tank.painting.Required.price.Value);

        Assert.Equal("Step Ship", AmberStep(game.Restart()));
        Assert.True(Tank.IsFullyRepaired);
        Assert.Equal((paintId, cash - price), (Tank.painting.Required.ModelId, game.Record.cash.Value));
        Assert.Equal(PatternOf(Tank.painting.Required), HullMaterial().GetTexture(PartProperties.Albedo));
    }

    [Fact]
    public void A_range_is_unlocked_once_for_gold_and_its_paints_cost_only_their_own_currency()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank()).WaitForTank().Tap("Step Paint");
        var parade = game.NodeOf("Ranges").AllBelow<PaintingGroupView>().Last().Model;
        var (forCash, forGold) = (parade.paintings[0], parade.paintings[2]);
        int rangePrice = parade.metadata.Required.price.Value;

        (game.Record.gold.Value, game.Record.cash.Value) = (rangePrice - 1, 0);
        // One gold short of the price, the unlock must be refused and leave nothing in the record.
        game.TapTile<PaintingGroupView>(3).Tap("Unlock").WaitFor("No Gold").PressKey(Key.Escape);
        Assert.Empty(game.Record.unlockedPaintings);

        // Exactly one range plus one paint: a second charge for the range would leave too little
        // gold for the paint.
        game.Record.gold.Value = rangePrice + forGold.price.Value;
        // Aim keeps the spot, so both taps below land there even if the first one takes the button
        // away.
        var unlock = game.TapTile<PaintingGroupView>(3).Aim("Unlock");
        game.TapAt(unlock).TapAt(unlock).TapTile<PaintingView>(0).WaitFor("No Money").PressKey(Key.Escape);
        Assert.Null(Tank.painting.Get());

        // The second tap comes when the paint is already on the tank and the gold is spent, so it
        // must neither charge nor complain.
        game.TapTile<PaintingView>(2).Run(2f).TapTile<PaintingView>(2).Run(0.5f);
        Assert.Equal((forGold, 0, false), (Tank.painting.Get(), game.Record.gold.Value, game.Shows("No Gold")));

        game.Record.cash.Value = forCash.price.Value;
        // Stops in the middle of the sweep, when the cash is already gone but the former,
        // gold-priced pattern is still on the hull as the secondary texture.
        game.TapTile<PaintingView>(0).Run(0.75f);
        Assert.Equal(0.5f, PropertyBlock.Global.GetFloat("_G_PaintingProgress"), 0.05f);
        Assert.Equal(PatternOf(forGold), HullMaterial().GetTexture(PartProperties.SecondaryAlbedo));
        Assert.Equal((0, false), (game.Record.cash.Value, game.CanTap("Paint tile")));
        string[] reports = game.Bench.Data.ReadText(LocalAnalytics.FileName)?.Split('\n') ?? [];
        // Two paints have been bought by now, yet just one such report is expected.
        Assert.Single(reports, line => line.Contains("TankRecolored"));

        game.Restart().WaitForTank().Tap("Step Paint").TapTile<PaintingGroupView>(3).WaitFor("Paint tile/Applied");
    }

    [Fact]
    public void The_hall_ends_up_with_the_tank_chosen_last_and_keeps_one_that_is_chosen_again()
    {
        var save = Saves.AfterTutorial.WithTank("Adder").WithTank("Shrike").WithTank("Pipit");
        using var game = Playtest.Start(seed: 1, save).WaitForTank();
        int announced = 0;
        using var listener = GameEvents.On(WorkshopManager.TankSpawnedEvent, () => announced++);
        void Choose(int index)
        {
            game.Record.selectedTankIndex.Value = index;
            GameEvents.Send("Goto Init");
        }

        game.Tap("Step Paint");
        (announced, game.Record.tutorialStatus.Value) = (0, TutorialStatus.PremiumChainStarted);
        // With the tutorial status set above, the choice must leave the paints open and the zoom
        // off.
        Choose(2);
        Assert.Equal((WorkshopState.Painting, false), (Workshop.stateView.state.Value, Rig.ZoomEnabled));

        game.Record.tutorialStatus.Value = TutorialStatus.Finished;
        // No time runs between these choices. The last is index 0, the tank already standing
        // there, so Adder must be the only one left, announced once rather than three times.
        Array.ForEach([1, 2, 0], Choose);
        Assert.False(game.Shows("To map"));
        game.WaitForTank().Run(0.5f);
        Assert.Equal((Tank, 1, true), (Scenes.All<TankController>().Single().data, announced, Rig.ZoomEnabled));
        Assert.Equal(["Adder"], game.TextsIn("Name plate"));
    }

    [Fact]
    public void The_camera_circles_only_while_it_is_left_alone()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank()).WaitForTank().Run(3f);
        float TurnedIn(float seconds)
        {
            float before = Rig.Orbit.LocalYaw;
            game.Run(seconds);
            return Rig.Orbit.LocalYaw - before;
        }

        Assert.Equal(7f, TurnedIn(1f), 0.2f);
        game.PressAt(Display.Size / 2f);
        Assert.Equal(0f, TurnedIn(3f));
        game.Release();
        Assert.Equal(0f, TurnedIn(1.9f));
        // Turning resumes about 2 s after the release: nothing moves in the first 1.9 s, and the
        // next 1.1 s hold roughly 1 s of turning at 7 a second.
        Assert.Equal(7f, TurnedIn(1.1f), 0.4f);
    }

    /// <summary>
    /// Single throws unless exactly one step wears the main style, so each call also checks that no
    /// two steps are highlighted together.
    /// </summary>
    private static string AmberStep(Playtest game) => game.WaitForTank().Run(0.2f).NodeOf("Steps").AllBelow<Plate>()
        .Single(plate => plate.Style == Content.Plates.MainKey).Name;

    private static object? PatternOf(Painting paint) => ((BasicPaint)paint).albedoMapsSAR[PaintingTarget.Slot1].Asset;

    /// <summary>
    /// Picks the material by the same slot that PatternOf reads, so that their textures can be
    /// compared.
    /// </summary>
    private static Material HullMaterial() => Scenes.All<RustRemoval>().First().Node.Get<MeshRenderer>().Materials
        .First(material => material.GetFloat(PartProperties.PaintingTarget) == (int)PaintingTarget.Slot1);
}

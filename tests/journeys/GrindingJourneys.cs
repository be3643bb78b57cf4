/*
 * Plays the removal of rust in the workshop: where the splashes lie, what a stroke grinds away,
 * how work is put down and taken up again, and what is left behind when a stroke is cut short.
 * StartWithSplashes respawns the tank until it has the wanted number of splashes, and the tests
 * then drive the grinder with the pointer. They watch both sides, the scene with its camera, sound
 * and sparks, and the record with its durability. The scene helpers look their objects up on each
 * use, because a respawn or a reload replaces them.
 */
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Cameras;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class GrindingJourneys
{
    /// <summary>
    /// The ways in which a stroke can end. Each value needs a case in Interrupt and a row in the
    /// test that uses it.
    /// </summary>
    public enum Interruption
    {
        LetGo,
        SlipOff,
        AnotherTank,
        Shipped,
        SceneLeft,
    }

    /// <summary>
    /// Taken from the list of designs, so a new tank is tested without a change here.
    /// </summary>
    public static TheoryData<string> TankNames => [.. TankDesigns.All.Select(design => design.Name)];

    private static WorkshopManager Workshop => Scenes.All<WorkshopManager>().Single();

    /// <summary>
    /// Empty while no tank stands in the workshop.
    /// </summary>
    private static List<TankRustSplash> Splashes => Workshop.CurrentTank?.rustSplashes ?? [];

    private static CameraRig Rig => Scenes.All<CameraRig>().Single();

    private static float HullDurability => Player.Instance.Tanks[0].PartIn("Hull").durability.Value;

    [Theory]
    [MemberData(nameof(TankNames))]
    public void Every_splash_lies_in_plain_sight_and_comes_off_in_five_strokes(string tankName)
    {
        using var game = StartWithSplashes(tankName, count: 6).Tap("Step Rust");
        var tank = Scenes.All<TankController>().Single();
        foreach (var (index, splash) in Splashes.Index())
        {
            var sight = new SplashSight(tank, splash.Node);
            // A grid of 5 by 5 points over the middle of the splash, from 0.3 to 0.7 each way.
            // Cell 7, for example, is column 2 and row 1, at (0.5, 0.4).
            var places = Enumerable.Range(0, 25).Select(cell => new Vector2(0.3f) + (new Vector2(cell % 5, cell / 5) * 0.1f));
            // Whole-number division gives 12, so at least 13 of the 25 points must be visible.
            Assert.True(places.Count(sight.Sees) > 25 / 2, $"Splash {index} is mostly hidden.");
            Assert.True(splash.Node.Get<Decal>().Mesh?.Indices.Length > 0);

            game.GrindSplash();
            Assert.Equal(0f, splash.GetRustLevel());
        }

        Assert.True(tank.data.IsFullyRepaired);
    }

    [Fact]
    public void Rust_goes_right_under_the_pointer_and_a_stroke_of_one_frame_leaves_no_gap()
    {
        using var game = StartWithSplashes("Aurochs", count: 6).Tap("Step Rust").Run(1f);
        var splash = Splashes[0];
        var mask = splash.Node.Get<Decal>().Material.GetTexture("_Mask") ?? Texture.White;
        // Places run from -0.5 to 0.5 with 0 in the middle, as for PixelAt. In a mask 100 pixels
        // wide, 0.1 across is column 60.
        bool IsGround(float across, float along) =>
            mask.Pixels[((int)((along + 0.5f) * mask.Height) * mask.Width) + (int)((across + 0.5f) * mask.Width)] == Rgba.Black;

        // The stroke ends at (0.1, 0.15) and clears a point 0.1 away from there, but not one 0.15
        // away. The point at -0.1 would be cleared instead if the mask were mirrored.
        game.PressAt(splash.PixelAt(0.1f, 0.16f)).MoveTo(splash.PixelAt(0.1f, 0.15f)).Release();
        Assert.Equal((true, false, false), (IsGround(0.1f, 0.05f), IsGround(0.1f, 0f), IsGround(-0.1f, 0.15f)));

        // The pointer crosses the whole splash in one move, from beyond one edge to beyond the
        // other. The points in between must be ground as well.
        game.PressAt(splash.PixelAt(-0.8f, -0.1f)).MoveTo(splash.PixelAt(0.8f, -0.1f));
        Assert.All([-0.3f, -0.15f, 0f, 0.15f, 0.3f], across => Assert.True(IsGround(across, -0.1f)));
    }

    [Fact]
    public void Work_that_is_put_down_is_kept_and_the_end_is_announced_once()
    {
        using var game = StartWithSplashes("Pipit", count: 3);
        var (view, announced, reported) = (Workshop.stateView, 0, new List<ProgressType>());
        Workshop.onRustRemoved += () => announced++;
        ProgressService.Instance.onNotify += progress => reported.Add(progress.progressType);
        Assert.False(game.CanTap("Step Paint"));

        game.Tap("Step Rust").GrindSplash().GrindSplash().Tap("Stop grinding").Run(1f);
        Assert.True(Rig.Enabled);
        // Each of the three splashes is worth a third of the hull's durability, saved as soon as
        // it is gone.
        Assert.Equal(2f / 3f, HullDurability, 0.001f);
        Assert.Contains("Patches left: 1", game.TextsIn("Step Rust"));

        // Work goes on at the splash that was left, not at the first.
        Assert.Equal(Splashes[2], game.Tap("Step Rust").ActiveSplash);
        game.GrindClean().Run(1f);
        Assert.Equal((1, 1f, WorkshopState.Painting), (announced, HullDurability, view.state.Value));
        // Every kind of report is collected, so this also rules out any other one along the way.
        Assert.Equal([ProgressType.UnrustedTanks], reported);
        Assert.DoesNotContain(Splashes, splash => splash.Node.IsLive);
        Assert.False(game.Tap("Done painting").Step().CanTap("Step Rust"));
    }

    [Fact]
    public void A_hand_that_scrubs_on_after_the_last_splash_does_not_swing_the_camera()
    {
        // One splash is left, so the strokes below finish it with many frames still to go.
        using var game = StartWithSplashes("Pipit", count: 3).Tap("Step Rust").GrindSplash().GrindSplash().Run(1f);
        var (middle, pitch) = (Display.Size / 2f, Rig.Orbit.LocalPitch);

        game.PressAt(middle);
        for (int frame = 0; frame < 240; frame++)
        {
            // Fast from side to side and slow up and down, to cover the splash and then keep
            // dragging with the button held.
            game.MoveTo(middle + new Vector2(200f * MathF.Sin(frame), 130f * MathF.Cos(frame / 9f)));
        }

        // The camera is free again, but the drag that began on the rust must not turn it.
        Assert.Equal((WorkshopState.Painting, true, pitch), (Workshop.stateView.state.Value, Rig.Enabled, Rig.Orbit.LocalPitch));
    }

    [Fact]
    public void A_trace_of_rust_needs_no_grinding_and_costs_the_tank_nothing()
    {
        // So little rust makes no splash. With nothing to grind the tank has to count as repaired,
        // or the painting step would never open.
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank("Pipit", rust: 0.03f)).WaitForTank().Step();

        Assert.Empty(Splashes);
        Assert.True(game.CanTap("Step Paint"));
        Assert.True(game.Record.tanks[0].IsFullyRepaired);
    }

    [Theory]
    [InlineData(Interruption.LetGo)]
    [InlineData(Interruption.SlipOff)]
    [InlineData(Interruption.AnotherTank)]
    [InlineData(Interruption.Shipped)]
    [InlineData(Interruption.SceneLeft)]
    public void Whatever_ends_a_stroke_leaves_no_grinder_noise_or_locked_camera(Interruption interruption)
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank("Adder").WithTank("Pipit", rust: 1f));
        game.WaitForTank().Tap("Step Rust").Run(1f);
        game.PressAt(Splashes[0].PixelAt(0f, 0f)).MoveTo(Splashes[0].PixelAt(0.05f, 0f)).Step(5);
        // Makes sure that the noise, the camera lock and the grinder are there at all, or their
        // absence later would prove nothing.
        Assert.True(AudioService.Instance.isRustSoundPlaying && !GameInput.CanControl);
        Assert.NotNull(Scenes.Find<GrinderController>());

        Interrupt(game, interruption);
        game.Run(1.5f);

        Assert.False(AudioService.Instance.isRustSoundPlaying);
        Assert.True(GameInput.CanControl);
        Assert.Null(Scenes.Find<GrinderController>());
        Assert.All(Scenes.All<ParticleEmitter>(), sparks => Assert.Equal(0, sparks.Count));
        // Lifting or slipping off ends only the stroke, and the player stays at the rust step with
        // the camera held. The other cases leave that step.
        bool stillAtWork = interruption is Interruption.LetGo or Interruption.SlipOff;
        Assert.Equal((stillAtWork, !stillAtWork), (game.Shows("Rust bar"), Rig.Enabled));
        // Both sides are null once the tank is shipped. SingleOrDefault also throws if an old tank
        // is left beside the new one.
        Assert.Equal(Player.Instance.SelectedTank, Scenes.All<TankController>().SingleOrDefault()?.data);
    }

    private static void Interrupt(Playtest game, Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.LetGo:
                game.Release();
                break;
            case Interruption.SlipOff:
                // The edge of the splash is at 0.5, so 1 is well outside it.
                game.MoveTo(Splashes[0].PixelAt(1f, 0f));
                break;
            case Interruption.AnotherTank:
                game.Record.selectedTankIndex.Value = 0;
                GameEvents.Send("Goto Init");
                break;
            case Interruption.Shipped:
                GameEvents.Send("Goto Settings");
                ScoutingService.Instance.ShipOrder(game.Record.tanks[1].sourceScouting.Required, 1f, TimeSpan.FromHours(4));
                game.PressKey(Key.Escape).WaitFor("To map");
                break;
            case Interruption.SceneLeft:
                Initializer.Instance.LoadWorkshop();
                game.Step().WaitForTank();
                break;
        }
    }

    /// <summary>The number of splashes is drawn each time the tank rolls in.</summary>
    private static Playtest StartWithSplashes(string tankName, int count)
    {
        var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank(tankName, rust: 1f)).WaitForTank();
        for (int tries = 0; Splashes.Count != count; tries++)
        {
            // Stops a search that would otherwise go on for ever if this tank cannot get that
            // many.
            Assert.True(tries < 50, $"The tank never gets {count} splashes.");
            // Empties the bay and brings the same tank back, which draws a new number of splashes.
            foreach (int index in (int[])[Data.Player.NoTank, 0])
            {
                game.Record.selectedTankIndex.Value = index;
                Workshop.RespawnTank();
            }

            // The loop counts the splashes next, so the tank has to be in place first.
            game.WaitForTank();
        }

        return game.Step();
    }
}

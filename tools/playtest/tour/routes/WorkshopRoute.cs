/*
 * Shows the empty workshop in one game, then takes a rusty tank through the whole job in another.
 * WalkRust must leave the tank clean, because WalkPaints begins at the paint ranges that follow.
 * The 500 gold in the save is there for the paints to be unlocked.
 */
using Rivetmoor.UI;

namespace Rivetmoor.Playtesting;

/// <summary>The workshop: empty, and with a tank that is ground clean and painted.</summary>
public sealed class WorkshopRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using (var empty = guide.Join(Playtest.Start(7, Saves.AfterTutorial)))
        {
            guide.Stop(empty, "workshop-empty");
        }

        var save = Saves.AfterTutorial.WithTank("Shrike 40", rust: 0.9f).With(record => record.gold.Value = 500);
        using var game = guide.Join(Playtest.Start(7, save));
        guide.Stop(game.WaitForTank().Run(0.5f), "workshop-rusty");
        guide.Stop(game.Tap("Details"), "workshop-value");
        WalkRust(guide, game.Tap("Details"));
        WalkPaints(guide, game);
        guide.Stop(game.Tap("Done painting").Run(0.5f), "workshop-finished");
    }

    private static void WalkRust(Guide guide, Playtest game)
    {
        guide.Stop(game.Tap("Step Rust").Run(0.2f), "workshop-rust");
        // With no active splash the grinding stop is left out, and the pointer is never pressed.
        if (game.GrindSplash().Run(0.6f).ActiveSplash is { } splash)
        {
            var (from, to) = (splash.PixelAt(0.3f, 0.12f), splash.PixelAt(-0.1f, 0f));
            game.PressAt(from);
            for (int frame = 1; frame <= 30; frame++)
            {
                // Frame 15 is halfway and frame 30 lands exactly on the end point. The press is
                // held through the stop below, to show grinding under way.
                game.MoveTo(Vector2.Lerp(from, to, frame / 30f));
            }

            guide.Stop(game, "workshop-grinding", settle: false);
            game.Release();
        }

        game.GrindClean();
    }

    private static void WalkPaints(Guide guide, Playtest game)
    {
        guide.Stop(game.Run(1f), "workshop-paint-ranges");
        guide.Stop(game.TapTile<PaintingGroupView>(2), "popup-buy-painting-group");
        guide.Stop(game.Tap("Unlock"), "workshop-paints");
        // Caught 0.65 seconds into the sweep, without settling; the next second lets it finish.
        guide.Stop(game.TapTile<PaintingView>(2).Run(0.65f), "workshop-paint-sweep", settle: false);
        guide.Stop(game.Run(1f), "workshop-painted");
    }
}

using Rivetmoor.Engine.Rendering;
using Rivetmoor.UI;

namespace Rivetmoor.Playtesting;

/// <summary>The jobs of the workshop, done with the pointer.</summary>
public static class WorkshopJobs
{
    private const float FlightSeconds = 0.6f;
    private const int Strokes = 5;
    private const int FramesPerStroke = 6;

    /// <summary>How far from a splash's middle the strokes go, as a share of its width.</summary>
    private const float Reach = 0.4f;

    extension(Playtest game)
    {
        /// <summary>The splash that the camera is on, if any.</summary>
        public TankRustSplash? ActiveSplash =>
            WorkshopManager.CurrentInstance?.CurrentTank?.rustSplashes.Find(splash => splash.UnrustActive);

        /// <summary>Waits until the selected tank stands in the workshop.</summary>
        public Playtest WaitForTank() => game.WaitUntilReady().RunUntil(
            () => WorkshopManager.CurrentInstance?.CurrentTank is { } tank && tank.data == Player.Instance.SelectedTank,
            "the tank to roll in");

        /// <summary>Takes up the grinder if need be, and grinds off every splash. The paints then open by themselves.</summary>
        public Playtest GrindClean()
        {
            if (game.WaitForTank().ActiveSplash is null)
            {
                game.Tap("Step Rust");
            }

            while (game.ActiveSplash is not null)
            {
                game.GrindSplash();
            }

            return game.WaitFor("Painting panel");
        }

        /// <summary>Waits for the camera, and scrubs to and fro over one splash until it is clean.</summary>
        public Playtest GrindSplash()
        {
            var splash = game.Run(FlightSeconds).ActiveSplash
                ?? throw new InvalidOperationException("No splash is being ground.");
            game.PressAt(splash.PixelAt(-Reach, Reach));
            for (int step = 0; splash.UnrustActive; step++)
            {
                var (stroke, frame) = Math.DivRem(step, FramesPerStroke);
                if (stroke == Strokes)
                {
                    throw new InvalidOperationException($"Scrubbing all over {splash} cleaned only {splash.Progress:P0} of it.");
                }

                float across = float.Lerp(-Reach, Reach, frame / (FramesPerStroke - 1f)) * (stroke % 2 == 0 ? 1 : -1);
                game.MoveTo(splash.PixelAt(across, float.Lerp(Reach, -Reach, stroke / (Strokes - 1f))));
            }

            return game.Release();
        }

        /// <summary>Opens the paints if need be, buys one from a range that is open, watches the sweep and closes them.</summary>
        public Playtest Paint(int range = 0, int paint = 0)
        {
            if (!game.WaitForTank().Shows("Painting panel"))
            {
                game.Tap("Step Paint");
            }
            else if (game.Shows("All ranges"))
            {
                game.Tap("All ranges");
            }

            return game.TapTile<PaintingGroupView>(range).TapTile<PaintingView>(paint)
                .RunUntil(() => TankPaintingController.CurrentInstance is { isAnimationActive.Value: false }, "the paint to dry")
                .Tap("Done painting");
        }

        /// <summary>Taps a range or a paint by its place on the shelf.</summary>
        public Playtest TapTile<TView>(int index)
            where TView : View =>
            game.Tap(game.NodeOf("Painting panel").AllBelow<TView>()
                .Where(view => view.Node.Find<Button>() is not null).ElementAt(index).Node);
    }

    /// <summary>Where a point of the splash is in the window. Its edges lie 0.5 from its middle.</summary>
    public static Vector2 PixelAt(this TankRustSplash splash, float across, float along) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no camera."))
        .WorldToScreen(splash.Node.ToWorld(new Vector3(across, 0f, along))).AsVector2();
}

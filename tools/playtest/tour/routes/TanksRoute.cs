/*
 * Starts a fresh game for each design and takes six stops in it: two sides each of the rusty tank,
 * the restored one and its inside. StopOnTwoSides turns the camera and names the stop.
 */
using Rivetmoor.Content.Tanks;
using Rivetmoor.Engine.Cameras;

namespace Rivetmoor.Playtesting;

/// <summary>Every tank from two sides, rusty and restored, and its inside.</summary>
public sealed class TanksRoute : IRoute
{
    private const float FrontYaw = 140f;
    private const float BackYaw = -48f;

    public void Walk(Guide guide)
    {
        foreach (var (index, design) in TankDesigns.All.Index())
        {
            // The first word alone makes the name, so "Shrike 40" gives "tank-shrike"; designs
            // must differ in that word.
            string name = "tank-" + design.Name.Split(' ')[0].ToLowerInvariant();
            var save = Saves.AfterTutorial.WithTank(design.Name, rust: 0.95f).With(record => record.gold.Value = 500);
            using var game = guide.Join(Playtest.Start(7, save));

            StopOnTwoSides(guide, game.WaitForTank(), $"{name}-rusty");
            StopOnTwoSides(guide, game.GrindClean().Paint(range: 0, paint: index).Run(1f), $"{name}-restored");
            StopOnTwoSides(guide, game.EnterRenovation(), $"{name}-inside");
        }
    }

    private static void StopOnTwoSides(Guide guide, Playtest game, string name)
    {
        foreach (var (side, yaw) in new[] { ("front", FrontYaw), ("back", BackYaw) })
        {
            var rig = Scenes.Find<CameraRig>() ?? throw new InvalidOperationException("The scene has no camera.");
            // A turn still under way would pull the camera off the yaw set next.
            rig.Orbit.ClearTargetYawPitch();
            rig.Orbit.LocalYaw = yaw;
            guide.Stop(game, $"{name}-{side}");
        }
    }
}

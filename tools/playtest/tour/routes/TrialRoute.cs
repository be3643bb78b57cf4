/*
 * Tries the engine on a bare host, adding the effects after the first stop so that the scene is
 * seen without and with them.
 */
namespace Rivetmoor.Playtesting;

/// <summary>The engine by itself.</summary>
public sealed class TrialRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var bench = guide.Join(new TestHost());
        var scene = bench.Add(TrialScene.Build());
        guide.Stop(bench, "trial");
        scene.AddChild(TrialScene.Effects());
        guide.Stop(bench, "trial-effects");
        guide.Stop(bench.Wheel("List", -2).Tap("Rust never sleeps").WaitFor("Popup"), "trial-popup");
    }
}

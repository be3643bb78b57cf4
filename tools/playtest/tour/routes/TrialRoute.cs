namespace Rivetmoor.Playtesting;

/// <summary>The engine by itself.</summary>
public sealed class TrialRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var bench = guide.Join(new TestHost());
        bench.Add(TrialScene.Build());
        guide.Stop(bench, "trial");
        guide.Stop(bench.Wheel("List", -2).Tap("Rust never sleeps").WaitFor("Popup"), "trial-popup");
    }
}

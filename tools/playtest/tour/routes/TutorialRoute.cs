namespace Rivetmoor.Playtesting;

/// <summary>Every stage of the first job that asks something of the player.</summary>
public sealed class TutorialRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(seed: 7, Saves.Consented));
        var seen = new HashSet<string>();
        game.FollowTutorial(beforeEach: stage =>
        {
            if (seen.Add(stage))
            {
                string name = stage.Split('.')[^1].Replace('_', '-').Replace(' ', '-').ToLowerInvariant();
                guide.Stop(game, $"tutorial-{seen.Count:00}-{name}");
            }
        });
    }
}

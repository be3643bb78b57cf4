/*
 * Takes the battle's pictures from two games: one fresh from the tutorial, where the battle is
 * still locked, and one whose save has tanks ready to fight. The second is a single duel from
 * start to end, so each step relies on the state the last one left.
 */
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Playtesting;

/// <summary>The battle: locked, the choice of a tank, a fight, and both of its ends.</summary>
public sealed class BattleRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using (var novice = guide.Join(Playtest.Start(7, Saves.AfterTutorial)))
        {
            guide.Stop(novice.Tap("Goto Battle"), "battle-locked");
        }

        var save = Duels.ReadyWith("Shrike 40").WithTank("Aurochs", 0.5f, "Air Filter")
            .With(record => record.tanks[0].painting = new(ModelManager.Instance.GetModels<BasicPaint>().ElementAt(14)));
        using var game = guide.Join(Playtest.Start(7, save));
        guide.Stop(game.Tap("Goto Battle"), "battle-selection");
        guide.Stop(game.EnterBattle(), "battle-start");

        var (player, enemy) = (game.Battle.player, game.Battle.enemy);
        // The fight is brought to a fixed point of the player's cooldown, so that the short runs
        // below catch the shot and then the shell. Settling would run on for half a second and
        // miss both.
        game.Fight(until: () => enemy.tank.health.Value < 100);
        game.Fight(until: () => player.shootCooldownNormalized.Value > 0.99f);
        guide.Stop(game.Run(0.07f), "battle-shot", settle: false);
        guide.Stop(game.Run(0.15f), "battle-shell", settle: false);
        int health = enemy.tank.health.Value;
        // Health is noted beforehand, so any drop below it marks the hit.
        guide.Stop(game.Fight(until: () => enemy.tank.health.Value < health).Run(0.15f), "battle-hit", settle: false);
        health = player.tank.health.Value;
        game.RunUntil(() => player.tank.health.Value < health, "a hit", 200f);
        guide.Stop(game.Run(0.1f), "battle-wounded", settle: false);

        player.Node.Get<GroundBody>().Place(new Vector3(-11f, 0, 26.5f), 20f);
        guide.Stop(game.Run(1f), "battle-back-to-wall");

        player.tank.TakeDamage(100);
        guide.Stop(game, "popup-battle-defeat");
        // Without gold, Continue leads to the No Gold popup and from there to the store. With 100
        // the same button resumes the duel, which can then be won.
        game.Record.gold.Value = 0;
        guide.Stop(game.Tap("Battle Defeat/Continue").Tap("No Gold/To store"), "battle-defeat-under-store");
        game.Record.gold.Value = 100;
        game.Tap("PremiumStore/Back").Tap("Battle Defeat/Continue");
        enemy.tank.TakeDamage(100);
        guide.Stop(game, "popup-battle-win");
    }
}

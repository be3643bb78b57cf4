using Rivetmoor.Managers;

namespace Rivetmoor.Playtesting;

/// <summary>Plays the battle with the keys, as an attentive beginner would.</summary>
public static class Duels
{
    public const int BattleLevel = 5;

    private const float Patience = 400f;
    private const float CloseEnough = 28f;

    /// <summary>A player who is allowed to fight, and has a sound tank of that kind.</summary>
    public static Save ReadyWith(string tank) => Saves.AfterTutorial.AtLevel(BattleLevel).WithTank(tank);

    extension(Playtest game)
    {
        public BattleManager Battle => BattleManager.CurrentInstance ?? throw new InvalidOperationException("No battle is on.");

        public Playtest EnterBattle() => game.Tap("Goto Battle").Tap("Battle tank/Fight").WaitUntilReady().WaitFor("Fire");

        /// <summary>Stands still until the fight is over.</summary>
        public Playtest AwaitDefeat() => game.RunUntil(() => !game.Battle.isActive, "the enemy to win", Patience);

        /// <summary>Hunts the enemy until the fight is over, or until something else is so.</summary>
        public Playtest Fight(Func<bool>? until = null)
        {
            game.RunUntil(
                () =>
                {
                    Hunt(game.Battle);
                    return !game.Battle.isActive || (until?.Invoke() ?? false);
                },
                "the fight to end",
                Patience);
            Array.ForEach(Enum.GetValues<Key>(), key => Hold(key, false));
            return game;
        }
    }

    /// <summary>Drives toward a distant enemy, keeps the gun on it with no lead, and fires at a red mark.</summary>
    private static void Hunt(BattleManager battle)
    {
        var (tank, enemy) = (battle.player.tank, battle.enemy.Node);
        var toEnemy = enemy.Position - tank.Node.Position;
        var toHull = enemy.Position + (Vector3.UnitY * 1.4f) - tank.GetMuzzlePosition();
        bool onTarget = tank.visual?.FindImpact()?.Collider.Node.IsWithin(enemy) ?? false;
        float turn = Rotations.YawBetween(tank.Node.Forward, toEnemy);
        Push(Key.A, Key.D, turn, slack: 12f);
        Hold(Key.W, !onTarget && toEnemy.Length() > CloseEnough && MathF.Abs(turn) < 45f);
        Push(Key.Left, Key.Right, Rotations.YawBetween(tank.GetAimForward(), toEnemy), slack: 1f);
        Push(Key.Down, Key.Up, toHull.Normalized().Y - tank.GetAimForward().Y, slack: 0.008f);
        Hold(Key.Space, onTarget);
    }

    private static void Push(Key negative, Key positive, float error, float slack)
    {
        Hold(negative, error < -slack);
        Hold(positive, error > slack);
    }

    private static void Hold(Key key, bool down)
    {
        if (Input.KeyHeld(key) != down)
        {
            Input.Post(new InputEvent.KeyChanged(key, down));
        }
    }
}

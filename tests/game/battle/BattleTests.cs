/*
 * Plays battles through the whole game with a fixed seed and checks damage, steering, shooting,
 * walls and the enemy's behaviour. Enter prepares a save with the chosen tank, wins and part
 * condition, then starts the game and goes into battle. Tests either let the battle run or use
 * Place to set tanks at exact spots, and then step time, hold keys or call damage directly. Z runs
 * ahead at yaw 0.
 */
using Rivetmoor.Content.Battle;
using Rivetmoor.Content.Places;
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Tests;

public sealed class BattleTests
{
    /// <summary>
    /// The record is edited before the game starts, so health is worked out from these values when
    /// the battle is set up.
    /// </summary>
    private static Playtest Enter(ulong seed, string tank = "Shrike 40", int wins = 0, float durability = 1f) => Playtest
        .Start(seed, Duels.ReadyWith(tank).With(record =>
        {
            record.battlesWon.Value = wins;
            record.tanks[0].parts.ForEach(part => part.durability.Value = durability);
        }))
        .EnterBattle();

    private static void Place(Component tank, float x, float z, float yaw) =>
        tank.Node.Get<GroundBody>().Place(new(x, 0, z), yaw);

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.5f, 5)] // Only the hull, which is never worn out, still counts.
    public void HealthFollowsConditionAndAnUntouchedWinnerIsNotDamaged(float durability, int health)
    {
        using var game = Enter(1, durability: durability);
        var tank = game.Record.tanks[0];
        Assert.Equal(health, game.Battle.player.tank.health.Value);

        // The order matters: the enemy falls first, which ends the fight, so the later hit on the
        // player must change neither health nor parts. Damage of 130 against 100 also shows that
        // health stops at 0.
        game.Battle.enemy.tank.TakeDamage(130);
        game.Battle.player.tank.TakeDamage(130);
        Assert.Equal((health, 0), (game.Battle.player.tank.health.Value, game.Battle.enemy.tank.health.Value));
        Assert.All(tank.parts, part => Assert.Equal(durability, part.durability.Value));
    }

    [Fact]
    public void ATankWithNoSoundPartsLeftHasSomeWrecked()
    {
        using var game = Enter(1, durability: 0.5f);
        game.Battle.player.tank.TakeDamage(100);

        // Which parts break is left to chance, so the count is checked as a range.
        Assert.InRange(game.Record.tanks[0].parts.Count(part => part.durability.Value == 0f), 8, 12);
    }

    [Fact]
    public void ATurretGoesRoundAndATankStopsTurningWhenTheFightEnds()
    {
        using var game = Enter(1);
        var tank = game.Battle.player.tank;
        game.SetKey(Key.Right, down: true).SetKey(Key.Up, down: true).SetKey(Key.D, down: true).Run(3.2f);
        // The angle is signed: a turn of 190 to 230 degrees, past the half circle, reads as -170
        // to -130.
        Assert.InRange(tank.GetTurretAim().X, -170f, -130f);
        Assert.True(tank.GetAimForward().Y > 0.1f);

        // The damage ends the fight while D is still held, so a tank that kept obeying the key
        // would change its facing.
        tank.TakeDamage(100);
        var facing = tank.Node.Forward;
        game.Run(1f);
        Assert.Equal(facing, tank.Node.Forward);
    }

    /// <summary>
    /// Turn fits the bearing divided by 20 and held within -1 and 1, and throttle is what remains
    /// on the unit circle: 10 degrees gives 0.5 and sqrt(1 - 0.25) = 0.866.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(10f, 0.5f, 0.866f)]
    [InlineData(-30f, -1f, 0f)]
    public void TheEnemyTradesSpeedForTurning(float bearing, float turn, float throttle)
    {
        using var game = Enter(1);
        var enemy = game.Battle.enemy;
        enemy.MoveToTarget(enemy.Node.ToWorld(Rotations.Euler(0, bearing, 0).Rotate(Vector3.UnitZ * 10)));

        Assert.Equal(0f, Vector2.Distance(new Vector2(turn, throttle), enemy.tank.moveInput), 0.001f);
    }

    [Fact]
    public void TheEnemyTurnsRoundForAWaypointDeadAstern()
    {
        using var game = Enter(1);
        var enemy = game.Battle.enemy;
        // The waypoint lies straight behind, so half a degree decides which way round is shorter.
        Place(enemy, 0, 0, 0.5f);
        enemy.waypoints = [new(0, 0, -12)];
        enemy.NewWaypoint();
        game.Bench.FrameSeconds = Time.PhysicsStep;
        game.RunUntil(() => enemy.tank.moveInput.X != 0f, "the turn to begin");

        // Moving to the other side of dead astern flips the shorter way. An enemy that chose its
        // side anew each frame could rock to and fro, and would miss the two-second limit.
        Place(enemy, 0, 0, -0.5f);
        game.RunUntil(() => enemy.Node.Forward.Z < 0f, "the enemy to turn round", 2f);
    }

    [Fact]
    public void ABarrelPokedThroughAWallDoesNotShootPastIt()
    {
        using var game = Enter(1, "Aurochs");
        var (player, enemy) = (game.Battle.player, game.Battle.enemy);
        // With the enemy and its tank switched off, it neither moves away nor shoots, so the
        // result depends on the player's shot alone.
        enemy.Enabled = enemy.tank.Enabled = false;
        Place(player, 0, -10, 0);
        Place(enemy, 0, 3, 0);
        var wall = game.Bench.Add(new BoxCollider { Center = new(0, 0, -6.5f), Size = new(4, 9, 0.2f) });
        game.Run(0.1f);
        // The wall's far face is at -6.5 + 0.1 = -6.4, so the muzzle is already beyond it, and a
        // shot traced from the muzzle alone would miss the wall.
        Assert.True(player.tank.GetMuzzlePosition().Z > -6.4f);
        Assert.Equal(100, game.Tap("Fire").Run(1f).Battle.enemy.tank.health.Value);

        // The counter-check: from the same positions, but without the wall, a shot does hit and
        // costs 4 to 6 points.
        wall.Destroy();
        game.Fight(until: () => enemy.tank.health.Value < 100);
        Assert.InRange(enemy.tank.health.Value, 94, 96);
        Assert.Equal(100, player.tank.health.Value);
    }

    [Fact]
    public void NeitherTheTankNorItsCameraGetsPastTheBoundaryWall()
    {
        using var game = Enter(1);
        Place(game.Battle.player, -13, -45, 0);
        game.SetKey(Key.S, down: true).Run(5f);

        // The upper bound proves that the tank did back away from -45, and the lower one that it
        // stopped at least 2 units short of the wall line.
        Assert.InRange(game.Battle.player.Node.Position.Z, -ProvingGround.HalfWidth + 2f, -50f);
        Assert.InRange(game.Battle.mainCamera.Node.Position.Z, -ProvingGround.HalfWidth, -50f);
    }

    [Fact]
    public void TheEnemyHitsALowTankAtArmsLength()
    {
        for (int seed = 0; seed < 6; seed++)
        {
            using var game = Enter((ulong)seed, seed % 2 == 0 ? "Adder" : "Pipit Mk II");
            var (player, enemy) = (game.Battle.player, game.Battle.enemy);
            // Without driving force the enemy cannot change the distance, which runs from 4.8 to
            // 8.8 units over the six seeds.
            enemy.tank.forwardForce = 0f;
            Place(player, 0, -4, 90);
            Place(enemy, 0, 0.8f + (seed * 0.8f), 180);
            game.RunUntil(() => player.tank.health.Value < 100, $"a hit with seed {seed}", 15f);
        }
    }

    /// <summary>
    /// The last corner of the path must be the waypoint itself, so a path that ends short of it
    /// fails.
    /// </summary>
    [Fact]
    public void EveryWaypointCanBeReachedFromTheEnemysStart() => Assert.All(ProvingGround.Waypoints, waypoint => Assert.Equal(
        waypoint, FieldPhysics.NavigationMesh.FindPath(ProvingGround.EnemySpawn.Position, waypoint).Corners[^1]));

    [Fact]
    public void TheEnemyFindsAndDefeatsAPlayerWhoStandsStillAndNeverSticks()
    {
        string[] tanks = ["Pipit Mk II", "Adder", "Aurochs"];
        for (int seed = 0; seed < 18; seed++)
        {
            // The seed also picks the tank and the number of wins, so 18 seeds cover each tank six
            // times and wins from 0 to 11.
            using var game = Enter((ulong)seed, tanks[seed % tanks.Length], wins: seed % 12);
            game.Bench.FrameSeconds = 0.1f;
            // Leaves the player 40 of 100 health, which shortens the fight.
            game.Battle.player.tank.TakeDamage(60);
            var enemy = game.Battle.enemy;
            var (spot, movedAt, start) = (enemy.Node.Position, Time.Now, Time.Now);
            while (game.Step().Battle.isActive)
            {
                // The spot moves along only after more than 2 units, so an enemy that jitters or
                // circles closely still counts as stuck.
                if (Vector3.Distance(spot, enemy.Node.Position) > 2f)
                {
                    (spot, movedAt) = (enemy.Node.Position, Time.Now);
                }

                Assert.True(Time.Now - movedAt < 30, $"Seed {seed}: the enemy is stuck at {spot}.");
                Assert.True(Time.Now - start < 500, $"Seed {seed}: the enemy cannot win.");
            }
        }
    }

    /// <summary>
    /// The seed and the way of fighting are the same in both rows; only the number of earlier wins
    /// differs.
    /// </summary>
    [Theory]
    [InlineData(0, "Battle Win")]
    [InlineData(50, "Battle Defeat")]
    public void TradingShotsInTheOpenBeatsTheFirstEnemyButNotTheLast(int wins, string result)
    {
        using var game = Enter(2, wins: wins);

        Assert.True(game.Fight().Run(0.5f).Shows(result));
    }
}

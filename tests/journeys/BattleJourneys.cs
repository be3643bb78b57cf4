/*
 * Plays battles through the game's own screens and checks the gold, the win and loss counts and
 * the damage that end up in the player's record. A test starts a seeded game from a save, taps its
 * way in, and harms a tank directly where it wants a certain ending. The expected balances rest on
 * three sums: entry costs 10 gold, a win pays 30, and going on after a defeat costs 15. Restarting
 * before the record is read shows that a result was saved and not just held in memory.
 */
namespace Rivetmoor.Tests;

public sealed class BattleJourneys
{
    private static Save WithGold(int gold) => Duels.ReadyWith("Shrike 40").With(record => record.gold.Value = gold);

    private static int DamagedParts(Playtest game) => game.Record.tanks[0].parts.Count(part => !part.IsDurable);

    [Fact]
    public void AWinIsPaidOnceAndSavedWithTheDamage()
    {
        using var game = Playtest.Start(3, WithGold(100));
        // Aim gives the spot on the screen, so the second tap lands there even if the button has
        // gone by then.
        var fight = game.Tap("Goto Battle").Aim("Battle tank/Fight");
        game.TapAt(fight).TapAt(fight).WaitUntilReady();
        // One entry fee: 100 - 10 = 90. A second tap that counted would leave 80.
        Assert.Equal(90, game.Record.gold.Value);
        Assert.False(game.Shows("Navigation bar"));

        game.Battle.player.tank.TakeDamage(1);
        // Escape must not close the win popup, or there would be no claim button left to aim at.
        var claim = game.Fight().WaitFor("Battle Win").PressKey(Key.Escape).Run(1f).Aim("Battle Win/Claim");
        Assert.False(game.CanTap("Goto Garage"));
        game.TapAt(claim).TapAt(claim).WaitUntilReady();
        Assert.True(Initializer.Instance.inWorkshop.Value);

        game.Restart();
        // 90 + 30 = 120, read after a restart. Paying both taps on the claim would give 150.
        Assert.Equal((120, 1, 0), (game.Record.gold.Value, game.Record.battlesWon.Value, game.Record.battlesLost.Value));
        Assert.Equal(12, DamagedParts(game));
    }

    [Fact]
    public void ALostFightCanBeContinuedOnceForGoldAndThenGivenUp()
    {
        using var game = Playtest.Start(4, WithGold(30).With(record => record.battlesWon.Value = 99)).EnterBattle();
        game.Battle.enemy.tank.TakeDamage(30);
        game.AwaitDefeat().Tap("Battle Defeat/Continue").WaitUntilGone("Battle Defeat");
        // 30 - 10 for entry - 15 for going on = 5, which is too little to go on a second time.
        Assert.Equal(5, game.Record.gold.Value);
        // Going on heals the player to 100, but the enemy keeps the 30 damage it took.
        Assert.Equal((100, 70), (game.Battle.player.tank.health.Value, game.Battle.enemy.tank.health.Value));
        Assert.False(game.Shows("Navigation bar"));

        game.AwaitDefeat().Tap("Battle Defeat/Continue").Tap("No Gold/Dismiss").Tap("Battle Defeat/Give up").WaitUntilReady();
        Assert.True(Initializer.Instance.inWorkshop.Value);
        // Two defeats in one battle count as one loss, added when the player gives up.
        Assert.Equal((5, 99, 1), (game.Record.gold.Value, game.Record.battlesWon.Value, game.Record.battlesLost.Value));
        Assert.Equal(24, DamagedParts(game));
    }

    [Theory]
    [InlineData(true, 120, 1, 0)]
    [InlineData(false, 90, 0, 1)]
    public void QuittingUnderAResultPopupKeepsTheResult(bool wins, int gold, int won, int lost)
    {
        using var game = Playtest.Start(3, WithGold(100)).EnterBattle();
        (wins ? game.Battle.enemy.tank : game.Battle.player.tank).TakeDamage(100);
        // The restart comes while the popup is still unanswered, so the result must be stored
        // before the claim.
        var record = game.Run(1f).Restart().Record;

        Assert.Equal((gold, won, lost), (record.gold.Value, record.battlesWon.Value, record.battlesLost.Value));
    }

    [Theory]
    [InlineData("PremiumStore/Back")]
    [InlineData("Goto Init")]
    [InlineData("Goto Battle")]
    public void ADefeatWaitsUnderTheStoreAndComesBackHoweverThatIsLeft(string wayOut)
    {
        // Entry takes all 10 gold, so the first try to go on has to lead to the store.
        using var game = Playtest.Start(4, WithGold(10)).EnterBattle();
        game.Battle.player.tank.TakeDamage(100);
        game.Tap("Battle Defeat/Continue").Tap("No Gold/To store").WaitFor("PremiumStore").Run(0.5f);
        Assert.False(game.Shows("Battle Defeat"));

        game.Record.gold.Value = 15;
        game.Tap(wayOut).Tap("Battle Defeat/Continue").Run(1f);
        Assert.True(game.Battle.isActive && game.CanTap("Fire"));
        Assert.Equal(0, game.Record.gold.Value);
    }

    [Fact]
    public void OnlyAPlayerWithTheLevelTheGoldAndAnUnshippedTankFights()
    {
        // The level, the delivered second tank and the empty purse each bar the way, and the test
        // clears or meets them in that order.
        using var game = Playtest.Start(5, WithGold(0).WithTank("Aurochs").AtLevel(4)
            .With(record => record.tanks[1].sourceScouting.Required.status.Value = ScoutingStatus.Delivered));
        game.Tap("Goto Battle").WaitFor("Battle/Lock");
        Assert.False(game.Shows("Battle tank"));

        game.Record.fame.Value = Saves.FameOf(5);
        game.Tap("Level Up/Claim").WaitFor("Battle/Explore");
        Assert.DoesNotContain("Aurochs", game.Texts);

        // Set after the level-up claim, so the balance is 9, one short of the fee, whatever the
        // claim did to it.
        game.Record.gold.Value = 9;
        game.Tap("Battle tank/Fight").WaitFor("No Gold");
        Assert.Equal((9, false), (game.Record.gold.Value, Initializer.Instance.isBattle.Value));
    }

    [Fact]
    public void TwoFingersWorkBothSticksAndTheFireKeyWaitsForTheReload()
    {
        using var game = Playtest.Start(6, WithGold(100)).EnterBattle();
        var tank = game.Battle.player.tank;
        var (drive, aim) = (game.Aim("Drive stick"), game.Aim("Aim stick"));
        game.Finger(1, drive, TouchPhase.Began).Finger(2, aim, TouchPhase.Began)
            .Finger(1, drive + new Vector2(0, 200), TouchPhase.Moved)
            .Finger(2, aim + new Vector2(-200, 0), TouchPhase.Moved).Run(0.2f);
        Assert.Equal((Vector2.UnitY, -Vector2.UnitX), (tank.moveInput, tank.aimInput));

        game.Finger(1, drive, TouchPhase.Ended).Finger(2, aim, TouchPhase.Ended).Run(0.2f);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (tank.moveInput, tank.aimInput));

        int shots = 0;
        // Without a visual nothing is subscribed, and the count stays 0 and fails the test.
        tank.visual?.onShoot += () => shots++;
        game.SetKey(Key.Space, down: true).Run(4f);
        Assert.Equal(2, shots);
    }
}

/*
 * Runs the long random soak and the repeated scene switches, and tests the Ledger that spots
 * parts, tanks or money changing without a reason. Soak and SceneChurn do their own driving here.
 * The ledger test instead damages a record by hand and expects Balance to throw.
 */
namespace Rivetmoor.Tests.Journeys;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_sells_tanks_and_breaks_nothing()
    {
        var log = Soak.Run(seed: 1, steps: 1000);

        // A soak that got stuck without an error would pass unnoticed, so at least one sale is
        // required; the last steps serve as the failure message.
        Assert.True(log.TanksSold > 0, log.LastSteps);
    }

    [Fact]
    public void Scene_switches_leave_nothing_behind() => SceneChurn.Run(switches: 8);

    [Theory]
    [InlineData("debt", "negative")]
    [InlineData("a loose part vanishes", "went unpaid")]
    [InlineData("a mounted part vanishes", "left its tank")]
    [InlineData("a part is loose and mounted", "doubled")]
    [InlineData("a part from nowhere", "came unpaid")]
    [InlineData("a tank vanishes", "undelivered")]
    public void The_ledger_notices(string fault, string complaint)
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithTank().With(record => record.AddSpare("Battery")));
        // The ledger has to be built before the fault is committed, as it needs the sound record
        // to compare with.
        var (record, tank, ledger) = (game.Record, game.Record.tanks[0], new Ledger(game.Record));
        // The default arm serves "a tank vanishes". It joins two actions, clearing the tanks and
        // then removing the order behind the tank, which is still reachable through the local
        // variable.
        Action commit = fault switch
        {
            "debt" => () => record.gold.Value = -1,
            "a loose part vanishes" => record.parts.Clear,
            "a mounted part vanishes" => () => tank.parts.RemoveAt(0),
            "a part is loose and mounted" => () => record.parts.Add(tank.parts[0]),
            "a part from nowhere" => () => record.AddSpare("Battery"),
            _ => record.tanks.Clear + (Action)(() => record.scoutings.Remove(tank.sourceScouting.Required)),
        };

        commit();

        Assert.Contains(complaint, Assert.Throws<SoakException>(ledger.Balance).Message);
    }
}

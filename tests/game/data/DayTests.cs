/*
 * Checks the change of day and the monthly cards that pay out on it. The first test puts a
 * settable clock into DayService and runs the game so that the service notices the new time; the
 * second triggers days directly.
 */
namespace Rivetmoor.Tests;

public sealed class DayTests
{
    [Fact]
    public void The_day_turns_just_after_five_and_a_long_absence_counts_every_boundary()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial).Step();
        var clock = new Clock { Now = game.Record.nextDay.Value };
        var announced = new List<int>();
        DayService.Instance.timeProvider = clock;
        DayService.Instance.onNextDay += announced.Add;
        Assert.Equal(TimeSpan.FromHours(5), clock.Now.TimeOfDay);

        // The clock stands exactly on the boundary, which does not yet count as a new day.
        game.Run(1.1f);
        Assert.Empty(announced);

        // Three days and two hours pass the boundaries at 0, 1, 2 and 3 days, so 4 are announced
        // at once, and the next is 24 - 2 = 22 hours off.
        clock.Now += new TimeSpan(3, 2, 0, 0);
        game.Run(2.1f);
        Assert.Equal([4], announced);
        Assert.Equal(TimeSpan.FromHours(22), DayService.Instance.TimeToNewDay.Value);
    }

    [Fact]
    public void Monthly_cards_earn_only_the_days_they_have_left_and_go_when_spent()
    {
        using var game = Playtest.Start(1, Saves.AfterTutorial).Step();
        var lasting = new MonthlyCardData { goldAmount = new(20), leftDays = new(30) };
        game.Record.monthlyCards = [new MonthlyCardData { goldAmount = new(10), leftDays = new(2) }, lasting];

        // The first card has two days left and pays 2 x 10, the second 5 x 20, together 120.
        DayService.Instance.TriggerNextDay(5);
        Assert.Equal("120", Popups.VisibleQueued?.Labels[0].Text);
        DayService.Instance.TriggerNextDay(1);
        game.Tap("Claim").Run(0.5f);

        // The unclaimed sixth day adds 20, so one claim pays 140 on top of 300.
        Assert.Equal(440, game.Record.gold.Value);
        Assert.Equal([lasting], game.Record.monthlyCards);
        Assert.Equal((24, 0), (lasting.leftDays.Value, lasting.skippedDays.Value));
        Assert.Null(Popups.VisibleQueued);
    }

    private sealed class Clock : ITimeProvider
    {
        public DateTime Now { get; set; }

        public DateTime ProvideNow() => Now;

        public DateTime ProvideToday() => Now.Date;
    }
}

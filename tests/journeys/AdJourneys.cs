/*
 * Plays through rewarded ads and interstitials in a running game and checks when they appear, what
 * they report and when the allowances are renewed. ShowRewarded() and ShowsInterstitial() pass the
 * same callback to the AdsManager, which collects the outcomes in _results. The tests move time
 * forward, watch or close the ad, then compare the outcomes with what is on screen.
 */
namespace Rivetmoor.Tests;

public sealed class AdJourneys
{
    private static readonly TimeSpan _almostTenMinutes = TimeSpan.FromMinutes(9.8);
    private static readonly TimeSpan _halfAMinute = TimeSpan.FromSeconds(30);

    private readonly List<bool> _results = [];

    [Fact]
    public void Only_an_ad_watched_to_its_end_earns_the_reward()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        int timesReady = 0;
        AdsManager.Instance.Subscribe(AdKeys.RewardWatchAd, AdType.Rewarded, () => timesReady++);

        ShowRewarded();
        Assert.False(AdsManager.IsAvailable(AdType.Rewarded));
        game.WatchAd();
        ShowRewarded();
        game.Bench.Host.SetPaused(true);
        // The ad has had time to finish, but the app was paused, so that time must not count as
        // watching and the second outcome is false.
        game.Run(10).CloseAdEarly();

        Assert.Equal([true, false], _results);
        Assert.Equal((3, false), (timesReady, game.Shows("Ad break")));
    }

    [Fact]
    public void An_ad_that_never_closed_does_not_block_the_next()
    {
        using var game = Playtest.Launch(seed: 1, Saves.AfterTutorial);
        // The call to the network is swallowed, so the first ad never reports back. The block ends
        // before the next one is shown, which then goes through.
        using (Faults.Swallow<IAdNetwork>(nameof(IAdNetwork.ShowRewarded)))
        {
            game.WaitUntilReady();
            AdsManager.Instance.Show(AdKeys.RewardWatchAd, AdType.Rewarded, _ => Assert.Fail("The lost ad was completed."));
        }

        ShowRewarded();
        game.WatchAd();

        Assert.Equal([true], _results);
    }

    [Fact]
    public void Interstitials_wait_ten_minutes_from_the_start_and_from_each_other()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        for (int round = 0; round < 2; round++)
        {
            // The second round begins 10.3 minutes in and asks again at 20.1. A wait counted from
            // the start alone would allow an ad there, so this shows that it is counted from the
            // last one.
            Assert.False(ShowsInterstitial(game.Skip(_almostTenMinutes)));
            Assert.True(ShowsInterstitial(game.Skip(_halfAMinute)));
            game.CloseAdEarly();
        }

        // The callback gets true for the refused requests as well, so whatever waits for it can go
        // on.
        Assert.Equal([true, true, true, true], _results);
    }

    [Fact]
    public void No_interstitial_interrupts_a_tutorial_chain_or_a_player_who_is_free_of_ads()
    {
        // Eleven minutes have passed, so the ten-minute wait cannot be the reason that no ad
        // appears.
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial).Skip(TimeSpan.FromMinutes(11));
        game.Record.tutorialStatus.Value = Data.TutorialStatus.PremiumChainStarted;
        Assert.False(ShowsInterstitial(game));

        (game.Record.tutorialStatus.Value, game.Record.isNoAds.Value) = (Data.TutorialStatus.Finished, true);
        Assert.False(ShowsInterstitial(game));
        Assert.Equal([true, true], _results);
    }

    [Fact]
    public void A_delay_that_means_never_does_not_stop_the_scene_switch()
    {
        // The second delay does not fit an int, and read as seconds it would exceed what a
        // TimeSpan can hold.
        const string Never = """{ "interstitial_delayfirst": 0, "interstitial_delaytutorial": 999999999999 }""";
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial.WithFile("remote-config.json", Never));

        Assert.True(ShowsInterstitial(game));
        Assert.False(ShowsInterstitial(game.CloseAdEarly().Skip(TimeSpan.FromHours(1))));
        Assert.Equal([true, true], _results);
    }

    [Fact]
    public void Esc_closes_the_ad_and_not_a_popup_that_opened_under_it()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial);
        ShowRewarded();
        Engine.UI.Popups.Queue("No Gold");

        // The popup is given time to open first, so Escape has to choose between the two.
        game.Run(1).PressKey(Key.Escape).Run(1);

        Assert.Equal((false, true), (game.Shows("Ad break"), game.Shows("No Gold")));
    }

    [Fact]
    public void A_new_day_renews_the_ad_allowances()
    {
        using var game = Playtest.Start(seed: 1, Saves.AfterTutorial).Run(1.1f);
        (game.Record.watchedGoldAds.Value, game.Record.watchedMoneyAds.Value, game.Record.watchedAds) = (3, 8, [1]);

        game.Skip(TimeSpan.FromDays(1));

        Assert.Equal((0, 0), (game.Record.watchedGoldAds.Value, game.Record.watchedMoneyAds.Value));
        // The list held one entry and comes back with nine, so it is rebuilt and not just reset in
        // place.
        Assert.Equal(Enumerable.Repeat(999999, 9), game.Record.watchedAds);
    }

    private void ShowRewarded() => AdsManager.Instance.Show(AdKeys.RewardWatchAd, AdType.Rewarded, _results.Add);

    private bool ShowsInterstitial(Playtest game)
    {
        AdsManager.Instance.ShowInterstitial(_results.Add);
        // The ad becomes visible a frame after the request, hence the step.
        return game.Step().Shows("Ad break");
    }
}

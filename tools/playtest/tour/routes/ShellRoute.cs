/*
 * Plays one debug game through the shell's screens, in an order that matters. Walk takes the focus
 * away before a week is skipped, and VisitTroubles gives it back only once the clock server fails.
 * The restart onto a damaged record comes last, since it replaces the running session.
 */
namespace Rivetmoor.Playtesting;

/// <summary>The loading screen, the ad breaks, a notice, the debug panel, and what is said when things go wrong.</summary>
internal sealed class ShellRoute : IRoute
{
    public void Walk(Guide guide)
    {
        using var game = guide.Join(Playtest.Start(seed: 7, Saves.AfterTutorial, debug: true));
        guide.Stop(game.Tap("Debug"), "debug-panel");
        game.Tap("Debug");

        LoadManager.Instance.ShowLoadingScreen("Tour");
        // Set by hand, as no real loading moves the bar while this screen is held open.
        LoadManager.Instance.progressor.Value = 0.6f;
        guide.Stop(game, "loading");
        LoadManager.Instance.HideLoadingScreen("Tour");

        VisitAds(guide, game);

        game.Bench.Host.SetFocus(false);
        guide.Stop(game.Skip(TimeSpan.FromDays(7)), "notice");

        VisitTroubles(guide, game);
    }

    private static void VisitAds(Guide guide, Playtest game)
    {
        // With consent the adverts take turns, so all three are seen.
        game.Bench.Host.Get<IAdNetwork>().SetConsent(true);
        AdsManager.Instance.Show(AdKeys.RewardWatchAd, AdType.Rewarded, _ => { });
        guide.Stop(game.Run(1), "ad-rewarded");
        game.CloseAdEarly();

        AdsManager.Instance.Show(AdKeys.RewardWatchAd, AdType.Rewarded, _ => { });
        guide.Stop(game.WaitFor("Ad break/Continue"), "ad-earned");
        game.WatchAd().Skip(TimeSpan.FromHours(1));

        AdsManager.Instance.ShowInterstitial(_ => { });
        guide.Stop(game, "ad-interstitial");
        game.CloseAdEarly();
    }

    private static void VisitTroubles(Guide guide, Playtest game)
    {
        // The fault must be in place before the focus returns, or the game would find a working
        // clock.
        Faults.Fail<IClockServer>();
        game.Bench.Host.SetFocus(true);
        guide.Stop(game.WaitFor("Offline").WaitUntilGone("Toast"), "offline");

        // Taken while the player is loaded; the restart then writes a lone brace, which is not
        // valid JSON, over that record's file.
        var key = new RecordKey(Player.Instance.playerIdentifier ?? "", Player.Instance.dataIdentifier);
        guide.Join(game.Restart(() => game.Bench.Data.WriteText(LocalRecordStore.FileOf(key), "{")));
        guide.Stop(game, "save-restored");
        Popups.Queue(DataStorage.DamagedRecordReport.LostPopup);
        guide.Stop(game.Tap("Save Restored/Continue"), "save-lost");
    }
}

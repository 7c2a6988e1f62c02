/*
 * Drives the ad service through a session with the real overlay, and checks its loading, its
 * reports and its hold on the game. Show asks for an ad at once, loaded or not, while WhenReady
 * first waits until both formats are loaded. Game time stands still under an ad, so durations are
 * measured with the session's own clock, Elapsed. Switches on session.Ads make loads or displays
 * fail, and have to be set before the step that they should affect.
 */
using Morvex.Desktop.Services;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

public class AdTests
{
    private readonly Session session = new(new SessionSetup { RealOverlay = true });

    private ZEB_MainSDK Ads => session.Manager.Owner.Get<ZEB_MainSDK>();

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void FailedLoadsBackOffUntilOneSucceeds(AdFormat format)
    {
        // Clears the events first, so an earlier one can't end the wait. The limit of 70 seconds
        // lies above the longest delay of 64, and rounding absorbs the length of a frame.
        int SecondsUntilNext(AdEvent awaited)
        {
            var start = session.Elapsed;
            session.Ads.Events.Clear();
            session.WaitUntil(() => session.Ads.Events.Contains((format, awaited)), 70);
            return (int)Math.Round(session.Elapsed - start);
        }

        session.FrameSeconds = 0.05f;
        session.Ads.FailLoads = true;
        // The first load fails at once. The delay then doubles from 2 seconds and stays at 64 once
        // it gets there.
        Assert.Equal([0, 2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 8).Select(_ => SecondsUntilNext(AdEvent.LoadFailed)));
        Show(format);
        Assert.Equal(AdAction.FailedShow, Reported(format).Single().Action);

        session.Ads.FailLoads = false;
        SecondsUntilNext(AdEvent.Loaded);
        Show(format);
        session.Ads.FailLoads = true;
        session.Tap(AdScreens.CloseButton);
        // The successful load has reset the delay, so it starts at 2 again and doesn't go on from
        // 64.
        Assert.Equal([2, 4], [SecondsUntilNext(AdEvent.LoadFailed), SecondsUntilNext(AdEvent.LoadFailed)]);
    }

    [Fact]
    public void ARewardedAdHoldsTheGameStillAndPaysOnlyAfterFiveSeconds()
    {
        WhenReady(AdFormat.Rewarded);
        var gameTime = session.Scene.Time.Now;
        session.Wait(4.8f);
        // The scale is still 1 while the clock stands still, so the ad holds the game by other
        // means than the time scale.
        Assert.Equal((gameTime, 1), (session.Scene.Time.Now, session.Scene.Time.Scale));
        session.Tap(AdScreens.CloseButton);
        Assert.Equal([AdAction.Show, AdAction.Show], Reported(AdFormat.Rewarded).Select(sent => sent.Action));
        Assert.False(ZEB_MainSDK.m_Is_Reward_AdIsLoaded);

        // Drops the first ad's reports, which would otherwise be counted with the second's.
        session.Analytics.Events.Clear();
        WhenReady(AdFormat.Rewarded);
        session.Wait(1);
        session.Stage.NotifyPause(true);
        session.Wait(2);
        session.Stage.NotifyPause(false);
        session.Tap(AdScreens.CollectButton);
        // The reward is reported before the two shows, and just one of those carries a duration.
        Assert.Equal(
            [(AdAction.RewardReceived, null), (AdAction.Show, 3), (AdAction.Show, null)],
            Reported(AdFormat.Rewarded).Select(sent => (sent.Action, sent.Duration?.Seconds)));
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            session.Analytics.Events.OfType<AppEvent>().Single().Parameters.Select(parameter => parameter.Name));
    }

    [Fact]
    public void AnInterstitialAskedForDuringARewardedAdWaitsItsTurn()
    {
        WhenReady(AdFormat.Rewarded);
        session.Wait(5.2f);
        Show(AdFormat.Interstitial);
        session.Tap(AdScreens.CollectButton);
        // The stage stays covered between the two ads. The second has no close button yet after
        // 0.9 seconds, but has one within the short patience of the tap below.
        session.Wait(0.9f);
        Assert.True(session.Stage.IsCovered);
        Assert.Null(session.Control(AdScreens.CloseButton));
        session.Tap(AdScreens.CloseButton, patience: 0.2f);
        Assert.False(session.Stage.IsCovered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameResumesWhetherAnInterstitialClosesOrFailsToDisplay(bool fails)
    {
        session.Ads.FailDisplays = fails;
        WhenReady(AdFormat.Interstitial);
        // Stopped by hand, so that the scale of 1 below must have been set when the ad ended. An
        // ad that failed to display has no button to close.
        session.Scene.Time.Scale = 0;
        if (!fails)
            session.Tap(AdScreens.CloseButton);
        session.Wait(0.5f);
        Assert.Equal(1, session.Scene.Time.Scale);
        Assert.True(Ads.isInterstitialAdReady());
    }

    [Fact]
    public void EachAdsEndRestartsTheRacesPermissionsAndTheFirstTakesLonger()
    {
        var manager = session.Manager;
        void WatchAd()
        {
            WhenReady(AdFormat.Interstitial);
            session.Tap(AdScreens.CloseButton);
        }

        int SecondsUntil(Func<bool> allowed, double since)
        {
            session.WaitUntil(allowed, 70);
            return (int)Math.Round(session.Elapsed - since);
        }

        (int, int) Waits(double since) =>
            (SecondsUntil(() => manager.m_AllowToShowAd_OnFAIL, since), SecondsUntil(() => manager.m_AllowToShowAd, since));

        session.FrameSeconds = 0.05f;
        Assert.False(manager.m_AllowToShowAd);
        WatchAd();
        // Both waits count from the same moment: the second goes on from where the first stopped,
        // so 59 includes the 39.
        Assert.Equal((39, 59), Waits(session.Elapsed));
        WatchAd();
        session.Wait(20);
        WatchAd();
        // Counted from the last ad. Had it not restarted the waits, the 20 seconds since the ad
        // before would make them that much shorter.
        Assert.Equal((30, 50), Waits(session.Elapsed));

        session.Tap(HomeScreen.IqButton);
        session.Wait(15);
        manager.loadRaceScene();
        // The interval runs from the loading of the race, so the 15 seconds spent in the other
        // mode don't shorten it.
        Assert.Equal(20, SecondsUntil(() => manager._IsAdIntervalIsOver, session.Elapsed));
    }

    private IEnumerable<AdActionEvent> Reported(AdFormat format) =>
        session.Analytics.Events.OfType<AdActionEvent>().Where(sent => sent.Format == format);

    private void WhenReady(AdFormat format)
    {
        session.WaitUntil(() => Ads.isRewardAdReady() && Ads.isInterstitialAdReady());
        Show(format);
    }

    private void Show(AdFormat format) =>
        (format == AdFormat.Rewarded ? (Action)Ads.showRewardedAd : Ads.SDK_Show_InterstitialAd)();
}

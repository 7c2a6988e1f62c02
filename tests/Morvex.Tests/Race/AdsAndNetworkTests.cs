/*
 * Plays races against simulated ads and a simulated network, checking which ads follow a win and
 * when the race is held. Time scale 0 means held, and the round index shows whether play moved on.
 */
using Morvex.Game.Services;

namespace Morvex.Tests.Race;

public class AdsAndNetworkTests : RaceTest
{
    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 0, 1)]
    public void TheAdAfterAWinNeedsPermissionAndLetsARewardedAdGoFirst(
        bool allowed, bool rewardedReady, int rewarded, int interstitials)
    {
        Use(new Session(new SessionSetup { RealOverlay = true }));
        // Or-ing can only grant permission; a false row keeps the game's own value.
        Game.Manager.m_AllowToShowAd |= allowed;
        if (!rewardedReady)
            Game.Ads.Unavailable.Add(AdFormat.Rewarded);
        Bot.PlayRound();
        Game.Wait(8);
        Bot.ReachGate();
        Assert.Equal((rewarded, interstitials), (Game.Ads.Shown(AdFormat.Rewarded), Game.Ads.Shown(AdFormat.Interstitial)));
        // Round 2 is reached in each row, with or without an ad.
        Assert.Equal((2, interstitials), (Bot.Round.Index, Sent(ProgressStatus.Start, "EM_INTER_AD")));
        Assert.False(Game.Manager.m_AllowToShowAd);
    }

    [Fact]
    public void AMissingAdFindsTheDeviceOfflineAndHoldsTheRaceUntilItIsBack()
    {
        Launch();
        (Game.Manager.m_AllowToShowAd, Game.Ads.FailLoads, Game.Network.Online) = (true, true, false);
        Bot.PlayRound();
        Game.Wait(10);
        Game.Tap("Check connection");
        Assert.True(Game.Sees("Wait..."));
        Game.Wait(10);
        // Still offline, the check leaves round 1 frozen and offers itself again.
        Assert.Equal((1, 0f, true), (Bot.Round.Index, TimeScale, Game.Sees("Check")));

        Game.Network.Online = true;
        Game.Tap("Check connection");
        Game.WaitUntil(() => Bot.Round.Index == 2, 5);
        Assert.False(Race.m_NetworkDialogGM.IsShown);
    }

    [Fact]
    public void AConnectedResultLeavesTheRacePausedBehindTheExitWindow()
    {
        LaunchToGate();
        Game.Tap("Leave race");
        // A connected result must not lift the pause that the exit window holds; Keep playing does
        // that.
        Game.Manager.manuallyCheckInternet();
        Game.Wait(1);
        Assert.Equal(0, TimeScale);
        Game.Tap("Keep playing");
        Assert.Equal(1, TimeScale);
    }
}

/*
 * Tests what ads, the network and notifications may do to a level in the IQ mode. The test
 * framework makes a new instance for each case, so session and bot always start fresh, with no
 * free hints left. FinishLevel brings the runner to the finish with or without an interstitial
 * due, and SetNetwork switches the connection and makes the game notice it. Faults are set on the
 * fake Ads and Network services before the step that meets them.
 */
using Morvex.Game.Iq;
using Morvex.Game.Puzzles;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Iq;

public class AdAndNetworkTests
{
    /// <summary>
    /// A hint count of 0 makes the first hint already cost an ad. The id 77 returns in the names of
    /// the failure events.
    /// </summary>
    private readonly Session session = new((Keys.UniqueAppId, "77"), (Keys.HintCount, 0));
    private readonly IqBot bot;

    public AdAndNetworkTests() => bot = new IqBot(session);

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void TheInterstitialComesOnlyWhenDueAndNeverKeepsTheWinnerWindowAway(bool due, bool failsToDisplay, int shown)
    {
        session.Ads.FailDisplays = failsToDisplay;
        FinishLevel(due);
        bot.ReachWinnerWindow();

        // An ad that fails to display is not counted as shown, and unlike one that is unavailable
        // it sets off no network check.
        Assert.Equal((shown, 0), (session.Ads.Shown(AdFormat.Interstitial), session.Network.Checks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingInterstitialChecksTheNetworkAndTheWinnerStaysAtTheFinish(bool online)
    {
        session.Ads.Unavailable.Add(AdFormat.Interstitial);
        session.Network.Online = online;
        FinishLevel(interstitialDue: true);
        var runner = bot.Iq.m_MainPlayerMeshObj!.Owner;
        var finish = runner.Position;
        session.Wait(1.5f);
        Assert.Equal(1, session.Analytics.Count(ProgressStatus.Start, "INTERSTITIAL_SYSTEM_FAIL_77_1"));
        // The dialog comes up only if the check finds the network gone; a missing ad alone is no
        // reason for it.
        Assert.Equal(!online, bot.Iq.m_NetworkDialogGM.IsShown);

        session.Network.Online = true;
        bot.ReachWinnerWindow();

        // The runner must not have moved along the ground while the ad and the network were dealt
        // with. Height is left out of the comparison.
        Assert.Equal((finish.X, finish.Z), (runner.Position.X, runner.Position.Z));
        bot.WinLevel();
        // Progress holds the level, the puzzles solved and the coins.
        Assert.Equal((2, 2, 100), bot.Progress);
    }

    [Fact]
    public void GoingOfflineHoldsALevelUntilACheckSucceedsAndStartsNoneInTheLobby()
    {
        var puzzle = bot.ReachPuzzle();
        SetNetwork(online: false);
        session.Tap("Check connection");
        Assert.True(session.Sees("Wait..."));
        session.Wait(1);
        Assert.True(session.Sees("Check"));
        // The failed check keeps the level on hold: it is not playing, and the puzzle takes no
        // input.
        Assert.Equal((false, false), (Player_IQ.m_IS_GAME_PLAYING, puzzle.TakesInput));

        session.Network.Online = true;
        session.Tap("Check connection");
        session.Wait(1);
        Assert.Equal((true, true), (Player_IQ.m_IS_GAME_PLAYING, puzzle.TakesInput));

        session.Tap("Back to lobby");
        // In the lobby no level is on hold, so a connection that returns must not start one.
        SetNetwork(online: false);
        SetNetwork(online: true);
        Assert.False(Player_IQ.m_IS_GAME_PLAYING);
    }

    [Fact]
    public void AHintOrASkipIsGivenOnlyForAnAdWatchedToItsEnd()
    {
        var puzzle = (PairPuzzleShell)bot.ReachPuzzle();
        session.Ads.Unavailable.Add(AdFormat.Rewarded);
        session.Tap("Hint");
        bot.Solver.Fail(puzzle);
        session.Tap("Skip");
        session.Tap("Skip");
        // The hint and both skips fail for want of an ad. The last number of the skip events
        // counts up from 1 to 2.
        Assert.Equal(
            ["FAIL_HINT_REWARD_AD", "REWARD_USER_FAIL_77_1", "REWARD_USER_FAIL_77_2"],
            session.Analytics.Progress.Select(sent => sent.Name).Where(name => name.Contains("FAIL")));

        session.Ads.Unavailable.Clear();
        // The ad is shown but closed before its end, so this skip must not be given.
        session.Ads.CloseEarly = true;
        session.Tap("Skip");
        session.Wait(2);
        session.Ads.CloseEarly = false;
        session.Tap("Try");
        session.Tap("Hint");
        // Two rewarded ads have now been shown, the one closed early and the hint's.
        session.Wait(2);

        // The skip that was not paid for must not ride on the hint's ad.
        Assert.Equal((2, false), (session.Ads.Shown(AdFormat.Rewarded), puzzle.IsClosed));
    }

    [Fact]
    public void TheTwelveHourReminderIsScheduledOnlyWhileTheModeIsShown()
    {
        // Filters the pending list anew on each call, as losing and gaining focus change it.
        IEnumerable<Notification> Reminders() => session.Notifications.Pending.Where(note => note.Delay.TotalHours == 12);

        // On the home screen, before the mode is opened, losing focus must schedule no twelve-hour
        // reminder.
        session.Stage.NotifyFocus(false);
        Assert.Empty(Reminders());
        session.Stage.NotifyFocus(true);
        bot.ReachPuzzle();
        session.Stage.NotifyFocus(false);
        Assert.Single(Reminders());
        session.Stage.NotifyFocus(true);
        // Coming back clears the whole list, not just the reminder.
        Assert.Empty(session.Notifications.Pending);
    }

    private void FinishLevel(bool interstitialDue)
    {
        bot.ReachPuzzle();
        // Twenty seconds spent on the puzzle make an interstitial due; without the wait none is.
        session.Wait(interstitialDue ? 20 : 0);
        bot.ReachFinish();
    }

    private void SetNetwork(bool online)
    {
        session.Network.Online = online;
        // Asks for a check at once, then allows half a second for its result to take effect.
        session.Manager.manuallyCheckInternet();
        session.Wait(0.5f);
    }
}

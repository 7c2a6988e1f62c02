/*
 * Walks in and out of the race lobby by taps and checks what survives: the name, the goal window
 * and the round index. The tests that leave a round early then wait six seconds, so that a
 * countdown or a closing skip still running would show itself. Both end in AssertInLobby, which
 * compares the whole state of the lobby.
 */
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Race;

public class LobbyTests : RaceTest
{
    [Fact]
    public void TheNameAndTheClosedGoalWindowAreRememberedButAHalfPlayedTournamentIsNot()
    {
        // Round 10 opens the second tournament. Winning it leads to round 11, but a restart goes
        // back to 10, the tournament's first round.
        Launch((RaceKeys.Round, 10));
        Game.Tap(HomeScreen.RaceButton);
        Game.Tap("Got it");
        Game.Tap("Name field");
        Game.Type("Ada");
        Bot.WinRound();
        Bot.StartRound();
        Assert.Equal(("Ada", 11), (Race.m_MainPlayerMeshObj!.m_PlayerName.Text, Bot.Round.Index));

        Use(Game.Restart());
        Game.Tap(HomeScreen.RaceButton);
        Game.Wait(1);
        Assert.False(Race._playerStartScreen.m_GoalWindow.IsShown);
        Assert.Equal(("Ada", 10), (Race._playerStartScreen.m_Inputfield.Text, Bot.Round.Index));
    }

    /// <summary>
    /// Leaving after 2 seconds uses the window up, while after 9 it is shown again on return.
    /// </summary>
    [Theory, InlineData(2, false), InlineData(9, true)]
    public void TheGoalWindowOutlastsAVisitHomeOnlyIfItWasWhole(float seconds, bool stays)
    {
        Launch();
        Game.Tap(HomeScreen.RaceButton);
        Game.Wait(seconds);
        Game.Tap("Home");
        Game.Tap(HomeScreen.RaceButton);
        Game.Wait(1);
        Assert.Equal(stays, Race._playerStartScreen.m_GoalWindow.IsShown);
    }

    [Fact]
    public void LeavingDuringTheCountdownStartsNoRoundInTheLobby()
    {
        Launch();
        Game.Tap(HomeScreen.RaceButton);
        Game.Tap("Start");
        ExitToLobby();
        Game.Wait(6);
        AssertInLobby();
        Assert.Equal(0, Sent(ProgressStatus.Start, "RACE_LEVEL_1"));
    }

    [Fact]
    public void LeavingWhileASkipClosesGoesBackToTheFirstRound()
    {
        Launch((Keys.Skips, 1));
        Bot.StartAt(5);
        Bot.ReachGate();
        Game.Tap("Skip");
        ExitToLobby();
        Game.Wait(6);
        AssertInLobby();
        Assert.Equal(2, Sent(ProgressStatus.Start, "RACE_EXIT"));
        // A won round proves that the abandoned skip left nothing behind that blocks play.
        Assert.True(Bot.PlayRound());
    }

    private void AssertInLobby()
    {
        Assert.Equal((1, 1f, false), (Bot.Round.Index, TimeScale, Player_RACE.m_IS_GAME_PLAYING));
        Assert.Empty(Game.Shown<Runner>());
        // The order counts too, as the names are compared as a sequence; a control left over from
        // the round would add a name.
        Assert.Equal(
            ["Home", "Name field", "Start", "To IQ mode"],
            Race.Owner.Parent!.FindAll<HitBox>().Select(box => box.Owner)
                .Where(o => o.IsShown && o.Name != "Card").Select(o => o.Name));
    }
}

/*
 * Tests that progress survives when the player leaves a level at an awkward moment. Sessions are
 * restarted from saved preferences, winner buttons are pressed almost together, and the player
 * moves back and forth between the IQ mode and the race. Nearly all checks come down to the bot's
 * Progress: level, puzzles and coins must be counted once, and together.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Iq;

/// <summary>Quitting the game, and leaving the mode for the home screen or the race.</summary>
public class LeavingTests
{
    [Fact]
    public void WheneverTheGameIsQuitALevelIsCountedWithAllItsCoinsOrNotAtAll()
    {
        var session = new Session();
        var bot = new IqBot(session);
        var saves = new Dictionary<int, (bool Pressed, Preferences Stored)>();
        var pressed = false;
        // Runs after each frame and keeps a separate copy of the preferences the first time a
        // version is seen. Each copy is a state in which the game could have been quit, with a
        // note of whether the button had been pressed.
        session.FrameEnded += () => saves.TryAdd(
            session.Preferences.Version, (pressed, Preferences.FromJson(session.Preferences.ToJson())));
        bot.ReachWinnerWindow();
        pressed = true;
        bot.WinLevel();

        // Makes sure that the close is saved in several steps; otherwise the loop below would
        // prove little.
        Assert.True(saves.Values.Count(save => save.Pressed) > 3);
        foreach (var (wasPressed, stored) in saves.Values)
        {
            var relaunched = new Session(new SessionSetup(), stored);
            relaunched.Tap(HomeScreen.IqButton);
            relaunched.Frame();
            var (level, puzzles, coins) = new IqBot(relaunched).Progress;
            // Before the press a relaunch finds level 1 with no coins, after it level 2 with all
            // 100. Nothing in between is allowed.
            Assert.Equal(wasPressed ? (2, 100) : (1, 0), (level, coins));
            // Puzzles are stored as they are solved, so 0 to 2 are fine before the press, but
            // exactly 2 after it.
            Assert.InRange(puzzles, wasPressed ? 2 : 0, 2);
        }
    }

    [Fact]
    public void AnInterruptedCloseIsMadeUpForOnlyOnce()
    {
        var session = new Session((Keys.LevelIndex, 7), (Keys.PuzzleIndex, 12), (IqKeys.CoinScore, 600));
        new IqBot(session).ReachWinnerWindow();
        // The session is restarted right after this tap, before the close has run its course.
        session.Tap("Continue");

        for (var launch = 0; launch < 2; launch++)
        {
            session = session.Restart();
            var bot = new IqBot(session);
            bot.ReachPuzzle();
            // Level 7, 12 puzzles and 600 coins become 8, 14 and 700. The second launch must find
            // the same numbers and not pay another 100.
            Assert.Equal((8, 14, 700), bot.Progress);
            Assert.Equal("8", bot.Iq.m_InGameLevelStartIndexText.Text);
        }
    }

    [Theory]
    [InlineData("Continue", "Race")]
    [InlineData("Home", "Continue")]
    [InlineData("Race", "Home")]
    public void OnlyTheFirstWinnerButtonCountsAndTheNextLevelAwaitsThePlayer(string first, string second)
    {
        var session = new Session();
        var bot = new IqBot(session);
        bot.ReachWinnerWindow();
        // Looked up before the first press, which may take the window away.
        var other = session.Control(second)!;
        var (firstPoint, secondPoint) = (session.PointOf(session.Control(first)!), session.PointOf(other));

        session.Send(InputKind.PointerDown, firstPoint);
        session.Send(InputKind.PointerUp, firstPoint);
        session.Tap(secondPoint);
        // Calls the handler directly, so the second button must be ignored even if the press gets
        // past everything on the screen.
        other.Get<Button>().Clicked!();
        session.Wait(8);

        // One level and 100 coins, although two buttons were pressed.
        Assert.Equal((2, 2, 100), bot.Progress);
        Assert.Equal((first == "Continue", first == "Race"), (bot.Iq.IsActive, session.Manager.m_RACE_GM.IsShown));
        Assert.Equal(first == "Continue", Player_IQ.m_IS_GAME_PLAYING);
        if (first == "Race")
            new RaceBot(session).GoHome();
        bot.WinLevel();
        Assert.Equal((3, 4, 200), bot.Progress);
        // Level 2 may be reported as started once, whichever way the player took to it.
        Assert.Equal(1, session.Analytics.Count(ProgressStatus.Start, "LEVEL_2"));
    }

    [Fact]
    public void BothModesGoOnWorkingWhicheverWayThePlayerMovesBetweenThem()
    {
        var session = new Session();
        var (iq, race) = (new IqBot(session), new RaceBot(session));

        race.ReachGate();
        // Leaves the race in the middle of a round, so the IQ mode has to start with an unfinished
        // race behind it.
        session.Tap("Leave race");
        session.Tap("Exit");
        session.Tap("To IQ mode");
        iq.ReachWinnerWindow();
        session.Tap("Race");
        session.Wait(2.1f);
        Assert.True(race.PlayRound());
        race.GoHome();
        iq.ReachPuzzle();
        Assert.False(Player_RACE.m_IS_GAME_PLAYING);
        iq.GoHome();
        race.ReachGate();
        Assert.False(Player_IQ.m_IS_GAME_PLAYING);
        race.GoHome();
        iq.WinLevel();

        // Two levels were won in the IQ mode, one left through the Race button and one at the end.
        // The race in between changed none of these numbers.
        Assert.Equal((3, 4, 200), iq.Progress);
        // A second camera would mean that one of the modes is still showing.
        Assert.Single(session.Shown<Camera>());
    }
}

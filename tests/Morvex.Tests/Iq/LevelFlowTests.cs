/*
 * Plays whole levels of the IQ mode and checks what is shown, stored and reported on the way. The
 * bot finds its way to puzzles, the finish and the winner window, its Solver solves or fails the
 * puzzles, and Progress gives level, puzzles and coins. A level has two puzzles, and it is counted
 * with its coins when the winner window is left, not when it opens. Two tests stand apart: one
 * draws directly from LevelPicks, the other looks at the daily marker on entering the mode.
 */
using Morvex.Game.Iq;
using Morvex.Game.Puzzles;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Iq;

public class LevelFlowTests
{
    [Fact]
    public void ANewPlayerFailsRetriesTakesHintsAndSkipsThroughTwoLevels()
    {
        var session = new Session();
        var bot = new IqBot(session);

        var first = (PairPuzzleShell)bot.ReachPuzzle();
        Assert.True(bot.Iq.m_DynamicInstrObj.IsShown);
        Assert.Equal(("1", "2"), (bot.Iq.m_InGameLevelStartIndexText.Text, bot.Iq.m_InGameLevelCompleteIndexText.Text));
        Assert.Equal(("5th", false), (bot.Iq.m_RankText.Text, bot.Iq.m_RankText.IsActive));
        bot.Solver.Fail(first);
        bot.Solver.Solve(first);

        var second = bot.ReachPuzzle();
        Assert.Equal((2 / 3f, "15"), (bot.Iq.m_MainPlayerProgress.Value, bot.Iq.m_StackLiveCountText.Text));
        session.Tap("Hint");
        // The default of 1 makes a missing key fail, so the 0 proves that the use of the free hint
        // was stored. No ad was shown for it.
        Assert.Equal((0, 0), (session.Preferences.GetInt(Keys.HintCount, 1), session.Ads.Shown(AdFormat.Rewarded)));
        session.Wait(2);
        session.Tap("Hint");
        session.Wait(2);
        // The free hint is used up, so the second one costs an ad and is the first to be reported.
        Assert.Equal((1, 1), (session.Ads.Shown(AdFormat.Rewarded), session.Analytics.Count(ProgressStatus.Start, "HINT_1")));
        // From here on puzzles are solved by dragging, so both ways of input are covered.
        bot.Solver.Drags = true;
        bot.Solver.Solve(second);

        bot.ReachWinnerWindow();
        // The window is open, but the level and its coins are not yet counted.
        Assert.Equal((1, 0, 0), bot.Progress);
        session.WaitUntil(() => session.Sees("Hatchling = 10%"), 2);
        bot.WinLevel();
        Assert.Equal((2, 2, 100), bot.Progress);
        Assert.Equal(3, session.Preferences.GetFloat("LEVEL_LENGTH_1"));

        var third = (PairPuzzleShell)bot.ReachPuzzle();
        Assert.False(bot.Iq.m_DynamicInstrObj.IsShown);
        bot.Solver.Fail(third);
        // No ad is unavailable here, so the skip is given and closes the third puzzle unsolved.
        session.Tap("Skip");
        session.WaitUntil(() => third.IsClosed, 2);
        bot.WinLevel();

        // The skipped puzzle counts like a solved one: two levels make 4 puzzles and 200 coins.
        Assert.Equal((3, 4, 200), bot.Progress);
        // A start carries the score 0 and a completion none, hence the blank at the end of its
        // text.
        Assert.Equal(
            ["Start LEVEL_1 0", "Complete LEVEL_1 ", "Start LEVEL_2 0", "Complete LEVEL_2 "],
            session.Analytics.Progress.Where(e => e.Name is "LEVEL_1" or "LEVEL_2")
                .Select(e => $"{e.Status} {e.Name} {e.Score}"));
    }

    [Fact]
    public void TheWinnerPanelCountsThroughEveryPercentOfTheLastStep()
    {
        // Five puzzles done and two more in this level make 7. At 5 percent a puzzle the panel
        // ends on 35, and its last step begins at 30.
        var session = new Session((Keys.PuzzleIndex, 5));
        var bot = new IqBot(session);
        bot.ReachFinish();
        var captions = new List<string>();
        session.FrameEnded += () => captions.Add(bot.Iq._ProgressText.Text);
        session.Wait(4);
        // Captions are gathered each frame and Distinct keeps the order in which they first
        // appeared, so a skipped percent or a wrong order fails.
        Assert.Equal(
            ["", "Hatchling - 30%", .. Enumerable.Range(31, 5).Select(percent => $"Hatchling = {percent}%")],
            captions.Distinct());
    }

    [Fact]
    public void TheLobbyKeepsSolvedPuzzlesAndGivesTheRunnerItsName()
    {
        var session = new Session();
        var bot = new IqBot(session);
        bot.Solver.Solve(bot.ReachPuzzle());

        // The solved puzzle's staircase is still to come.
        session.Tap("Back to lobby");
        // Long enough for the pending staircase to appear if leaving had not called it off.
        session.Wait(10);
        Assert.False(Player_IQ.m_IS_GAME_PLAYING);
        Assert.Empty(bot.Iq.m_ALL_OBJECT_SET.Children);
        session.Tap("Name field");
        session.Type("Zoë");
        session.Tap("Start");
        Assert.Contains(session.Shown<Label>(), label => label.Text.EndsWith(" \nplayers joined"));
        bot.ReachPuzzle();
        Assert.Equal("Zoë", bot.Iq.m_MainPlayerMeshObj!.m_PlayerName.Text);

        bot.WinLevel();
        // One puzzle was solved before the lobby and two in the level played afterwards, so 3 are
        // counted for a single level.
        Assert.Equal((2, 3, 100), bot.Progress);
        bot = new IqBot(session.Restart());
        bot.ReachPuzzle();
        Assert.Equal("Zoë", bot.Iq.m_MainPlayerMeshObj!.m_PlayerName.Text);
    }

    /// <summary>
    /// The table has 300 entries. At position 299 the first puzzle is still entry 299, while the
    /// second would be 300 and is drawn from the whole table. At 300 both are drawn, from 0 to 14
    /// and from 15 to 29, so they cannot be the same.
    /// </summary>
    [Theory]
    [InlineData(297, 297, 297, 298, 298)]
    [InlineData(298, 298, 298, 299, 299)]
    [InlineData(299, 299, 299, 0, 299)]
    [InlineData(300, 0, 14, 15, 29)]
    public void ALevelDrawsAtRandomOnlyWhereTheTableHasRunOut(
        int position, int firstFrom, int firstTo, int secondFrom, int secondTo)
    {
        var random = new SeededRandom(1);

        (int, int) Range(int slot)
        {
            // 3000 draws from a fixed seed reach both ends of even the widest range, so the lowest
            // and highest pick show its exact limits.
            var picks = Enumerable.Range(0, 3000).Select(_ => LevelPicks.Entry(position, slot, 300, random)).ToList();
            return (picks.Min(), picks.Max());
        }

        Assert.Equal(((firstFrom, firstTo), (secondFrom, secondTo)), (Range(0), Range(1)));
    }

    [Fact]
    public void GivingUpRetryingAndRevivingEachLeaveALevelThatCanBeWon()
    {
        var session = new Session();
        var bot = new IqBot(session);
        bot.Solver.Solve(bot.ReachPuzzle());

        bot.Iq.destroyGame();
        bot.ReachPuzzle();
        // One puzzle was solved before giving up, so the new level begins with the second entry of
        // the table.
        Assert.Same(bot.Iq.m_ALL_PUZZLE_OBJECTS[1], bot.Iq.m_LEVEL_PUZZLE_OBJECTS[0].Rows);
        bot.Iq.retryGame();
        bot.ReachPuzzle();
        Assert.Equal(4, session.Analytics.Count(ProgressStatus.Start, "LEVEL_1"));
        Assert.Equal(1, session.Analytics.Count(ProgressStatus.Fail, "LEVEL_1"));
        bot.Iq.revive();
        session.Wait(2.1f);
        // Reviving moves on to level 2 but adds neither puzzles nor coins; the 1 is the puzzle
        // solved at the start.
        Assert.Equal((2, 1, 0), bot.Progress);

        bot.WinLevel();
        Assert.Equal((3, 3, 100), bot.Progress);
    }

    /// <summary>
    /// An empty marker and one a day short of the expected date are moved on; one from long ago
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "03/15/2025")]
    [InlineData("03/14/2025", "03/15/2025")]
    [InlineData("01/02/2020", "01/02/2020")]
    public void EnteringTheModeMovesOnlyACurrentDailyMarker(string stored, string expected)
    {
        var session = new Session((IqKeys.DailyMarker, stored));
        session.Tap(HomeScreen.IqButton);
        session.Frame();

        Assert.Equal(expected, session.Preferences.GetString(IqKeys.DailyMarker));
    }
}

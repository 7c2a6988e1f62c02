/*
 * Plays 153 levels of two puzzles each in one session, which uses up entries 0 to 299 by level 150
 * and then enters the endless phase.
 */
using Morvex.Game.Iq.Content;

namespace Morvex.Tests.Iq;

public class WholeTableTests
{
    [Fact]
    public void ANewPlayerCanSolveAllThePuzzlesInOrderAndGoesOnIntoTheEndlessPhase()
    {
        var session = new Session { FrameSeconds = 0.1f };
        var bot = new IqBot(session);

        for (var level = 1; level <= 153; level++)
        {
            bot.Solver.Drags = level % 2 == 0;
            bot.ReachWinnerWindow();

            var played = bot.Iq.m_LEVEL_PUZZLE_OBJECTS.Select(puzzle => bot.Iq.m_ALL_PUZZLE_OBJECTS.IndexOf(puzzle.Rows));
            var (phase, band) = (level <= 150 ? ProgressBandArt.Normal : ProgressBandArt.Infinite, (level - 1) % 150 / 10);
            // Level 1 plays entries 0 and 1. Past level 150 only the range is fixed: the first
            // puzzle comes from entries 0 to 14, the second from 15 to 29.
            if (level <= 150)
                Assert.Equal([level * 2 - 2, level * 2 - 1], played);
            else
                Assert.Equal([0, 1], played.Select(entry => entry / 15));
            // Level 10 gives 100 percent, and level 11 starts the next band at 10.
            var percent = ((level - 1) % 10 + 1) * 10;
            session.Wait(1.1f);
            Assert.Equal($"{phase[band].Title} = {percent}%", bot.Iq._ProgressText.Text);
            Assert.Equal(phase[band].PicturePath, bot.Iq._ProgressTitleRawImage.Picture!.Name);
            Assert.Equal(percent / 100f, bot.Iq._ProgressBarImage.Fill, 0.001f);

            bot.WinLevel();
            Assert.Equal((level + 1, level * 2, level * 100), bot.Progress);
        }
    }
}

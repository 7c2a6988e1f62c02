/*
 * Plays the puzzle mode's track with real frames and checks the runner, the camera and the
 * progress reports. Start taps into the mode and hands back a bot that solves puzzles together
 * with the runner on screen. The tests then wait on the runner's counters or on the static flags
 * of Player_IQ, which the test also sets itself to stop and resume play. Different frame lengths
 * show that the outcome does not hang on the frame rate.
 */
using Morvex.Game.Iq;
using Morvex.Game.Runners;
using Morvex.Game.Services;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Track;

public class IqRunnerTests
{
    [Theory, InlineData(30), InlineData(144), InlineData(10)]
    public void ALevelIsTwoPuzzlesEachStillWithinTwoSecondsAndReportedOnce(float framesPerSecond)
    {
        var session = new Session { FrameSeconds = 1 / framesPerSecond };
        var (bot, runner) = Start(session);
        for (var puzzle = 1; puzzle <= 2; puzzle++)
        {
            session.WaitUntil(() => runner.questionCounter == puzzle);
            // The camera gets 1.7 seconds from the moment the puzzle is counted. After that the
            // board must stand within 2 units of the middle of the design screen.
            session.Wait(1.7f);
            var board = runner.m_CurrentQuestionTypeGM!.Get<Gate>().m_WindowObject;
            var seen = session.Scene.Camera!.WorldToScreen(board.Position);
            Assert.InRange(Vector2.Distance(seen.AsVector2(), Host.DesignScreen / 2), 0, 2);
            bot.SolvePuzzle();
        }
        session.WaitUntil(() => Player_IQ.m_IS_LEVEL_COMPLETE);

        Assert.Equal((30, 30), (runner.m_Stack_Count, runner.m_TotalSteps));
        // The 30 steps of the two puzzles raise the runner by 36, which is 1.2 a step, from its
        // starting height of 3.12.
        Assert.Equal(3.12f + 2 * 18, runner.Owner.Position.Y, 0.02f);
        Assert.Equal(Player_IQ.m_DefaultFieldView, session.Scene.Camera!.FieldOfView);
        Assert.Equal(
            ["LEVEL_1_1", "PUZZLE_INDEX_1", "LEVEL_1_2", "PUZZLE_INDEX_1"], Reported(session, ProgressStatus.Start));
        Assert.Equal(
            ["LEVEL_1_1", "PUZZLE_INDEX_1", "LEVEL_1_2", "PUZZLE_INDEX_2"], Reported(session, ProgressStatus.Complete));
    }

    [Fact]
    public void GoingOfflineJustAfterTheReadBackLosesNoTrack()
    {
        var session = new Session { FrameSeconds = 1 / 144f };
        var (bot, runner) = Start(session);
        // The hook runs at the end of a frame, so play stops right after the frame that worked out
        // the length and before the next one can act on it.
        session.FrameEnded += StopOnce;
        bot.SolvePuzzle();
        session.WaitUntil(() => !runner.m_IsPlayerPause);
        Assert.Single(runner.m_ALL_OBJECT.FindAll<Platform>());

        // Play is resumed by setting the flag again. The count then grows from 1 platform to 3 by
        // the finish, so the one that was due during the stop is laid after all.
        Player_IQ.m_IS_GAME_PLAYING = true;
        bot.ReachFinish();
        Assert.Equal(3, runner.m_ALL_OBJECT.FindAll<Platform>().Count());

        void StopOnce()
        {
            if (!runner.isLengthCalculated)
                return;
            Player_IQ.m_IS_GAME_PLAYING = false;
            // The hook removes itself, or it would stop play again after the flag is set back.
            session.FrameEnded -= StopOnce;
        }
    }

    [Fact]
    public void BricksOnTheTrackAreStackedInLayersOfEight()
    {
        var session = new Session();
        var (_, runner) = Start(session);
        // Nine bricks make one full layer and the first brick of the next. They lie one unit
        // apart, 3 to 11 ahead of the runner, so it collects them in order.
        for (var i = 0; i < 9; i++)
        {
            session.Scene.Add(new SceneObject("Brick", new Collider(new(0.4f)) { IsTrigger = true })
                .Tagged(Tags.Brick).At(runner.Owner.Position + new Vector3(0, 1, 3 + i)));
        }
        session.Wait(2);

        var stack = runner.m_BUCKET.Children.Select(brick => brick.LocalPosition).ToList();
        Assert.Equal(9, stack.Distinct().Count());
        // The eighth and ninth bricks stand on either side of a layer change: y falls back to 0, x
        // changes sides, and z grows by 0.001375, from 0.00275 to 0.004125. Layers therefore build
        // up along the bucket's z.
        Assert.Equal(0, Vector3.Distance(new(-0.00437f, 0.002840855f, 0.00275f), stack[7]), 1e-6f);
        Assert.Equal(0, Vector3.Distance(new(0.00437f, 0, 0.004125f), stack[8]), 1e-6f);
    }

    private static (IqBot Bot, Player_123_IQ Runner) Start(Session session)
    {
        var bot = new IqBot(session);
        session.Tap(HomeScreen.IqButton);
        session.WaitUntil(() => Player_IQ.m_IS_GAME_PLAYING);
        // Single also checks that exactly one such runner is shown.
        return (bot, session.Shown<Player_123_IQ>().Single());
    }

    /// <summary>
    /// The names keep the order in which they were sent, which the expected lists rely on. Other
    /// progress reports are dropped by their prefix.
    /// </summary>
    private static IEnumerable<string> Reported(Session session, ProgressStatus status) => session.Analytics.Progress
        .Where(sent => sent.Status == status && (sent.Name.StartsWith("LEVEL_1_") || sent.Name.StartsWith("PUZZLE_INDEX_")))
        .Select(sent => sent.Name);
}

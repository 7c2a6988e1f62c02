/*
 * Runs races on the rig and checks movement, falls, staircases and the camera against worked-out
 * positions. Each test gives the rig the right answers of three gates, scripts what the lanes
 * reply, and calls RunUntil, which hands out the replies while frames pass. A script may hold
 * wrong answers before the right one, and a runner whose script is empty waits at its gate.
 * Positions are compared within small tolerances, because the same round is played at several
 * frame rates.
 */
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Track;

namespace Morvex.Tests.Track;

public class LaneTests
{
    /// <summary>
    /// These are the tournament numbers handed to the rig. Right answers lift the runner in the
    /// first and leave its height unchanged in the second.
    /// </summary>
    private const int Climbing = 1, Level = 2;

    public static TheoryData<int, float, int[]> Rounds()
    {
        TheoryData<int, float, int[]> rounds = [];
        int[][] lengths = [[1, 2, 30], [30, 1, 7], [3, 19, 1], [12, 30, 20], [2, 5, 49], [49, 4, 2], [8, 13, 3], [21, 2, 16]];
        float[] framesPerSecond = [30, 60, 144, 4];
        // The two kinds of round take neighbouring frame rates, so each set of lengths is played
        // at two of them. For i = 3 the climb runs at 4 frames per second and the level round at
        // 30.
        for (var i = 0; i < lengths.Length; i++)
        {
            rounds.Add(Climbing, framesPerSecond[i % 4], lengths[i]);
            rounds.Add(Level, framesPerSecond[(i + 1) % 4], lengths[i]);
        }
        return rounds;
    }

    /// <summary>
    /// Each lane errs in its own way, and the long wrong staircases run through the neighbours' platforms and
    /// finishes.
    /// </summary>
    [Theory, MemberData(nameof(Rounds))]
    public void EveryRunnerFallsOncePerWrongAnswerAndFinishesInItsOwnLane(int tournament, float framesPerSecond, int[] right)
    {
        var rig = new RaceRig(new Session { FrameSeconds = 1 / framesPerSecond }, tournament, right);
        // Each rule lists the wrong answers given before the right answer n, and right[0] shifts
        // which lane gets which rule. With answers 1, 2, 30, lane 3 takes rule (3 + 1) % 5 = 4 and
        // replies 1, -2, 4, 2, 30: two falls, both at the second gate.
        Func<int, int[]>[] errors = [n => [n + 1], _ => [], n => [n - 1], n => [n + 12], n => n == right[1] ? [-2, n + 2] : []];
        foreach (var lane in Lane.All)
            rig.Script(lane, right.SelectMany(n => errors[(lane.Index + right[0]) % 5](n).Append(n)));

        var (falls, wasFalling) = (new int[5], new bool[5]);
        rig.RunUntil(() =>
        {
            foreach (var runner in rig.Runners)
            {
                var lane = runner.Lane.Index;
                // The flag stays up for as long as a fall lasts, so only the check in which it
                // turns on is counted.
                falls[lane] += runner.m_DESTROYING_PLAYER && !wasFalling[lane] ? 1 : 0;
                wasFalling[lane] = runner.m_DESTROYING_PLAYER;
                Assert.True(runner.m_DESTROYING_PLAYER || runner.Owner.Position.Y > 3, $"{runner.Owner} dropped off the track");
            }
            return Player_RACE.m_LevelComplete_PLAYER_LIST.Count == 5;
        });

        Assert.Equal(5, Player_RACE.m_LevelComplete_PLAYER_LIST.Distinct().Count());
        // The distance a staircase adds to the track, by zero-based gate: 1 step gives 1.2 and 30
        // steps give 210. The first and third count along z and the second along minus x, as the
        // track turns between them.
        float Length(int gate) => 7.2f * right[gate] - 6;
        foreach (var runner in rig.Runners)
        {
            var place = runner.Owner.Position - runner.Lane.Origin;
            Assert.Equal(right.Sum(n => errors[(runner.Lane.Index + right[0]) % 5](n).Length), falls[runner.Lane.Index]);
            // The start and one set for each of the three right answers. A set left behind by a
            // wrong answer, or laid twice, would raise the count.
            Assert.Equal(4, runner.m_ALL_OBJECT.Children.Count);
            Assert.InRange(-place.X - Length(1), 56, 63);
            // Only right answers add height. For 1, 2 and 30 that is 33 steps of 1.2, so the
            // runner ends at 42.72.
            Assert.Equal(3.12f + (tournament == Climbing ? 1.2f * right.Sum() : 0), place.Y, 0.02f);
            Assert.Equal(50 + Length(0) + Length(2), place.Z, 0.02f);
        }
    }

    [Theory, InlineData(30), InlineData(144)]
    public void ASetBackLeavesNoTraceOfTheWrongAnswerButTheScore(float framesPerSecond)
    {
        var rig = new RaceRig(new Session { FrameSeconds = 1 / framesPerSecond }, Climbing, 4, 4, 4);
        var player = rig.Player;
        rig.Script(Lane.Player, 4);
        rig.RunUntil(() => player.questionCounter == 2);
        var (gate, distance) = (rig.GateOf(player), player.totalDistance);

        // The new script holds only the wrong answer, so after the fall the runner finds no reply
        // and stays at the reopened gate.
        rig.Script(Lane.Player, 25);
        rig.RunUntil(() => player.m_DESTROYING_PLAYER);
        rig.RunUntil(() => player.m_IsPlayerPause && gate.IsOpen);
        Assert.Empty(gate.Owner.FindAll<Staircase>());
        rig.Session.Wait(1.5f);

        Assert.True(player.m_IsPlayerPause && gate.m_WindowObject.IsShown);
        // The counter is still 2, so the same question is asked again and not the next one.
        Assert.Equal((2, 10), (player.questionCounter, player.m_Stack_Count));
        Assert.Equal(distance, player.totalDistance, 0.8f);
    }

    [Fact]
    public void AStaircaseReleasedWhilePlayIsStoppedStillGetsItsPlatformOnce()
    {
        var rig = new RaceRig(new Session(), Climbing, 6, 6, 6);
        rig.RunUntil(() => rig.Player.m_IsPlayerPause);
        // Play stops before the answer is given, so the pause ends while nothing may move on.
        Player_RACE.m_IS_GAME_PLAYING = false;
        rig.Script(Lane.Player, 6);
        rig.RunUntil(() => !rig.Player.m_IsPlayerPause);

        Player_RACE.m_IS_GAME_PLAYING = true;
        rig.RunUntil(() => rig.Player.questionCounter == 2, seconds: 5);
        // The start and the one set behind the first gate. A second laying after play resumes
        // would make 3.
        Assert.Equal(2, rig.Player.m_ALL_OBJECT.Children.Count);
    }

    [Theory, InlineData(1, 10.84f), InlineData(3, 10.64f), InlineData(10, 45), InlineData(25, 90)]
    public void AClimbIsPacedByTheAnswerAndPlaysEachStepOnce(int steps, float speed)
    {
        var rig = new RaceRig(new Session(), Climbing, steps, 1, 1);
        rig.Script(Lane.Player, steps);
        rig.RunUntil(() => rig.Player.isLengthCalculated && !rig.Player.m_IsPlayerPause);
        Assert.Equal(speed, rig.Player.speed, 0.01f);
        // The staircase is fetched now because GateOf goes by the question counter: once that
        // reads 2, it would return the next gate.
        var staircase = rig.GateOf(rig.Player).gm_StepsSet!;

        rig.RunUntil(() => rig.Player.questionCounter == 2);
        Assert.Equal(Enumerable.Range(1, steps).Select(n => $"{n}"), staircase.FindAll<Label>().Select(label => label.Text));
        Assert.All(staircase.FindAll<Step_RACE>(), step => Assert.True(step.Owner[1].IsShown && step.m_IsMoveDownwords));
        // A fast climb can pass several steps in one frame, and a slow one can stay on a step for
        // many. Either way the sounds must match the steps one to one.
        Assert.Equal(steps, rig.Session.Speaker.Played.Count(clip => clip.Name.StartsWith("Step")));
    }

    [Theory, InlineData(Climbing, 30), InlineData(Level, 144)]
    public void TheCameraKeepsTheRunnerLargeSettlesOnEachCardAndEndsUnderThePanel(int tournament, float framesPerSecond)
    {
        var rig = new RaceRig(new Session { FrameSeconds = 1 / framesPerSecond }, tournament, 30, 30, 30);
        var (player, camera) = (rig.Player, rig.Follower.Camera);
        // Height on screen as a share of 1920, growing upwards. An offset of 0 gives the runner's
        // feet and 2.5 a point near its head.
        float ScreenHeightOf(float up) => camera.WorldToScreen(player.Owner.Position + Vector3.UnitY * up).Y / 1920;
        for (var gate = 1; gate <= 3; gate++)
        {
            rig.RunUntil(() => player.questionCounter == gate);
            rig.Session.Wait(1);
            var anchor = rig.GateOf(player).m_CameraPositionGM;
            var card = anchor.Position + anchor.Forward * 7;
            // Comparing points 7 units ahead, and not the camera's own place, tests its direction
            // too: a slight turn shifts the point by seven times the angle.
            Assert.InRange(Vector3.Distance(camera.Owner.Position + camera.Owner.Forward * 7, card), 0, 0.03f);

            rig.Script(Lane.Player, 30);
            rig.RunUntil(() => !player.m_IsPlayerPause);
            // The framing is asserted inside the condition, so it holds throughout the climb and
            // not just at its end, which comes when the speed is back to running pace.
            rig.RunUntil(() =>
            {
                Assert.InRange(ScreenHeightOf(0), 0.15f, 0.6f);
                Assert.InRange(ScreenHeightOf(2.5f) - ScreenHeightOf(0), 0.06f, 0.25f);
                return player.speed == Runner.RunSpeed;
            });
        }
        rig.RunUntil(() => Player_RACE.m_LEVEL_COMPLETED);
        rig.Session.Wait(1.5f);
        Assert.InRange(ScreenHeightOf(0), 0.08f, 0.2f);
        Assert.InRange(ScreenHeightOf(2.5f), 0.25f, 0.4f);
    }
}

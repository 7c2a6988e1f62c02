using Morvex.Game.Race;
using Morvex.Game.Runners;

namespace Morvex.Tests.Race;

public class RivalSetBackTests : RaceTest
{
    private const int SetBackFrames = 25;
    private const float SetBackDistance = 5;

    /// <summary>Frames per second, 0 for an uneven clock; the round that is played, which sets the style of step.</summary>
    public static TheoryData<float, int> Clocks => new() { { 30, 0 }, { 60, 9 }, { 144, 0 }, { 0, 9 } };

    /// <summary>
    /// A rival that answers wrong falls and is carried back, on frames, straight to a little before its gate. Its body stays
    /// a body all the while, and nothing else moves it: not gravity, not the solids that it passes on the way.
    /// </summary>
    [Theory, MemberData(nameof(Clocks))]
    public void ARivalIsSetBackAlongAStraightLineWithoutSagOrDrift(float framesPerSecond, int round)
    {
        Use(new Session(3, (RaceKeys.Round, round)) { FrameSeconds = framesPerSecond > 0 ? 1 / framesPerSecond : 1 / 60f });
        var clock = new Random(5);
        if (framesPerSecond == 0)
            Game.FrameEnded += () => Game.FrameSeconds = 0.004f + clock.NextSingle() * 0.06f;

        // The player takes as long over each question as a rival does, so that the rivals climb and fall before the end.
        var bot = new RaceBot(Game) { Solver = new QuestionSolver(Game) { ThinkSeconds = 6 } };
        bot.StartRound();
        var watches = Game.Shown<AI_Player_123>().Select(rival => new SetBackWatch(rival)).ToList();
        foreach (var watch in watches)
            watch.Rival.Owner.With(watch);
        bot.PlayRound();
        Game.Wait(1);

        var faults = watches.SelectMany(watch => watch.Faults).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
        Assert.Equal(2, watches.SelectMany(watch => watch.Headings).Distinct().Count());
        Assert.All(watches, watch => Assert.False(watch.IsSettingBack));
    }

    /// <summary>Looks at a rival after every physics step and before and after each frame's routines.</summary>
    private sealed class SetBackWatch(AI_Player_123 rival) : Behaviour
    {
        private int gates, frame;
        private Vector3 arrival, beforeRoutines, start, end, heading, placed;

        public AI_Player_123 Rival => rival;

        public List<string> Faults { get; } = [];

        /// <summary>Of the gates where it was set back.</summary>
        public List<Vector3> Headings { get; } = [];

        public bool IsSettingBack => frame > 0;

        /// <summary>The first and third gates are reached along z, the second against x.</summary>
        private bool AtOddGate => int.IsOddInteger(rival.questionCounter);

        protected override void OnPhysicsStep() => Check("after a physics step");

        protected override void OnFrame()
        {
            Check("after the frame's physics steps");
            beforeRoutines = Owner.Position;
        }

        protected override void OnLateFrame()
        {
            Check(null);
            if (frame == 0 && rival is { m_DESTROYING_PLAYER: true, speed: 0 })
            {
                heading = AtOddGate ? Vector3.UnitZ : -Vector3.UnitX;
                (start, end) = (beforeRoutines, arrival - heading * SetBackDistance);
                Headings.Add(heading);
            }
            if (frame == 0 && !rival.m_DESTROYING_PLAYER)
                return;
            if (rival.m_DESTROYING_PLAYER && rival.speed != 0)
                return;

            frame++;
            if (rival.m_DESTROYING_PLAYER)
            {
                Expect(Vector3.Lerp(start, end, Math.Min(frame, SetBackFrames) / (float)SetBackFrames), $"set-back frame {frame}");
                if (frame > SetBackFrames)
                    Faults.Add($"{rival.Owner} is still being set back in frame {frame}");
            }
            else
            {
                Expect(end, "the end of the set-back");
                if (frame != SetBackFrames + 1 || rival.m_DirectionVector != heading)
                    Faults.Add($"{rival.Owner} ended its set-back in frame {frame}, heading {rival.m_DirectionVector}");
                frame = 0;
            }
            placed = Owner.Position;
        }

        /// <param name="when">Null after the routines, which may move the runner.</param>
        private void Check(string? when)
        {
            if (rival.rb.IsKinematic)
                Faults.Add($"{rival.Owner} is kinematic {when ?? "after the frame's routines"}");
            if (rival.questionCounter != gates)
                (gates, arrival) = (rival.questionCounter, Owner.Position);
            if (frame > 0 && when is not null)
                Expect(placed, when);
        }

        private void Expect(Vector3 position, string when)
        {
            if (Vector3.Distance(Owner.Position, position) > 1e-3f)
                Faults.Add($"{rival.Owner} is at {Owner.Position}, not {position}, {when}");
        }
    }
}

using Morvex.Game.Art;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Race;

/// <summary>How the camera sees a fall: the track kept out of its way for as long as the fall lasts, and not a frame longer.</summary>
public class FallViewTests : RaceViewTest
{
    private bool IsSettingBack => Player is { m_DESTROYING_PLAYER: true, speed: 0 };

    /// <summary>
    /// Left by the exit window during the fall or the set-back, the lobby and the next count-in are drawn whole; kept playing,
    /// the set-back ends and takes the clear view with it.
    /// </summary>
    [Theory]
    [InlineData("Exit", false)]
    [InlineData("Exit", true)]
    [InlineData("Keep playing", false)]
    [InlineData("Keep playing", true)]
    public void TheClearViewEndsWithAFallThatIsLeftOrPlayedOn(string button, bool inSetBack)
    {
        Launch();
        Bot.ReachGate();
        Bot.Solver.Answer(right: false);
        Game.WaitUntil(() => inSetBack ? IsSettingBack : Player.m_DESTROYING_PLAYER);
        Game.Frame();
        Assert.True(Camera.ClearedBy is { IsActive: true, Watched.Count: > 0 });

        Game.Tap("Leave race");
        Game.Tap(button);
        if (button == "Keep playing")
        {
            Game.WaitUntil(() => !Player.m_DESTROYING_PLAYER);
            Game.Frame();
            AssertDrawnWhole();
            Bot.ReachGate();
            Assert.Equal(1, Player.questionCounter);
            return;
        }
        Game.Wait(1);
        AssertDrawnWhole();
        Game.Tap("Start");
        Game.Wait(1);
        Assert.False(Player_RACE.m_IS_GAME_PLAYING);
        AssertDrawnWhole();
    }

    /// <summary>
    /// The round is lost while the player's runner is still falling: left to end its set-back, or left by Retry race or by
    /// the way back to the lobby, it leaves nothing faded and nothing watched.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Retry race")]
    [InlineData("Back to lobby")]
    public void ARoundLostDuringAFallLeavesTheViewWhole(string? button)
    {
        // Few rivals need to finish, so that the round is soon lost.
        Launch((RaceKeys.Round, 8));
        Bot.StartRound();
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 30, "No round was lost during a fall");
            while (!Race.m_RoundFailedPanel.IsShown)
                Bot.Step(right: false);
            if (Player.m_DESTROYING_PLAYER)
                break;
            Game.Tap("Retry race");
            Bot.StartRound();
        }

        if (button is null)
            Game.WaitUntil(() => !Player.m_DESTROYING_PLAYER);
        else
            Game.Tap(button);
        Game.Frame();
        AssertDrawnWhole();
        if (button == "Back to lobby")
        {
            Game.Tap("Start");
            Game.Wait(1);
            AssertDrawnWhole();
        }
    }

    /// <summary>
    /// From the first frame of the fall to the end of the set-back the eye never drops for a frame and comes back, and the
    /// runner is back in front of its gate's card, however fast it was carried past the gate's marker.
    /// </summary>
    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void TheEyeSweepsBackWithoutAFrameOutOfLine(float framesPerSecond)
    {
        Use(new Session { FrameSeconds = 1 / framesPerSecond });
        Bot.ReachGate();
        Bot.Solver.Answer(right: false);
        Game.WaitUntil(() => Player.m_DESTROYING_PLAYER);
        var heights = new List<float>();
        while (Player.m_DESTROYING_PLAYER)
        {
            heights.Add(Eye.Y);
            Game.Frame();
        }
        heights.Add(Eye.Y);
        Assert.True(Player.m_CurrentQuestionTypeGM!.Get<Gate>().m_WindowObject.IsShown);

        // The eye turns from the dive into the sweep, but never leaps there and back: a frame that is out of line with the two
        // beside it bends the path by far more than any turn does (it was 11 units, the turns are below 2).
        for (var i = 1; i < heights.Count - 1; i++)
        {
            Assert.True(Math.Abs(heights[i - 1] - 2 * heights[i] + heights[i + 1]) < 3,
                $"Frame {i} at {framesPerSecond} fps: {string.Join(", ", heights.Skip(i - 1).Take(3).Select(h => $"{h:F2}"))}");
        }
    }

    /// <summary>
    /// At each gate of the first round and at one of the sixth, in every frame of the fall and the set-back, no part of the
    /// track that lies above the eye, where it would be seen from beneath, is drawn: the frame is the same without it.
    /// </summary>
    [Theory, InlineData(1, 3), InlineData(6, 1)]
    public void NothingOfTheTrackIsSeenFromBeneathDuringAFall(int round, int gates)
    {
        Launch();
        Bot.StartAt(round);
        var frames = new FrameBuilder(Fonts.Typesetter);
        var seenFromBeneath = 0;
        for (var gate = 0; gate < gates; gate++)
        {
            Bot.ReachGate();
            Bot.Solver.Answer(right: false);
            Game.WaitUntil(() => Player.m_DESTROYING_PLAYER);
            for (var frame = 0; Player.m_DESTROYING_PLAYER; frame++, Game.Frame())
            {
                var above = AboveTheEye().ToList();
                seenFromBeneath += above.Count;
                var drawn = Drawn(frames);
                var opacities = above.Select(part => part.Opacity).ToList();
                above.ForEach(part => part.Opacity = 0);
                var without = Drawn(frames);
                for (var i = 0; i < above.Count; i++)
                    above[i].Opacity = opacities[i];
                Assert.True(drawn.SequenceEqual(without), $"Gate {gate + 1}, frame {frame}: {above.Count} meshes above the eye");
            }
            Bot.ReachGate();
            Bot.Solver.Answer(right: true);
        }
        Assert.True(seenFromBeneath > 0);
    }

    /// <summary>
    /// At each gate of the first round and two of the sixth, in every frame of the fall and the set-back, each rival is drawn
    /// with its name tag and the thought bubble over its gate as it would be without the clear view, or not at all: never
    /// as legs, a shadow or a body without a head (it was 714 of 2,539 corners at the end of the first set-back).
    /// </summary>
    [Theory, InlineData(1, 3), InlineData(6, 2)]
    public void RivalsAreDrawnWholeOrNotAtAllDuringAFall(int round, int gates)
    {
        var frames = new FrameBuilder(Fonts.Typesetter);
        var (inView, withBubble) = (0, 0);
        PlayFalls(round, gates, (gate, frame) =>
        {
            foreach (var rival in Game.Shown<AI_Player_123>())
            {
                var bubbles = Race.m_ALL_OBJECT_SET.FindAll<Gate>()
                    .Where(shown => shown._PlayerTag == rival.Owner.Tag && shown.m_WindowObject.IsShown)
                    .Select(shown => shown.m_WindowObject);
                List<SceneObject> parts = [rival.Owner, .. bubbles];
                var drawn = CornersOf(frames, parts);
                var kept = Camera.ClearedBy;
                Camera.ClearedBy = null;
                var whole = CornersOf(frames, parts);
                Camera.ClearedBy = kept;
                Assert.True(drawn == 0 || drawn == whole,
                    $"Gate {gate + 1}, frame {frame}: {rival.Owner.Name} drawn with {drawn} of {whole} corners");
                inView += drawn > 0 ? 1 : 0;
                withBubble += drawn > 0 && parts.Count > 1 ? 1 : 0;
            }
        });
        Assert.True(inView > 0 && withBubble > 0);
    }

    /// <summary>
    /// The steps below the trap sink while the camera dives after the runner, and it would come down onto the last of them:
    /// at the first gate of the sixth round that step rose at the foot of the view for four frames, then went. From the
    /// first frame of the fall to the end of the set-back, no step of the staircase it fell from is drawn.
    /// </summary>
    [Theory, InlineData(1, 3), InlineData(6, 2)]
    public void TheStepsFallenFromAreNotSeenDuringTheFall(int round, int gates)
    {
        var frames = new FrameBuilder(Fonts.Typesetter);
        List<SceneObject> steps = [];
        PlayFalls(round, gates, (gate, frame) =>
        {
            if (frame == 0)
                steps = [.. Player.m_CurrentQuestionTypeGM!.Get<Gate>().gm_StepsSet!.FindAll<StairStep>().Select(s => s.Owner)];
            steps.RemoveAll(step => step.IsDestroyed);
            Assert.True(CornersOf(frames, steps) == 0, $"Gate {gate + 1}, frame {frame}: a step is drawn");
        });
        Assert.NotEmpty(steps);
    }

    /// <summary>Answers wrong at each gate in turn and looks at every frame of the fall and the set-back, then answers right.</summary>
    private void PlayFalls(int round, int gates, Action<int, int> look)
    {
        Launch();
        Bot.StartAt(round);
        for (var gate = 0; gate < gates; gate++)
        {
            Bot.ReachGate();
            Assert.Equal(gate + 1, Player.questionCounter);
            Bot.Solver.Answer(right: false);
            Game.WaitUntil(() => Player.m_DESTROYING_PLAYER);
            for (var frame = 0; Player.m_DESTROYING_PLAYER; frame++, Game.Frame())
                look(gate, frame);
            Bot.ReachGate();
            Bot.Solver.Answer(right: true);
        }
    }

    /// <summary>How many corners of the frame these parts and all that they carry are drawn with.</summary>
    private int CornersOf(FrameBuilder frames, List<SceneObject> parts)
    {
        var all = Drawn(frames).Length;
        var opacities = parts.Select(part => part.Opacity).ToList();
        parts.ForEach(part => part.Opacity = 0);
        var without = Drawn(frames).Length;
        for (var i = 0; i < parts.Count; i++)
            parts[i].Opacity = opacities[i];
        return all - without;
    }

    /// <summary>What carries a mesh of the track that lies wholly above the eye, leaving out what the camera watches.</summary>
    private IEnumerable<SceneObject> AboveTheEye()
    {
        var watched = Camera.ClearedBy!.Watched.Select(watching => watching.Part).ToList();
        var eye = Eye.Y;
        return Race.m_ALL_OBJECT_SET.Descendants().Where(part => part.IsShown && !IsUnder(part, watched)
            && part.Components.OfType<Model>().Any(model => model.IsActive
                && model.Mesh.Bounds.Transformed(model.Owner.ToWorld).Min.Y > eye + 1.01f));
    }

    private static bool IsUnder(SceneObject? part, List<SceneObject> parts)
    {
        for (; part is not null; part = part.Parent)
        {
            if (parts.Contains(part))
                return true;
        }
        return false;
    }

    /// <summary>Drawn as it would be with no clear view at all, and with nothing watched.</summary>
    private void AssertDrawnWhole()
    {
        var frames = new FrameBuilder(Fonts.Typesetter);
        var kept = Camera.ClearedBy;
        var drawn = Drawn(frames);
        Camera.ClearedBy = null;
        var whole = Drawn(frames);
        Camera.ClearedBy = kept;
        Assert.True(drawn.SequenceEqual(whole), "Something is drawn faded");
        Assert.Empty(kept?.Watched ?? []);
    }
}

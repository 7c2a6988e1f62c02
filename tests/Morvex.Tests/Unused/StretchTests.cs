/*
 * Checks a gate where holding the pointer stretches a bar towards numbered targets, and the number
 * reached becomes the answer of a staircase. The player's tests reach the gate in a full session,
 * inside or outside the race, and time the hold. The computer's test places a gate in a bare scene
 * and repeats it over many seeds.
 */
using Morvex.Game.Track;
using Morvex.Game.Unused;
using static Morvex.Playtest.StretchScene;

namespace Morvex.Tests.Unused;

public class StretchTests
{
    private static readonly Vector2 Middle = Host.DesignScreen / 2;

    [Theory]
    [InlineData(true, 0.38f, 7)]
    [InlineData(true, 3, 12)]
    [InlineData(false, 0.38f, 7)]
    public void TheNumberThatTheBarReachesIsTheAnswer(bool inRace, float holdSeconds, int steps)
    {
        var (session, gate) = AtStretchGate(inRace);
        // A drag that ends where it began is a plain press, held for the given time.
        session.Drag(Middle, Middle, holdSeconds);
        session.Wait(1.4f);
        Assert.Equal($"{steps}", Assert.Single(gate.m_Step_Target_Default.Children, target => target.IsShown).Name);

        session.Wait(0.3f);
        var staircase = gate.gm_StepsSet!.Get<Staircase>();
        // The right answer here is 7, so the hold of 3 seconds, which ends at 12, must count as
        // false.
        Assert.Equal((steps, steps != Answer), (staircase.m_Answer, staircase.m_FalseAnswer));
    }

    [Fact]
    public void AReleaseBeforeAnyTargetGivesNoAnswerAndLeavesAnotherTry()
    {
        var (session, gate) = AtStretchGate(inRace: true);

        // Both fall into frames so long that the bar has no physics step to itself.
        session.Send(InputKind.PointerDown, Middle);
        session.Frame(0.1f);
        session.Send(InputKind.PointerUp, Middle);
        session.Frame(0.1f);
        session.Wait(2);
        Assert.Null(gate.gm_StepsSet);

        // The same hold gives the right answer in the test above, so the failed try has left
        // nothing behind.
        session.Drag(Middle, Middle, 0.38f);
        session.Wait(2);
        Assert.Equal(Answer, gate.gm_StepsSet!.Get<Staircase>().m_Answer);
    }

    [Fact]
    public void AComputerLaneAnswersNoMoreThanTheRightNumber()
    {
        // The query is lazy: the gates run, and the time check inside is made, only when the last
        // assertion reads the answers.
        var answers = Enumerable.Range(1, 40).Select(seed =>
        {
            var driver = new Driver(seed) { FrameSeconds = 0.1f };
            var gate = (StretchPresenter)Gate.Place(() => StretchGates.Race(2, Row), driver.Scene.Root, Lane.A);
            gate.m_StartQuestion = true;
            driver.WaitUntil(() => gate.gm_StepsSet.Exists());
            Assert.InRange(driver.Elapsed, 3, 6.4);
            return gate.gm_StepsSet!.Get<Staircase>().m_Answer;
        });
        // Besides the upper limit, this demands that 0, 1 and 2 all turn up among the 40 seeds.
        Assert.Equal([0, 1, 2], answers.Distinct().Order());
    }

    private static (Session, StretchPresenter) AtStretchGate(bool inRace)
    {
        var session = new Session();
        return (session, Reach(session, inRace));
    }
}

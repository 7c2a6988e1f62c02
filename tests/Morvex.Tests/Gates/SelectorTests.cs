/*
 * Tests the gates where something moves over the numbers and a press on Stop picks one. The arrow
 * of type 7 is stopped on chosen numbers at two frame rates, and pressed too early and while
 * offline. The highlight of type 28 is followed step by step to learn its order, then stopped to
 * see that it stays put.
 */
using Morvex.Game.Gates;
using Morvex.Game.Iq;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

public class SelectorTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheArrowCanBeStoppedOnEachOfItsNumbers(int framesASecond)
    {
        for (var wanted = 1; wanted <= 11; wanted++)
        {
            // The options become 1 to 12 in order, so a stop one place off gives a different
            // number and fails.
            var lone = new LoneGate(7) { FrameSeconds = 1f / framesASecond };
            (lone.Questions.answerString[0], lone.Questions.answerArray[0]) = (wanted, [.. Enumerable.Range(1, 12)]);
            new QuestionSolver(lone.Arrive()) { ReactionSeconds = 0.25f }.Answer();

            lone.Wait(0.2f);
            var lit = Assert.Single(lone.Shown<Image>(), image => image.Owner.Tag == Tags.Number);
            Assert.Equal($"{wanted}", lit.Owner[1].Get<Label>().Text);
            Assert.Equal(wanted, lone.AwaitStaircase().m_Answer);
        }
    }

    [Fact]
    public void APressBeforeItOpensWaitsAndOneOfflineIsLost()
    {
        var lone = new LoneGate(7).Arrive();
        lone.Tap("Stop");
        // A press before the arrow opens is kept and lands on the first number.
        Assert.Equal(lone.Questions.answerArray[0][0], lone.AwaitStaircase().m_Answer);

        lone.Arrive();
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
        lone.Tap("Stop");
        lone.Wait(3);
        // Three seconds after the offline press the gate is still open, so the press was dropped
        // and not saved for later.
        Assert.True(lone.Gate.IsOpen);
    }

    [Fact]
    public void TheHighlightGoesRoundOrBackAndForthAndRestsWhereItIsStopped()
    {
        var orders = new SortedSet<string>();
        for (var seed = 1; seed <= 12; seed++)
        {
            var lone = new LoneGate(28, seed).Arrive();
            var gate = (ShapeSelector)lone.Gate;
            // Gives -1 while no shape is lit, which equals the starting value of lit, so the first
            // wait lasts until the highlight appears.
            int Lit() => Array.FindIndex(gate.Shapes, shape => shape.Material == gate.m_HighlightMat);
            var (order, lit) = ("", -1);
            while (order.Length < 12)
            {
                // Each change of the lit shape adds one digit. Twelve digits cover two full
                // rounds, or one trip to the end and back with the turn at the start.
                lone.WaitUntil(() => Lit() != lit);
                order += lit = Lit();
            }
            orders.Add(order);

            lone.Tap("Stop");
            lone.Wait(0.7f);
            // The highlight must not have moved on in the 0.7 seconds since the press.
            Assert.Equal(lit, Lit());
            Assert.Equal(lone.Questions.answerArray[0][lit], lone.AwaitStaircase().m_Answer);
        }
        // The set drops repeats and sorts, so the twelve seeds must yield both orders and no third
        // one.
        Assert.Equal(["012345012345", "012345432101"], orders);
    }
}

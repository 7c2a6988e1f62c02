/*
 * Checks that a gate in a computer's lane answers without input and shows no card, while the
 * player's gate stays open until someone answers. The first test repeats each type over many seeds
 * and compares the share of right answers with the expected one.
 */
using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

public class ComputerLaneTests
{
    [Theory]
    [InlineData(1, 0.15f, 0.5)]
    [InlineData(14, 0.15f, 0.58)]
    [InlineData(5, 0.15f, 0.5)]
    [InlineData(26, 0.15f, 0.5)]
    [InlineData(27, 0.15f, 0.51)]
    [InlineData(36, 0.15f, 0.5)]
    [InlineData(2, 1, 0.5)]
    [InlineData(34, 1, 0.5)]
    public void AnswersByItselfOutOfSight(int type, float handOverSeconds, double shareRight)
    {
        const int tries = 150;
        var right = 0;
        for (var seed = 1; seed <= tries; seed++)
        {
            var lone = new LoneGate(type, seed, Lane.B) { FrameSeconds = 0.1f }.Arrive();
            lone.Wait(3);
            Assert.Empty(lone.Shown<HitBox>());
            Assert.Empty(lone.Shown<Label>());

            right += lone.AwaitStaircase().m_FalseAnswer ? 0 : 1;
            // Taking off the hand-over time lets one range serve all rows: a hand-over of 1 allows
            // 5 to 9.5 seconds in total.
            Assert.InRange(lone.Elapsed - handOverSeconds, 4, 8.5);
            Assert.False(Player_RACE.m_IsCameraPositionReset);
        }
        // With 150 tries and an expected 0.5, 57 to 93 right answers pass.
        Assert.Equal(shareRight, right / (double)tries, tolerance: 0.12);
    }

    [Fact]
    public void ThePlayersGateNeverAnswersByItself()
    {
        // Arrive leaves m_StartQuestion false in the player's lane, so the test sets it by hand to
        // show that even then no answer comes.
        var lone = new LoneGate(12).Arrive();
        lone.Gate.m_StartQuestion = true;
        lone.Wait(10);
        Assert.True(lone.Gate.IsOpen);
    }
}

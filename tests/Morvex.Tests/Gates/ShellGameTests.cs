/*
 * Tests the shell games, in which numbers are shown, hidden and shuffled before a box can be
 * tapped. One test watches the box positions after every frame of the shuffle; the other checks
 * the phases of an arrival by time, twice on the same gate.
 */
using Morvex.Game.Gates;

namespace Morvex.Tests.Gates;

public class ShellGameTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(36)]
    public void TheBoxesCanBeFollowedAndComeToRestInTheirPlaces(int type)
    {
        const int shuffles = 40;
        // A box within 110 of another counts as hidden by it, and a move of more than 60 in one
        // frame as too fast to follow.
        const float hiddenWithin = 110, fastestFollowed = 60;
        var reordered = 0;
        for (var seed = 1; seed <= shuffles; seed++)
        {
            var lone = new LoneGate(type, seed).Arrive();
            var boxes = lone.Gate.Owner.FindAll<OptionTap>().Select(tap => tap.Owner).ToArray();
            Vector3[] Places() => [.. boxes.Select(box => box.LocalPosition)];
            var (start, last) = (Places(), Places());
            lone.FrameEnded += () =>
            {
                var now = Places();
                Assert.All(now.Zip(last, Vector3.Distance), step => Assert.InRange(step, 0, fastestFollowed));
                // Each place is at distance 0 from itself, so Single means that no other box is
                // within 110.
                Assert.All(now, place => Assert.Single(now, other => Vector3.Distance(place, other) < hiddenWithin));
                last = now;
            };
            lone.Wait(4.1f);

            // Sorted from left to right, the final places must equal the starting ones exactly:
            // boxes may swap places but not drift.
            Assert.Equal(start, last.OrderBy(place => place.X));
            reordered += start.SequenceEqual(last) ? 0 : 1;
        }
        // A shuffle may end in the old order by chance, so more than 20 of the 40 is enough.
        Assert.True(reordered > shuffles / 2, $"{reordered} of {shuffles} ended in a new order");
    }

    [Fact]
    public void EachArrivalShowsTheNumbersThenHidesThemAndOnlyThenTakesATap()
    {
        var lone = new LoneGate(9);
        var boxes = lone.Gate.Owner.FindAll<Option_Select_Match>().ToList();
        // The second arrival finds the gate as the first left it, hidden numbers included, and
        // must begin afresh.
        for (var arrival = 0; arrival < 2; arrival++)
        {
            lone.Arrive().Wait(2.4f);
            Assert.All(boxes, box => Assert.True(box.m_TextField.IsActive && !box.Mark.IsShown));
            // At 3.9 seconds the numbers are hidden but the boxes still cannot be reached; 0.2
            // seconds later a tap counts.
            lone.Wait(1.5f);
            Assert.All(boxes, box => Assert.False(box.m_TextField.IsActive || lone.CanReach(box.Owner)));
            lone.Wait(0.2f);
            lone.Tap(boxes[1].Owner);
            Assert.Equal(boxes[1].Answer, $"{lone.AwaitStaircase().m_Answer}");
        }
    }
}

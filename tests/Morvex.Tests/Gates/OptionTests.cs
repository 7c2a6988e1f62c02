/*
 * Tests gates answered by tapping a number, and the caption of the skip button. Each test places a
 * LoneGate, sometimes overwrites its question or the stored skips, and then reads the staircase or
 * the button.
 */
using Morvex.Game.Gates;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

public class OptionTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void OfTwoQuickTapsOnlyTheFirstCounts(int type)
    {
        var lone = new LoneGate(type).Arrive();
        lone.Wait(0.5f);
        // Options may repeat a number. Distinct answers are needed to tell from the staircase
        // which of the two taps counted.
        var options = lone.Shown<OptionTap>().DistinctBy(option => option.Answer).ToList();

        // Let go far from the button, which still counts.
        lone.Drag(lone.PointOf(options[0].Owner), Vector2.One, seconds: 0);
        lone.Tap(options[1].Owner);
        lone.Wait(1);

        // Single also proves that the second tap built no staircase of its own.
        Assert.Equal(options[0].Answer, $"{Assert.Single(lone.Gate.Owner.FindAll<Staircase>()).m_Answer}");
    }

    [Theory]
    [InlineData(16, 21, false, 18)]
    [InlineData(16, 7, true, 7)]
    [InlineData(16, 18, true, 18)]
    [InlineData(25, 17, false, 18)]
    [InlineData(25, 18, true, 18)]
    public void ARelationIsStrictAndItsRightAnswersClimbItsOwnNumber(int type, int tapped, bool isWrong, int steps)
    {
        // The asked number becomes 18 and the first option the tapped one. For type 16, 21 is
        // right and climbs 18 steps, 7 is wrong and climbs 7, and 18 itself is wrong because equal
        // is not greater. Type 25 asks for a smaller number in the same way.
        var lone = new LoneGate(type);
        (lone.Questions.answerString[0], lone.Questions.answerArray[0][0]) = (18, tapped);
        lone.Arrive().Tap("Answer 1");

        var staircase = lone.AwaitStaircase();
        Assert.Equal((isWrong, steps, 18), (staircase.m_FalseAnswer, staircase.m_Answer, staircase.m_RealAnswer));
    }

    [Fact]
    public void TheSkipButtonSaysWhatASkipCosts()
    {
        var lone = new LoneGate(3).Arrive();
        lone.Gate.m_SkipButtonGM.Show();
        var button = lone.Gate.m_SkipButtonGM.Get<SKIP_BUTTON_RACE>();
        // One button is kept through all three counts, so a changed count has to reach its caption
        // within a frame. At 0 the video arrow appears as well.
        foreach (var (tokens, caption) in new[] { (4, "4\nSkips"), (1, "1\nSkip"), (0, "Skip\nRound") })
        {
            lone.Preferences.SetInt(Keys.Skips, tokens);
            lone.Frame();
            Assert.Equal((caption, tokens == 0), (button.m_Skip_ButtonText.Text, button.m_VideoArrowGM.IsShown));
        }
    }
}

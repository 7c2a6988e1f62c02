/*
 * Tests the gates with a typed answer: which entries are accepted, how keyboard and keypad share
 * one field, and that a pause blocks typing. AtFirstGate plays a real round up to its first gate
 * for the tests that need a race. The last test checks the layout of the things on counting cards
 * instead of the typing.
 */
using Morvex.Game.Gates;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

public class TypedTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("50", null)]
    [InlineData("1", 1)]
    [InlineData("4x9", 49)]
    [InlineData("05", 5)]
    public void TakesOneToFortyNineByValue(string typed, int? steps)
    {
        var lone = new LoneGate(10);
        // With 5 as the right answer, "05" shows that the value is compared and not the text.
        // "4x9" becomes 49, as the letter is not taken.
        lone.Questions.answerString[0] = 5;
        lone.Arrive().Type(typed);
        lone.Press(Key.Enter);

        // No staircase gives null, which is what the refused entries expect.
        Assert.Equal(steps, lone.Gate.gm_StepsSet?.Get<Staircase>().m_Answer);
        Assert.Equal(steps is 1 or 49, lone.Gate.m_IsFalseAnswer);
        // A refused entry keeps the field focused, so the player can type again at once.
        Assert.Equal(steps is null, ((KeypadPresenter)lone.Gate).m_AnswerInputField.IsFocused);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(8, true)]
    public void KeyboardAndKeypadShareOneEntryAndOnlyCountingAsksForItAgain(int type, bool typesAgain)
    {
        var (session, bot, gate) = AtFirstGate(type);
        session.Type("43");
        session.Press(Key.Backspace);
        session.Tap("Key 8");
        session.Press(Key.Enter);
        // "43" less its last digit is 4, and the keypad's 8 makes it 48; the two inputs work on
        // the same text.
        Assert.Equal(48, gate.gm_StepsSet!.Get<Staircase>().m_Answer);

        // 48 is a wrong answer here, so the runner comes back to this gate. Type 8 asks for typing
        // again, while type 11 now offers three options to tap.
        bot.ReachGate();
        Assert.Equal("", gate.m_AnswerTextField.Text);
        Assert.Equal((typesAgain, typesAgain), (bot.Race.IsKeypadUp, gate.m_AnswerTextField.IsActive));
        Assert.Equal(typesAgain ? 0 : 3, session.Shown<OptionTap>().Count());
    }

    [Fact]
    public void NothingIsTypedWhileTheRaceIsPaused()
    {
        var (session, _, gate) = AtFirstGate(2);
        session.Network.Online = false;
        session.Manager.manuallyCheckInternet();
        // Gives the check time to find the network gone and pause the race before anything is
        // typed.
        session.Wait(1);
        session.Type("7");
        session.Press(Key.Enter);
        Assert.Equal((true, ""), (gate.IsOpen, gate.m_AnswerTextField.Text));
    }

    [Theory]
    [InlineData(8, 122, 122)]
    [InlineData(33, 114, 130)]
    [InlineData(34, 92, 104)]
    [InlineData(35, 60, 212)]
    public void TwelveThingsNeverOverlap(int type, float width, float height)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            var lone = new LoneGate(type, seed);
            lone.Questions.answerString[0] = 12;
            lone.Arrive();
            // Eight looks, 0.3 seconds apart, also catch things that move into each other after
            // the card opens.
            for (var look = 0; look < 8; look++)
            {
                lone.Wait(0.3f);
                var things = ((CountingPresenter)lone.Gate)._SET.Children.Where(thing => thing.IsShown)
                    .Select(thing => Box.Around(lone.OnCard(thing), new Vector3(width, height, 1))).ToList();
                Assert.Equal(12, things.Count);
                // Each box overlaps itself, so Single means that it touches no other.
                Assert.All(things, thing => Assert.Single(things, other => thing.Overlaps(other)));
            }
        }
    }

    private static (Session, RaceBot, KeypadPresenter) AtFirstGate(int type)
    {
        var round = DesignRound.Of(type).First();
        var session = new Session(round.Presets);
        var bot = round.Start(session);
        bot.ReachGate();
        return (session, bot, (KeypadPresenter)bot.Solver.OpenGate!);
    }
}

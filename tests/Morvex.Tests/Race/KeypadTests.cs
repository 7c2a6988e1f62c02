/*
 * Enters answers at a gate by tapped keys and by real ones, and checks what the entry field shows.
 * Each test has the bot reach a gate first, since Question reads the bot's open gate afresh at
 * every use. The layout test asks the stage which control a point hits.
 */
using Morvex.Game.Gates;
using Morvex.Game.Services;

namespace Morvex.Tests.Race;

public class KeypadTests : RaceTest
{
    private KeypadPresenter Question => (KeypadPresenter)Bot.Solver.OpenGate!;

    private string Entry => Question.m_AnswerTextField.Text;

    /// <summary>
    /// A third digit is dropped, so 472 shows 47, and x then takes off the 7. After a refusal the
    /// digits stay on show until the next one replaces them: 50, = and 5 leave 5.
    /// </summary>
    [Theory]
    [InlineData("472", "47")]
    [InlineData("472x", "4")]
    [InlineData("xx3", "3")]
    [InlineData("0=", "0")]
    [InlineData("50=5", "5")]
    public void TheEntryHoldsTwoDigitsAndStartsAgainAfterARefusal(string keys, string shown)
    {
        LaunchToGate();
        foreach (var key in keys)
            Game.Tap($"Key {key}");
        Assert.Equal(shown, Entry);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void RealKeysAndTheKeypadShareOneEntryAndCountOnce(int round)
    {
        Launch();
        Bot.StartAt(round);
        Bot.ReachGate();
        Game.Type("1a");
        Game.Tap("Key 2");
        Assert.Equal("12", Entry);
        Game.Press(Key.Backspace);
        Assert.Equal("1", Entry);
        Game.Press(Key.Backspace);

        // Kept in a local because the right answer closes this gate, and IsOpen is read
        // afterwards. The format pads to two digits, so an answer of 7 is typed as 07.
        var question = Question;
        Game.Type($"{question.m_RealAnswer:00}");
        Game.Press(Key.Enter);
        Game.Wait(1);
        Assert.Equal((false, 15), (question.IsOpen, Race.m_MainPlayerMeshObj!.m_Stack_Count));
    }

    [Fact]
    public void KeysDoNothingBehindTheExitWindowAndDigitsDoNotOutliveTheRound()
    {
        LaunchToGate();
        Game.Tap("Key 4");
        Game.Tap("Leave race");
        Game.Type("2");
        Game.Press(Key.Enter);
        Assert.Equal("4", Entry);

        Game.Tap("Exit");
        Bot.ReachGate();
        Game.Tap("Key 7");
        Assert.Equal("7", Entry);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2160)]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    [InlineData(800, 1000)]
    [InlineData(720, 1280)]
    public void TheKeysStandClearOfTheBannerAndTheCard(int width, int height)
    {
        Use(new Session(new SessionSetup { Settings = new GameSettings { Screen = new(width, height) } }));
        Bot.ReachGate();
        Assert.NotNull(Game.Control("Skip"));
        Assert.All("0123456789x=", key =>
        {
            var button = Game.Control($"Key {key}")!;
            // A point one unit inside the key's lower edge, where anything overlapping from below
            // would take the hit.
            var lowerEdge = button.PointToWorld(new(0, 1 - button.Get<HitBox>().Size.Y / 2, 0));
            Assert.Same(button, Game.Stage.HitAt(new(lowerEdge.X, lowerEdge.Y)));
        });
    }
}

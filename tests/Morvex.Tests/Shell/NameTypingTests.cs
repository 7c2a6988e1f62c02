using Morvex.Game.Art;
using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

/// <summary>The name field as an input method writes to it: pending text first, then the text it commits.</summary>
public class NameTypingTests
{
    private const string Twelve = "王伟李娜张敏刘洋陈静黄磊";

    [Theory]
    [InlineData("race")]
    [InlineData("iq")]
    public void PendingTextStandsUnderlinedAfterTheNameOnOneLineAndIsCutOnlyOnceCommitted(string mode)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = OpenField(session, mode);
        session.Type(Twelve);
        var committedEnd = label.CaretPlace(Fonts.Typesetter);

        Compose(session, "中华人民共和国");
        Assert.Equal(Twelve + "中华人民共和国", label.Text);
        Assert.Equal(1, label.FittedLines(Fonts.Typesetter));

        // The text is centred and its characters are equally wide: the underline takes the last 7 of 19.
        var (left, right) = Assert.Single(label.Underlined(Fonts.Typesetter));
        var caret = label.CaretPlace(Fonts.Typesetter);
        Assert.Equal(caret, right, 0.5);
        Assert.Equal(caret - 2 * caret * 7 / 19, left, 0.5);
        Assert.InRange(caret, 100, label.Size.X / 2);

        // What is committed shows at the size it had before, since the field keeps none of it.
        Commit(session, "中华人民共和国");
        Assert.Equal((Twelve, Twelve), (field.Text, label.Text));
        Assert.Empty(label.Underlined(Fonts.Typesetter));
        Assert.Equal(committedEnd, label.CaretPlace(Fonts.Typesetter), 0.01);
    }

    [Fact]
    public void TheAnswerBoxOfAGateShowsNothingThatAnInputMethodComposes()
    {
        var session = new Session();
        var bot = new RaceBot(session);
        bot.ReachGate();
        var gate = (KeypadPresenter)bot.Solver.OpenGate!;
        Assert.True(gate.m_AnswerInputField.IsFocused);

        Compose(session, "xiwang");
        Assert.Equal("", gate.m_AnswerTextField.Text);
        Commit(session, "希望");
        session.Type("7");
        Assert.Equal("7", gate.m_AnswerTextField.Text);
    }

    /// <summary>The caret stands where the next letter goes, which for a right-to-left name is at its left end.</summary>
    [Theory]
    [InlineData("ENGLISH", "محمد", "left")]
    [InlineData("ARABIC", "محمد", "left")]
    [InlineData("ARABIC", "Ada", "right")]
    [InlineData("ENGLISH", "Ana محمد", "inside")]
    public void TheCaretStandsWhereTheNextLetterWillGo(string language, string name, string end)
    {
        var session = new Session((RaceKeys.GoalSeen, 1), (Keys.Language, language));
        var (_, label) = OpenField(session, "race");
        Compose(session, name);
        var (left, right) = Assert.Single(label.Underlined(Fonts.Typesetter));

        Commit(session, name);
        var caret = label.CaretPlace(Fonts.Typesetter);
        switch (end)
        {
            case "left":
                Assert.Equal(left, caret, 0.01);
                break;
            case "right":
                Assert.Equal(right, caret, 0.01);
                break;
            default:
                Assert.InRange(caret, left + 1, right - 1);
                break;
        }
    }

    /// <summary>The name field of a lobby, focused by a tap, and the label that shows it.</summary>
    internal static (TextField Field, Label Label) OpenField(Session session, string mode)
    {
        session.Tap(mode == "race" ? HomeScreen.RaceButton : HomeScreen.IqButton);
        if (mode == "iq")
        {
            new IqBot(session).ReachPuzzle();
            session.Tap("Back to lobby");
            session.Wait(1);
        }
        session.Tap("Name field");
        var field = session.Shown<TextField>().Single(field => field.IsFocused);
        return (field, field.Owner.FindAll<Label>().Single(label => label.OneLine));
    }

    /// <summary>As the system reports a word being composed: each step of it, as the input method shows it.</summary>
    private static void Compose(Session session, string word)
    {
        for (var length = 1; length <= word.Length; length++)
            session.Stage.Send(new InputEvent(InputKind.Composition) { Text = word[..length] });
        session.Frame();
    }

    /// <summary>As the system reports a word being committed: its composition cleared, then the text.</summary>
    private static void Commit(Session session, string text)
    {
        session.Stage.Send(new InputEvent(InputKind.Composition) { Text = "" });
        session.Stage.Send(InputEvent.Typed(text));
        session.Frame();
    }
}

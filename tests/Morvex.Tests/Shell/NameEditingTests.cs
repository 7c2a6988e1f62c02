using Morvex.Game.Art;
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

/// <summary>The name field as a desktop field: what is being composed survives the field's losing the focus, and the
/// caret, the selection and the clipboard work in names of any script.</summary>
public class NameEditingTests
{
    /// <summary>As the 2-set Korean keyboard composes the last syllable of 김민준, key by key.</summary>
    private static readonly string[] Jun = ["ㅈ", "주", "준"];

    [Theory]
    [InlineData("race")]
    [InlineData("iq")]
    public void ASyllableStillBeingComposedWhenPlayIsPressedIsOnTheTagAndStoredOnce(string mode)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, _) = NameTypingTests.OpenField(session, mode);
        session.Type("김민");
        Compose(session, Jun);

        session.Tap("Start");
        Assert.False(field.IsFocused);

        // The input method commits the syllable itself once the game stops taking text.
        Commit(session, "준");
        string tag;
        if (mode == "race")
        {
            var bot = new RaceBot(session);
            bot.StartRound();
            tag = bot.Race.m_MainPlayerMeshObj!.m_PlayerName.Text;
        }
        else
        {
            var bot = new IqBot(session);
            bot.ReachPuzzle();
            tag = bot.Iq.m_MainPlayerMeshObj!.m_PlayerName.Text;
        }
        var stored = session.Preferences.GetString(mode == "race" ? Keys.RacePlayerName : Keys.PlayerName);
        Assert.Equal(("김민준", "김민준", "김민준"), (tag, stored, field.Text));
    }

    /// <summary>
    /// However the field loses what it was composing, the text stays as typed, under the cut; the input method may then
    /// commit it again into a field that still has the focus, which must not double it.
    /// </summary>
    [Theory]
    [InlineData("window", "김민", "김민준", true)]
    [InlineData("press on the field", "김민", "김민준", true)]
    [InlineData("press elsewhere", "김민", "김민준", false)]
    [InlineData("enter", "김민", "김민준", false)]
    [InlineData("press elsewhere", "王伟李娜张敏刘洋陈静黄", "王伟李娜张敏刘洋陈静黄준", false)]
    [InlineData("window", "王伟李娜张敏刘洋陈静黄磊", "王伟李娜张敏刘洋陈静黄磊", true)]
    public void WhatIsComposedIsKeptOnceWhenTheFieldLetsItGo(string how, string typed, string kept, bool focused)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = NameTypingTests.OpenField(session, "race");
        session.Type(typed);
        Compose(session, Jun);

        switch (how)
        {
            case "window":
                session.Stage.NotifyFocus(false);
                session.Frame();
                session.Stage.NotifyFocus(true);
                break;
            case "press on the field":
                session.Wait(1);
                session.Tap("Name field");
                break;
            case "press elsewhere":
                session.Tap(new Vector2(540, 1150));
                break;
            case "enter":
                session.Press(Key.Enter);
                break;
        }
        Assert.Equal((kept, kept, focused), (field.Text, label.Text, field.IsFocused));
        Assert.Empty(label.Underlined(Fonts.Typesetter));
        // The window goes by this count to have the input method give the syllable up while text input still runs.
        Assert.Equal(1, field.CompositionsKept);

        Commit(session, "준");
        Assert.Equal(kept, field.Text);
        if (focused)
        {
            // What comes after it is typed in as usual.
            session.Press(Key.End);
            session.Type("!");
            Assert.Equal(TextField.Shortened(kept + "!", Lobby.LongestName), field.Text);
        }
    }

    /// <summary>
    /// As an input method reports it when the window goes mid-syllable, one row for each order seen (written as for
    /// <see cref="Deliver"/>). It may clear the syllable and hand a key back, such as the Alt of Alt+Tab, without ever
    /// committing it.
    /// </summary>
    [Theory]
    [InlineData("focus-lost", "김민주")]
    [InlineData("'' key | focus-lost", "김민주")]
    [InlineData("'' 주 key | focus-lost", "김민주")]
    // Rubbed out by the input method, which passes no key on: the syllable is gone before the window goes.
    [InlineData("'' | key | focus-lost", "김민")]
    public void ASyllableBeingComposedWhenTheWindowGoesIsKeptOnceInEveryOrder(string order, string kept)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = NameTypingTests.OpenField(session, "race");
        session.Type("김민");
        Compose(session, ["ㅈ", "주"]);

        Deliver(session, order);
        session.Stage.NotifyFocus(true);
        session.Frame();
        Assert.Equal((kept, kept, true), (field.Text, label.Text, field.IsFocused));
        Assert.Empty(label.Underlined(Fonts.Typesetter));

        // Back in the window, the next keys start a syllable of their own.
        Compose(session, ["ㅎ", "하"]);
        Commit(session, "하");
        Assert.Equal(kept + "하", field.Text);
    }

    /// <summary>
    /// The editing keys as they come through an input method: a key that it passes on after clearing a syllable acts once
    /// that syllable is in, whether the commit comes first, after it or never; a key that it keeps for itself, such as the
    /// Backspace that rubs out the syllable, is not the field's.
    /// </summary>
    [Theory]
    [InlineData("'' 다 End | Left", "가나다", 2, 2)]
    [InlineData("'' Home", "가나다", 0, 0)]
    [InlineData("'' key 다 Home", "가나다", 0, 0)]
    [InlineData("'' 다 Home | Right", "가나다", 1, 1)]
    [InlineData("'' Left | Delete", "가나", 2, 2)]
    [InlineData("'' 다 End | Backspace", "가나", 2, 2)]
    [InlineData("'' key SelectAll", "가나다", 0, 3)]
    [InlineData("key '' 다 SelectAll", "가나다", 0, 3)]
    [InlineData("SelectAll '' key", "가나다", 0, 3)]
    [InlineData("SelectAll '' 다 key", "가나다", 0, 3)]
    [InlineData("SelectAll ''", "가나다", 0, 3)]
    [InlineData("paste '' 다", "가나다XY", 5, 5)]
    [InlineData("'' 다 End | paste", "가나다XY", 5, 5)]
    [InlineData("Left | '' 다", "가나다", 3, 3)]
    [InlineData("'' | Backspace", "가", 1, 1)]
    public void EditingKeysActOnTheNameOnceTheSyllableIsIn(string order, string text, int start, int end)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, _) = NameTypingTests.OpenField(session, "race");
        session.Type("가나");
        Compose(session, ["ㄷ", "다"]);

        Deliver(session, order);
        Assert.Equal((text, start..end), (field.Text, field.Selection));
    }

    /// <summary>
    /// Hands the field events as the window would, a frame's between bars: '' a cleared composition, "key" a key that the
    /// input method passes on and the field has no use for, "paste" a paste of XY, "focus-lost" the window going, a key's
    /// name that key, and anything else a commit of that text.
    /// </summary>
    private static void Deliver(Session session, string order)
    {
        foreach (var frame in order.Split('|'))
        {
            foreach (var step in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (step == "focus-lost")
                {
                    session.Stage.NotifyFocus(false);
                    continue;
                }
                session.Stage.Send(step switch
                {
                    "''" => new InputEvent(InputKind.Composition) { Text = "" },
                    "key" => InputEvent.Pressed(Key.Other),
                    "paste" => InputEvent.Pasted("XY"),
                    _ when Enum.TryParse<Key>(step, out var key) => InputEvent.Pressed(key),
                    _ => InputEvent.Typed(step),
                });
            }
            session.Frame();
        }
    }

    [Fact]
    public void TheCaretMovesAndDeletesByWholeCharactersInANameOfMixedScripts()
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, _) = NameTypingTests.OpenField(session, "race");
        const string family = "👩\u200D👩\u200D👧", accented = "e\u0301";
        session.Type("Ana김" + family + "ष्क");

        Press(session, Key.Left, Key.Left, Key.Backspace);
        Assert.Equal("Ana" + family + "ष्क", field.Text);
        session.Type(accented);
        Assert.Equal("Ana" + accented + family + "ष्क", field.Text);

        Press(session, Key.Delete, Key.Home, Key.Right, Key.Delete);
        Assert.Equal("Aa" + accented + "ष्क", field.Text);
        Press(session, Key.End, Key.Left, Key.Left);
        session.Type("한");
        Assert.Equal("Aa한" + accented + "ष्क", field.Text);
        Press(session, Key.End, Key.Backspace, Key.Home, Key.Left, Key.Backspace);
        Assert.Equal(("Aa한" + accented, 0), (field.Text, field.CaretIndex));
    }

    /// <summary>Arrows go the way the caret is seen to go, in a name read either way.</summary>
    [Theory]
    [InlineData("Ada", 2, 3)]
    [InlineData("محمد", 4, 3)]
    public void LeftAndRightMoveTheCaretTheWayTheNameIsSeen(string name, int afterLeft, int afterRight)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = NameTypingTests.OpenField(session, "race");
        session.Type(name);
        Press(session, Key.End, Key.Left);
        var left = (field.CaretIndex, label.CaretPlace(Fonts.Typesetter));
        Press(session, Key.Right);
        var right = (field.CaretIndex, label.CaretPlace(Fonts.Typesetter));

        Assert.Equal((afterLeft, afterRight), (left.CaretIndex, right.CaretIndex));
        Assert.True(right.Item2 > left.Item2 + 5, $"the caret went from {left.Item2} to {right.Item2}");
    }

    [Fact]
    public void SelectingAllLetsTypingOrPastingReplaceTheName()
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = NameTypingTests.OpenField(session, "race");
        session.Type("Ana");
        session.Press(Key.SelectAll);
        Assert.Equal(0..3, label.Selected);
        session.Type("Zoë");
        Assert.Equal(("Zoë", default(Range)), (field.Text, label.Selected));

        // A second press soon after the first selects the whole name, as a double click does.
        session.Wait(1);
        session.Tap("Name field");
        session.Tap("Name field");
        Assert.Equal(0..3, field.Selection);
        Paste(session, "  Li\r\nNa\u0007 \t");
        Assert.Equal("LiNa", field.Text);

        // Pasted into the middle, only as much as the field has room for.
        session.Press(Key.SelectAll);
        session.Type("王伟李娜张敏刘洋陈静");
        Press(session, Key.Home, Key.Right, Key.Right);
        Paste(session, "محمد علي");
        Assert.Equal("王伟مح李娜张敏刘洋陈静", field.Text);
        Paste(session, "x");
        Assert.Equal("王伟مح李娜张敏刘洋陈静", field.Text);
    }

    [Fact]
    public void APressPutsTheCaretBetweenTheCharactersNearestToIt()
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        var (field, label) = NameTypingTests.OpenField(session, "race");
        session.Type("Ada");
        session.Press(Key.Home);
        var start = label.CaretPlace(Fonts.Typesetter);
        session.Press(Key.End);
        var end = label.CaretPlace(Fonts.Typesetter);

        session.Wait(1);
        session.Tap(label.Owner.PointToWorld(new Vector3(start + (end - start) * 0.1f, 0, 0)).AsVector2());
        session.Type("N");
        Assert.Equal("NAda", field.Text);
        session.Wait(1);
        session.Tap(label.Owner.PointToWorld(new Vector3(label.Size.X / 2 - 2, 0, 0)).AsVector2());
        session.Type("!");
        Assert.Equal("NAda!", field.Text);
    }

    private static void Press(Session session, params Key[] keys)
    {
        foreach (var key in keys)
            session.Press(key);
    }

    /// <summary>As the system reports a syllable being composed, one step a frame.</summary>
    private static void Compose(Session session, string[] steps)
    {
        foreach (var step in steps)
        {
            session.Stage.Send(new InputEvent(InputKind.Composition) { Text = step });
            session.Frame();
        }
    }

    /// <summary>As the system reports text being committed: its composition cleared, then the text.</summary>
    private static void Commit(Session session, string text)
    {
        session.Stage.Send(new InputEvent(InputKind.Composition) { Text = "" });
        session.Stage.Send(InputEvent.Typed(text));
        session.Frame();
    }

    private static void Paste(Session session, string clipboard)
    {
        session.Stage.Send(InputEvent.Pasted(clipboard));
        session.Frame();
    }
}

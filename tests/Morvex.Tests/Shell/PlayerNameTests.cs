using System.Text;
using Morvex.Game.Art;
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

/// <summary>The name that the player types, as the lobby, the runner and the results show it.</summary>
public class PlayerNameTests
{
    [Fact]
    public void EverydayNamesInEveryScriptDrawFromOurOwnFonts()
    {
        string[] names =
        [
            "王伟", "李娜", "张秀英", "刘洋", "김민준", "이서연", "박지훈", "佐藤", "鈴木さくら", "高橋ユウキ",
            "Nguyễn Thị", "Łukasz", "Ayşe", "Мария", "Σοφία", "محمد", "สมชาย", "अर्जुन",
        ];
        var missing = names.SelectMany(name => name.EnumerateRunes()).Where(character => !Fonts.Stack.Covers(character));
        Assert.Equal("", string.Concat(missing));
    }

    /// <summary>The sets that Chinese, Korean and Japanese names are nearly always written in, as their double-byte codes.</summary>
    [Theory]
    [InlineData(936, 0xB0, 0xF7, 6763)] // the hanzi of GB 2312
    [InlineData(949, 0xB0, 0xC8, 2350)] // the Hangul syllables of KS X 1001
    [InlineData(20932, 0xB0, 0xCF, 2965)] // the level-1 kanji of JIS X 0208
    public void OurFontsHoldEveryCharacterOfTheSetsThatNamesAreWrittenIn(int codePage, int firstRow, int lastRow, int count)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var encoding = Encoding.GetEncoding(codePage, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        var characters = new List<Rune>();
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var cell = 0xA1; cell <= 0xFE; cell++)
            {
                try
                {
                    characters.Add(Rune.GetRuneAt(encoding.GetString([(byte)row, (byte)cell]), 0));
                }
                catch (DecoderFallbackException)
                {
                    // A code that the set leaves empty.
                }
            }
        }

        // A few empty codes are mapped to private characters, which no font has.
        characters.RemoveAll(character => character.Value is >= 0xE000 and <= 0xF8FF);
        Assert.Equal(count, characters.Count);
        var missing = characters.Where(character => !Fonts.Stack.Covers(character));
        Assert.Equal("", string.Join(' ', missing.Select(character => $"U+{character.Value:X4}")));
    }

    [Theory]
    [InlineData("race")]
    [InlineData("iq")]
    public void AfterACountInWithAnEmptyFieldTheLobbyFigureIsNamedAsTheRunnerIs(string mode)
    {
        var session = new Session();
        var (lobby, tag) = PlayAndLeave(session, mode);
        Assert.Equal(("You", "You", true), (tag, lobby.m_PlayerText.Text, lobby.m_PlayerText.Owner.IsShown));
        Assert.Equal("", lobby.m_Inputfield.Text);

        session = session.Restart();
        session.Tap(mode == "race" ? HomeScreen.RaceButton : HomeScreen.IqButton);
        session.Frame();
        Assert.Equal("You", LobbyOf(session, mode).m_PlayerText.Text);
    }

    /// <summary>A name stored by another version, or by hand, may be longer than the field takes.</summary>
    [Theory]
    [InlineData("Maximiliana Theodora", "Maximiliana")]
    [InlineData("王伟李娜张敏刘洋陈静黄磊周杰", "王伟李娜张敏刘洋陈静黄磊")]
    [InlineData("Nguye\u0302\u0303n Tha\u0300nh Tru\u031Bo\u031B\u0300ng", "Nguye\u0302\u0303n Tha\u0300nh")]
    public void ALongStoredNameIsShownCutToWhatTheFieldTakes(string stored, string shown)
    {
        var session = new Session((Keys.RacePlayerName, stored), (RaceKeys.GoalSeen, 1));
        session.Tap(HomeScreen.RaceButton);
        session.Frame();
        var lobby = LobbyOf(session, "race");
        Assert.Equal((shown, shown), (lobby.m_PlayerText.Text, lobby.m_Inputfield.Text));
        Assert.InRange(lobby.m_PlayerText.FittedSize(Fonts.Typesetter), 40, 56);

        var (_, tag) = PlayAndLeave(session, "race");
        Assert.Equal((shown, shown), (tag, lobby.m_PlayerText.Text));
    }

    /// <summary>A name of blanks is no name, and a name cut at the field's length does not end in the blank of the cut.</summary>
    [Theory]
    [InlineData("race", "  Ada  ", "Ada", "Ada")]
    [InlineData("iq", "  Ada  ", "Ada", "Ada")]
    [InlineData("race", "   ", "You", "")]
    [InlineData("iq", "\u3000 ", "You", "")]
    [InlineData("race", "Maximiliana Wolfeschlegelstein", "Maximiliana", "Maximiliana")]
    [InlineData("iq", "Maximiliana Wolfeschlegelstein", "Maximiliana", "Maximiliana")]
    public void ANameIsKeptWithoutTheBlanksAroundIt(string mode, string typed, string shown, string stored)
    {
        var session = new Session((RaceKeys.GoalSeen, 1));
        if (mode == "race")
            session.Tap(HomeScreen.RaceButton);
        else
            PlayAndLeave(session, mode);
        session.Tap("Name field");
        session.Type(typed);

        var (lobby, tag) = PlayAndLeave(session, mode);
        var key = mode == "race" ? Keys.RacePlayerName : Keys.PlayerName;
        Assert.Equal((shown, shown, stored), (tag, lobby.m_PlayerText.Text, session.Preferences.GetString(key)));
        Assert.Equal(stored, lobby.m_Inputfield.Text);
    }

    [Theory]
    [InlineData(" Ada ", "Ada", "Ada")]
    [InlineData("    ", "You", "")]
    public void ANameStoredWithBlanksAroundItIsShownWithout(string stored, string shown, string field)
    {
        var session = new Session((Keys.RacePlayerName, stored), (RaceKeys.GoalSeen, 1));
        session.Tap(HomeScreen.RaceButton);
        session.Frame();
        var lobby = LobbyOf(session, "race");
        Assert.Equal((shown, field), (lobby.m_PlayerText.Text, lobby.m_Inputfield.Text));

        var bot = new RaceBot(session);
        bot.PlayRound();
        var row = session.Shown<Label>().First(label => label.Text.EndsWith(TextDirection.Isolated(shown))).Text;
        Assert.Matches("^[1-5]\\. \u2068" + shown + "\u2069$", row);
    }

    /// <summary>Plays into the mode until the runner is on its way, and goes back to the lobby. Returns the runner's tag.</summary>
    private static (Lobby Lobby, string Tag) PlayAndLeave(Session session, string mode)
    {
        string tag;
        if (mode == "race")
        {
            var bot = new RaceBot(session);
            bot.ReachGate();
            tag = bot.Race.m_MainPlayerMeshObj!.m_PlayerName.Text;
            session.Tap("Leave race");
            session.Tap("Exit");
        }
        else
        {
            var bot = new IqBot(session);
            bot.ReachPuzzle();
            tag = bot.Iq.m_MainPlayerMeshObj!.m_PlayerName.Text;
            session.Tap("Back to lobby");
        }
        session.Wait(1);
        return (LobbyOf(session, mode), tag);
    }

    private static Lobby LobbyOf(Session session, string mode) => mode == "race"
        ? session.Manager.m_PLAYER_RACE_INSTANCE._playerStartScreen
        : session.Manager.m_PLAYER_IQ_INSTANCE._playerStartScreen;
}

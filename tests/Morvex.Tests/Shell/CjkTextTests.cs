using System.Text;
using Morvex.Game.Art;
using Morvex.Game.Race;
using Morvex.Game.Shell;
using Morvex.Game.Shell.Languages;
using SkiaSharp;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Tests.Shell;

/// <summary>Names and texts in Chinese, Japanese and Korean, which share characters but neither fonts nor line breaks.</summary>
public class CjkTextTests
{
    private const string ChineseFont = "Noto Sans SC", JapaneseFont = "Rounded Mplus 1c Bold", KoreanFont = "Noto Sans KR";

    /// <summary>Lines of ideographs may break between any two; a name doesn't, any more than a Latin one does.</summary>
    [Theory]
    [InlineData("王伟李娜张敏刘洋陈静黄磊")]
    [InlineData("김민준이서연박지훈최지우")]
    [InlineData("鈴木さくら高橋ユウキ佐藤")]
    [InlineData("Mwamba Mwewa")]
    public void ALongNameStaysOnOneLineOverTheRunnerInTheLobbyAndInTheStandings(string name)
    {
        var session = new Session((Keys.RacePlayerName, name), (Keys.PlayerName, name), (RaceKeys.GoalSeen, 1));
        session.Tap(HomeScreen.RaceButton);
        session.Frame();
        var race = session.Manager.m_PLAYER_RACE_INSTANCE;
        AssertOneLine(race._playerStartScreen.m_PlayerText, name);

        var bot = new RaceBot(session);
        Assert.True(bot.PlayRound());
        AssertOneLine(race.m_MainPlayerMeshObj!.m_PlayerName, name);
        var row = race.m_RoundWinnerPanel.FindAll<Label>().Single(label => label.Owner.IsShown && label.Text.Contains(name));
        AssertOneLine(row, row.Text);
        bot.GoHome();

        session.Tap(HomeScreen.IqButton);
        var iq = new IqBot(session);
        iq.ReachPuzzle();
        AssertOneLine(iq.Iq.m_MainPlayerMeshObj!.m_PlayerName, name);
        session.Tap("Back to lobby");
        session.Wait(1);
        AssertOneLine(session.Manager.m_PLAYER_IQ_INSTANCE._playerStartScreen.m_PlayerText, name);
    }

    /// <summary>Every text of the language, on every window of the shell and the modes, shown or not.</summary>
    [Theory]
    [InlineData(LANGUAGE.CHINESE, ChineseFont)]
    [InlineData(LANGUAGE.JAPANESE, JapaneseFont)]
    [InlineData(LANGUAGE.KOREAN, KoreanFont)]
    public void TheLanguagesTextsDrawTheirIdeographsFromItsOwnFont(LANGUAGE language, string font)
    {
        var session = new Session((Keys.Language, language.ToString()), (RaceKeys.GoalSeen, 1));
        session.Tap(HomeScreen.RaceButton);
        session.Frame();
        var rows = TextSets.For(language).Rows.ToHashSet();
        var labels = session.Scene.Root.FindAll<Label>().Where(label => rows.Contains(label.Text)).ToList();
        Assert.Contains(labels, label => label.Text == TextSets.For(language).m_HardText);
        Assert.True(labels.Count > 30, $"only {labels.Count} texts of the language are on the scene");

        var strays = labels.SelectMany(label => label.FittedRuns(Fonts.Typesetter).SelectMany(line => line))
            .Where(run => run.Text.Any(IsCjk) && run.Font != font)
            .Select(run => $"{run.Text} from {run.Font}");
        Assert.Empty(strays.Distinct());
    }

    /// <summary>
    /// A name draws from one font that has all its characters, and the language's own where several have them. A language
    /// picked while the name is shown redraws it.
    /// </summary>
    [Theory]
    [InlineData("李明", JapaneseFont, "CHINESE", ChineseFont)]
    [InlineData("李明", JapaneseFont, "KOREAN", JapaneseFont)]
    [InlineData("王伟", ChineseFont, "JAPANESE", ChineseFont)]
    [InlineData("佐藤さくら", JapaneseFont, "CHINESE", ChineseFont)]
    [InlineData("김민준", KoreanFont, "CHINESE", KoreanFont)]
    public void ANameDrawsFromOneFontPreferringTheLanguages(string name, string inEnglish, string language, string font)
    {
        var session = new Session((Keys.RacePlayerName, name), (RaceKeys.GoalSeen, 1));
        session.Tap(HomeScreen.RaceButton);
        var label = session.Manager.m_PLAYER_RACE_INSTANCE._playerStartScreen.m_PlayerText;
        Assert.Equal([(name, inEnglish)], label.FittedRuns(Fonts.Typesetter).Single());

        new RaceBot(session).GoHome();
        session.Tap("Button_Languages");
        session.Tap(language);
        session.Tap("Button_CloseLanguages");
        session.Tap(HomeScreen.RaceButton);
        Assert.Equal([(name, font)], label.FittedRuns(Fonts.Typesetter).Single());
    }

    /// <summary>
    /// A name that no font of ours has whole draws from one of the machine's that has it all, in the language's own
    /// shapes, on the field, the lobby label and the runner's tag; character by character only where no font has it all.
    /// </summary>
    [Theory]
    [InlineData("颯太", LANGUAGE.JAPANESE, "颯太 in Noto Sans CJK JP")]
    [InlineData("颯太王喆", LANGUAGE.JAPANESE, "颯太王喆 in Noto Sans CJK JP")]
    [InlineData("颯太", LANGUAGE.CHINESE, "颯太 in Noto Sans CJK SC")]
    [InlineData("李明", LANGUAGE.JAPANESE, "李明 in " + JapaneseFont)]
    [InlineData("颯太ก", LANGUAGE.JAPANESE, "颯 in Noto Sans CJK JP, 太 in " + JapaneseFont + ", ก in Noto Sans Thai")]
    public void ANameThatNoneOfOurFontsHasWholeDrawsFromOneOfTheMachines(string name, LANGUAGE language, string runs)
    {
        var machine = Fonts.Typesetter.SystemFonts;
        Fonts.Typesetter.SystemFonts = new HanMachine();
        try
        {
            var session = new Session((Keys.Language, language.ToString()), (Keys.RacePlayerName, name), (RaceKeys.GoalSeen, 1));
            session.Tap(HomeScreen.RaceButton);
            session.Frame();
            var shown = session.Shown<Label>().Where(label => label.Text == name).ToList();
            Assert.Equal(2, shown.Count);
            var bot = new RaceBot(session);
            bot.ReachGate();
            shown.Add(bot.Race.m_MainPlayerMeshObj!.m_PlayerName);

            Assert.All(shown, label => Assert.Equal(runs, string.Join(", ", label.FittedRuns(Fonts.Typesetter)
                .Single().Select(run => $"{run.Text} in {run.Font}"))));
        }
        finally
        {
            Fonts.Typesetter.SystemFonts = machine;
        }
    }

    private static void AssertOneLine(Label label, string text)
    {
        Assert.Equal(text, label.Text);
        var line = Assert.Single(label.FittedRuns(Fonts.Typesetter));
        Assert.Equal(text, string.Concat(line.Select(run => run.Text)));
    }

    /// <summary>
    /// A machine with the Japanese and the Chinese faces of one Han font, which it offers first for their own language,
    /// as fontconfig does.
    /// </summary>
    private sealed class HanMachine : ISystemFonts
    {
        private static readonly (string Language, SKTypeface Typeface)[] Installed =
        [
            ("ja", Load("SystemHanJapanese.otf")),
            ("zh-Hans", Load("SystemHanChinese.otf")),
        ];

        public SKTypeface? Match(Rune character, string[] languages) => Installed
            .OrderBy(font => !languages.Contains(font.Language))
            .Select(font => font.Typeface)
            .FirstOrDefault(typeface => new SKFont(typeface).ContainsGlyph(character.Value));

        private static SKTypeface Load(string file) =>
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fixtures", file));
    }

    private static bool IsCjk(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF';
}

/*
 * Checks that picking a language rewrites the labels and is stored, that a stored key naming no
 * language falls back to English, and that the fonts and label sizes suit the texts of the whole
 * LANGUAGE enum. TextSets.For supplies the expected texts, and a Session shows them.
 */
using Morvex.Game.Art;
using Morvex.Game.Services;
using Morvex.Game.Shell;
using Morvex.Game.Shell.Languages;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Tests.Shell;

public class LanguageTests
{
    [Fact]
    public void APickRewritesTheLabelsResetsTheTournamentAndSurvivesARestart()
    {
        var vietnamese = TextSets.For(LANGUAGE.VIETNAMESE);
        var session = new Session(("RACE_LEVEL_INDEX", 14));
        Assert.Equal("ENGLISH", session.Preferences.GetString("LANGUAGE"));
        session.Tap("Button_Languages");
        session.Tap("VIETNAMESE");

        Assert.True(session.Sees(vietnamese.m_CloseButtonText));
        // The level drops from 14 to 10 and not to 0: the tournament under way starts over, while
        // the levels before it still count.
        Assert.Equal(10, session.Preferences.GetInt("RACE_LEVEL_INDEX"));
        Assert.Contains(new ProgressEvent(ProgressStatus.Start, "1.0.0", "VIETNAMESE", 0), session.Analytics.Progress);

        session = session.Restart();
        session.Tap("Button_Languages");
        Assert.True(session.Sees("Selected Language - Tiếng Việt"));
        Assert.Equal(vietnamese.m_ON_String, session.Manager.m_VibrationText.Text);
        Assert.Equal(vietnamese.m_SkipString, m_SkipString);
    }

    [Theory]
    [InlineData("german")]
    [InlineData("3")]
    public void AKeyThatNamesNoLanguageGivesEnglishAndStaysStored(string key)
    {
        // Enum parsing accepts a numeral such as 3 as a value, so a parse that succeeds does not
        // prove that the key names a language.
        var session = new Session(("LANGUAGE", key));
        Assert.True(session.Sees("NUMBER MODE"));
        Assert.Equal(key, session.Preferences.GetString("LANGUAGE"));
    }

    [Fact]
    public void OurFontsHaveEveryCharacterOfEveryLanguage()
    {
        var texts = Enum.GetValues<LANGUAGE>().Select(TextSets.For).SelectMany(set => set.Rows.Append(set.NativeName));
        // Line breaks need no glyph, and runes keep a surrogate pair together as one character.
        var characters = string.Concat(texts).Replace("\n", "").EnumerateRunes().Distinct();
        Assert.Equal("", string.Concat(characters.Where(character => !Fonts.Stack.Covers(character))));
    }

    /// <summary>Hidden windows count too. Texts that are written during play are checked by the tour.</summary>
    [Fact]
    public void NoLabelOfTheSceneShrinksTooFarInAnyLanguage()
    {
        var session = new Session();
        session.Tap("Button_Languages");
        var complaints = new SortedSet<string>();
        foreach (var language in Enum.GetNames<LANGUAGE>())
        {
            session.Tap(language);
            // One set gathers the complaints of the whole loop, so the final message lists each
            // once, in order.
            complaints.UnionWith(Legibility.Complaints(session.Scene.Root.FindAll<Label>()));
        }
        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }
}

/*
 * Checks the text sets of the languages: that each is complete and distinct, that English ranks
 * take the right ending, and that two particular texts are spelt as expected. The tests need no
 * session, because a set comes straight from TextSets.For and is read directly.
 */
using Morvex.Game.Shell.Languages;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Tests.Shell;

public class TextSetTests
{
    [Fact]
    public void EveryLanguageHasAWholeSetOfItsOwn()
    {
        var sets = Enum.GetValues<LANGUAGE>().Select(TextSets.For).ToList();

        // A language that fell back on another's set would repeat its native name and bring the
        // count below 20.
        Assert.Equal(20, sets.DistinctBy(texts => texts.NativeName).Count());
        Assert.All(sets, texts =>
        {
            // Blank rows are left out of the count, so an untranslated row fails here as surely as
            // a missing one.
            Assert.Equal(108, texts.Rows.Count(row => !string.IsNullOrWhiteSpace(row)));
            Assert.Equal(2, texts.m_StartRaceButtonText.Split('\n').Length);

            // These cards state their rule in the title alone, so two alike would make one of them a guess.
            Assert.Distinct(Enumerable.Range(12, 15).Append(4).Select(texts.Title));
        });
    }

    /// <summary>
    /// The endings follow the last digit except for 11, 12 and 13, which take "th" in any hundred:
    /// 21 gives "21st", but 111 gives "111th".
    /// </summary>
    [Theory]
    [InlineData(1, "1st"), InlineData(2, "2nd"), InlineData(3, "3rd"), InlineData(4, "4th"), InlineData(10, "10th")]
    [InlineData(11, "11th"), InlineData(12, "12th"), InlineData(13, "13th"), InlineData(14, "14th"), InlineData(20, "20th")]
    [InlineData(21, "21st"), InlineData(22, "22nd"), InlineData(23, "23rd"), InlineData(100, "100th"), InlineData(101, "101st")]
    [InlineData(111, "111th"), InlineData(112, "112th"), InlineData(113, "113th"), InlineData(212, "212th")]
    [InlineData(752, "752nd"), InlineData(753, "753rd"), InlineData(1000, "1000th")]
    public void EnglishRanksTakeTheEndingOfTheirNumber(int number, string ordinal)
    {
        Assert.Equal(ordinal + " position", TextSets.For(LANGUAGE.ENGLISH).Position(number));
    }

    /// <summary>Up to a thousand, every number keeps its digits and takes the ending of the same number a hundred on.</summary>
    [Fact]
    public void EnglishRankEndingsRepeatEveryHundred()
    {
        var english = TextSets.For(LANGUAGE.ENGLISH);
        var ranks = Enumerable.Range(1, 1000).Select(english.Position).ToList();
        // The index starts at zero, so the rank at i belongs to the number i + 1.
        Assert.All(ranks, (rank, i) => Assert.Matches($"^{i + 1}(st|nd|rd|th) position$", rank));
        // The last 11 characters are the two-letter ending and the 9 of " position". Rank 12 is
        // thus compared with 112, both "th position". Only the first 900 have a partner a hundred
        // further on in the list.
        Assert.All(ranks.Take(900), (rank, i) => Assert.Equal(rank[^11..], ranks[i + 100][^11..]));
    }

    [Fact]
    public void ThirdPlaceAndTheItalianStopTitleAreSpeltRight()
    {
        Assert.Equal("3rd position", TextSets.For(LANGUAGE.ENGLISH).m_Instr_3rdPosi_String);
        Assert.Equal("IMPOSTATA", TextSets.For(LANGUAGE.ITALIAN).Title(29));
    }
}

using Morvex.Game.Shell.Languages;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Tests.Shell;

public class TextSetTests
{
    [Fact]
    public void EveryLanguageHasAWholeSetOfItsOwn()
    {
        var sets = Enum.GetValues<LANGUAGE>().Select(TextSets.For).ToList();

        Assert.Equal(20, sets.DistinctBy(texts => texts.NativeName).Count());
        Assert.All(sets, texts =>
        {
            Assert.Equal(106, texts.Rows.Count(row => !string.IsNullOrWhiteSpace(row)));
            Assert.Equal(2, texts.m_StartRaceButtonText.Split('\n').Length);

            // These cards state their rule in the title alone, so two alike would make one of them a guess.
            Assert.Distinct(Enumerable.Range(12, 15).Append(4).Select(texts.Title));
        });
    }

    [Fact]
    public void ThirdPlaceAndTheItalianStopTitleAreSpeltRight()
    {
        Assert.Equal("3rd position", TextSets.For(LANGUAGE.ENGLISH).m_Instr_3rdPosi_String);
        Assert.Equal("IMPOSTATA", TextSets.For(LANGUAGE.ITALIAN).Title(29));
    }
}

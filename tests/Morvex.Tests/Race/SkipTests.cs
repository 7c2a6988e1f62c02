/*
 * Skips a round from the gate's own button or from the pop-up window, and checks who pays: a
 * token, a rewarded ad or nobody. The private Skip method hides the difference between the two
 * ways. Presets set the tokens and the language, so they must be given at launch. Other tests
 * check the button's text in each language, and what happens when an ad fails, closes early or is
 * asked for before there is a gate.
 */
using Morvex.Game.Art;
using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Race;

public class SkipTests : RaceTest
{
    /// <summary>
    /// The gate's button takes a token if there is one and otherwise shows an ad. The pop-up shows
    /// an ad even with tokens in hand, so the third case keeps its 3.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2, 0)]
    [InlineData(0, false, 0, 1)]
    [InlineData(3, true, 3, 1)]
    public void ASkipCostsATokenOrAnAdAndPaysNoCoins(int tokens, bool fromPopUp, int tokensLeft, int ads)
    {
        LaunchToGate((Keys.Skips, tokens));
        Skip(fromPopUp);
        Game.WaitUntil(() => Game.Sees("Round 1\nCompleted"), 2);
        // The message comes first and the next round only after it, so the index is read once this
        // time has passed.
        Game.Wait(2.1f);
        Assert.Equal((2, 0, tokensLeft, ads), (Bot.Round.Index, Coins, Tokens, Game.Ads.Shown(AdFormat.Rewarded)));
        Assert.Equal(1, Sent(ProgressStatus.Start, "NEXT_REWARD_RACE_LEVEL_1"));
        Assert.False(Race.IsKeypadUp);
    }

    /// <summary>
    /// Without a token the gate's skip button offers to skip the round of play, named as the round label names it, never a
    /// round shape or a verb such as "to turn"; on two lines that fit the button, in the game's own fonts.
    /// </summary>
    [Theory]
    [InlineData("CHINESE", "圆形", "回合")]
    [InlineData("KOREAN", "둥근", "라운드")]
    [InlineData("ARABIC", "دائري", "الجولة")]
    [InlineData("TURKISH", "Yuvarlak", "Tur")]
    [InlineData("THAI", "กลม", "รอบ")]
    [InlineData("POLISH", "Okrągły", "Rund")]
    [InlineData("INDONESIAN", "Bulat", "Babak")]
    [InlineData("PORTUGUESE", "Redonda", "Rodada")]
    [InlineData("ITALIAN", "Girare", "Turno")]
    public void TheSkipButtonOffersToSkipTheRoundOfPlay(string language, string wrongSense, string round)
    {
        LaunchToGate((Keys.Language, language));
        var label = Race.m_MainPlayerMeshObj!.m_CurrentQuestionTypeGM!.Find<QuestionPresenter>()!.m_SkipButtonGM
            .Get<SKIP_BUTTON_RACE>().m_Skip_ButtonText;
        Assert.True(label.Owner.IsShown);

        Assert.DoesNotContain(wrongSense, label.Text);
        Assert.Contains(round, label.Text);
        // The round label must open with the same word, so that button and label can't drift apart
        // in one language.
        Assert.StartsWith(round, Race.m_InGameRoundText.Text);
        Assert.Equal(2, label.FittedLines(Fonts.Typesetter));
        Assert.Empty(Legibility.Complaints([label]));
        // Goes by runes, so a character made of two UTF-16 units is looked up whole. Spaces and
        // the line break are left out, as they need no glyph.
        Assert.All(label.Text.EnumerateRunes().Where(r => r.Value > ' '), r => Assert.True(Fonts.Stack.Covers(r), $"{r}"));
    }

    /// <summary>
    /// With tokens the button counts them: the plural is a noun that fits under the count, never "it skips" or "it revives".
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheSkipButtonCountsItsTokensInWordsThatFit(string language)
    {
        LaunchToGate((Keys.Language, language), (Keys.Skips, 3));
        var label = Race.m_MainPlayerMeshObj!.m_CurrentQuestionTypeGM!.Find<QuestionPresenter>()!.m_SkipButtonGM
            .Get<SKIP_BUTTON_RACE>().m_Skip_ButtonText;

        // The expected word is read after the launch, which is what chooses the language.
        Assert.Equal("3\n" + QX_TranslateText.m_SkipSString, label.Text);
        Assert.Equal(2, label.FittedLines(Fonts.Typesetter));
        Assert.Empty(Legibility.Complaints([label]));
        Assert.All(label.Text.EnumerateRunes().Where(r => r.Value > ' '), r => Assert.True(Fonts.Stack.Covers(r), $"{r}"));
    }

    /// <summary>
    /// Taken from the enum, so a language added there gets its test case without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<QX_TranslateText.LANGUAGE>()];

    /// <summary>
    /// One skip is under way when a second tap, the pop-up, and the finish of the player and the
    /// rivals all come on top of it. One token of three is spent, no ad is shown, the round moves
    /// on by one, and neither result panel appears within 8 seconds.
    /// </summary>
    [Fact]
    public void ASkippedRoundClosesOnceWhateverElseHappensMeanwhile()
    {
        LaunchToGate((Keys.Skips, 3));
        Game.Tap("Skip");
        Game.Tap("Skip");
        Skip(fromPopUp: true);
        Player_RACE.m_LEVEL_COMPLETED = true;
        foreach (var runner in Game.Shown<AI_Player_123>())
            runner.m_LevelCompleted = true;
        Assert.False(Game.TryWaitUntil(() => Race.m_RoundWinnerPanel.IsShown || Race.m_RoundFailedPanel.IsShown, 8));
        Assert.Equal((2, 2, 0, 0), (Bot.Round.Index, Tokens, Coins, Game.Ads.Shown(AdFormat.Rewarded)));
    }

    [Fact]
    public void ASkipBeforeTheFirstGateDoesNothing()
    {
        Launch();
        // The round is running but no gate has been reached, so there is no question to skip. The
        // time scale shows that the window didn't leave the game stopped.
        Bot.StartRound();
        Skip(fromPopUp: true);
        Game.Wait(3);
        Assert.Equal((1, 0, 1f), (Bot.Round.Index, Game.Ads.Shown(AdFormat.Rewarded), TimeScale));
    }

    [Fact]
    public void WithNeitherTokenNorAdEachFailureIsReported()
    {
        LaunchToGate((Keys.UniqueAppId, "77"));
        Game.Ads.FailLoads = true;
        Skip(fromPopUp: false);
        Skip(fromPopUp: true);
        Game.Wait(0.2f);
        Assert.True(Game.Sees("Ad Unavailable"));
        // The preset id 77 becomes part of the event's name, and the last number tells the two
        // failures apart, so each name is sent once.
        Assert.All([1, 2], n => Assert.Equal(1, Sent(ProgressStatus.Start, $"REWARD_USER_FAIL_77_{n}")));
        Assert.True(Bot.PlayRound());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatDoesNotPayReturnsToTheQuestion(bool displays)
    {
        LaunchToGate();
        (Game.Ads.CloseEarly, Game.Ads.FailDisplays) = (displays, !displays);
        // The same gate object must still be open after the ad; an equal question at a new gate
        // would not do. The last line proves that it still takes an answer.
        var question = Bot.Solver.OpenGate;
        Game.Tap("Skip");
        Game.Wait(1.5f);
        Assert.Equal((1, 1f, question), (Bot.Round.Index, TimeScale, Bot.Solver.OpenGate));
        Assert.True(Bot.Solver.Answer());
    }

    private void Skip(bool fromPopUp)
    {
        Game.Tap(fromPopUp ? "Skips" : "Skip");
        if (fromPopUp)
            Game.Tap(SkipWindow.SkipButton);
    }
}

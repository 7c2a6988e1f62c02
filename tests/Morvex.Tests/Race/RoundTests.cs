/*
 * Plays whole rounds with the bot and checks the stack, the remarks, the winnings and the retry.
 * The bot answers right unless a test tells it otherwise, by a function that it is given or by a
 * direct call to its solver. Checks on passing effects wait for a condition or a fixed time, so
 * their order follows the game's own sequence and can't be changed freely.
 */
using Morvex.Game.Effects;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Race;

public class RoundTests : RaceTest
{
    /// <summary>Odd tournaments climb their steps, and even ones run level.</summary>
    public static IEnumerable<object[]> TypesInBothStyles =>
        from type in Enumerable.Range(1, 36) from odd in new[] { true, false } select new object[] { type, odd };

    [Theory, MemberData(nameof(TypesInBothStyles))]
    public void ARoundIsWonAfterAFallInOddAndEvenTournaments(int type, bool odd)
    {
        // A design type is turned into a round that uses it, then moved on by one full cycle of
        // patterns if the tournament has the wrong parity. The index grows by nine for each
        // pattern, since each fills a tournament.
        var round = DesignRound.Of(type).First();

        // The number of patterns is odd, so each comes round again in the other style.
        if (int.IsOddInteger(round.Counter.Tournament) != odd)
            round = round with { Counter = new(round.Counter.Index + DesignPatterns.Easy.Count * 9) };
        Use(new Session(type, round.Presets) { FrameSeconds = 1 / 30f });
        Bot.StartAt(round.Counter.Round);

        // The rivals stay at the start, or the fall might cost the round.
        foreach (var rival in Game.Shown<AI_Player_123>())
            rival.speed = 0;

        var player = Race.m_MainPlayerMeshObj!;
        // The first right answer leaves a stack of 15, so the bot answers wrong at the next gate.
        // The fall changes the count, which makes its later answers right. The stack ends at 40,
        // against 45 for a round without a fall.
        Assert.True(Bot.PlayRound(answersRight: () => player.m_Stack_Count != 15));
        Assert.Equal(40, player.m_Stack_Count);
    }

    [Theory]
    [InlineData(1, "Ohh... I am helping")]
    [InlineData(2, "So.. close")]
    [InlineData(3, null)]
    public void AFallBringsItsRemarkAndOnlyARightAnswerPraise(int round, string? remark)
    {
        Launch();
        Bot.StartAt(round);
        Bot.ReachGate();
        Bot.Solver.Answer(right: false);
        // Waiting for praise as well as for the fall lets a wrongly given praise end the wait and
        // fail the check below.
        Game.WaitUntil(() => Race.m_MainPlayerMeshObj!.m_DESTROYING_PLAYER || IsPraised());
        // SingleOrDefault throws if two remarks are active at once; null stands for a fall without
        // one, as in round 3.
        Assert.Equal(remark, Race.m_OhNoPanel.FindAll<Label>().SingleOrDefault(label => label.IsActive)?.Text);
        Assert.False(IsPraised());

        Bot.ReachGate();
        Assert.False(Race.m_OhNoPanel.IsShown);
        Bot.Solver.Answer(right: true);
        Game.WaitUntil(IsPraised, 2.5f);
        Game.WaitUntil(() => Game.Sees("1st") && Game.Sees("10"));

        bool IsPraised() => Game.Shown<FloatingTextComponent>().Any();
    }

    [Fact]
    public void AWinFliesItsCoinsIntoTheTotalAndThenBuildsTheNextRound()
    {
        Launch((RaceKeys.Coins, 1000));
        Bot.PlayRound();
        // The winnings are already in the saved coins here, while the panel still shows the old
        // total. The flying coins then move the amount across, until the total matches the saved
        // coins and the won score reads 0.
        Assert.Equal(("1000", $"{Coins - 1000}"), Scores());
        Game.Wait(2.7f);
        Assert.NotEmpty(Game.Shown<CoinFlyScript_RACE>());
        Game.Wait(2.5f);
        Assert.Empty(Game.Shown<CoinFlyScript_RACE>());
        // The next round is not built yet: the index is still 1 after 5.2 seconds, and the new
        // label is up 0.4 seconds later.
        Assert.Equal((($"{Coins}", "0"), 1), (Scores(), Bot.Round.Index));
        Game.Wait(0.4f);
        Assert.True(Game.Sees("Round 2/9"));

        (string Total, string Won) Scores() => (Race.m_WinnerLevelScoreText.Text, Race.m_LevelCompleteScoreText.Text);
    }

    [Fact]
    public void AnInstantRetryRunsDuringItsCountdown()
    {
        LaunchToGate();
        Race.retryGame();
        // The limit of one second is well short of the wait that follows a tapped retry.
        Game.WaitUntil(() => Race.m_MainPlayerMeshObj!.m_IsPlayerPause, 1);
        Assert.True(Bot.PlayRound());
        Assert.Equal(3, Sent(ProgressStatus.Start, "RACE_LEVEL_1"));
    }
}

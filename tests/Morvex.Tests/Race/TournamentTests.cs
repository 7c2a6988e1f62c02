/*
 * Follows tournaments of nine rounds from the first start to the completed screen, and the ways in
 * which a player is eliminated. The bot plays and closes rounds, while the tests read the counts,
 * panels and events between its steps. PlayRound ends with the result on show and WinRound carries
 * on from there, so checks on a round's result stand between the two. Elimination is reached by
 * waiting at a gate or by setting the rivals' finished flags directly.
 */
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Race;

public class TournamentTests : RaceTest
{
    [Theory]
    [InlineData(1, "EM", "EASY", new[] { 2, 3, 5, 4, 33, 16, 12, 18, 13 })]
    [InlineData(0, "HM", "HARD", new[] { 9, 26, 10, 34, 11, 7, 32, 24, 4 })]
    public void NineWonRoundsWinTheTournament(int easy, string roundPrefix, string tournamentPrefix, int[] designTypes)
    {
        Launch((Keys.EasyMode, easy));
        for (var round = 1; round <= 9; round++)
        {
            Bot.StartRound();
            Assert.Equal(designTypes[round - 1], Player_RACE.m_LEVEL_DESIGN_TYPE);
            // One digit per round: four rivals in rounds 1 to 5, three in 6 and 7, two in 8 and
            // one in 9.
            Assert.Equal("444443321"[round - 1] - '0', Game.Shown<AI_Player_123>().Count());
            Assert.True(Game.Sees($"Round {round}/9"));
            var coinsBefore = Coins;
            Assert.True(Bot.PlayRound());
            Assert.InRange(Coins - coinsBefore, 200, 499);
            // Each round counts for 11 percent, which would end at 99, so the ninth is shown as
            // 100.
            Assert.True(Game.Sees($"{(round == 9 ? 100 : round * 11)}% TOURNAMENT COMPLETE"));
            Bot.WinRound();
            Assert.Equal(1, Sent(ProgressStatus.Complete, $"{roundPrefix}_RACE_LEVEL_{round}"));
        }
        Assert.True(Game.Sees("MORVEX 1 \nCompleted"));
        Assert.Equal(1, Sent(ProgressStatus.Complete, $"{tournamentPrefix}_MODE_MORVEX_1"));
        Assert.Equal(1, Game.RatePopup.Shown);

        Game.Tap("Next tournament");
        Assert.True(Game.Sees("MORVEX 2") && Game.Sees($"{Coins}"));
        Bot.StartRound();
        // Index 10 is round 1 of the second tournament, as the index runs on across tournaments.
        Assert.Equal(10, Bot.Round.Index);
    }

    /// <summary>An even tournament, so its steps are the level ones.</summary>
    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void TheFortiethTournamentIsWonAtAnyFrameRateAndAcrossLongFrames(float framesPerSecond)
    {
        // 39 tournaments of nine rounds come before it, so it starts at index 352.
        Launch((RaceKeys.Round, 39 * RoundCounter.RoundsPerTournament + 1));
        var frames = 0;
        // Every 97th frame lasts two seconds, whatever the frame rate. A runner must not pass a
        // gate or lose part of its stack in such a leap, hence the full 45 in each round.
        Game.FrameEnded += () => Game.FrameSeconds = ++frames % 97 == 0 ? 2 : 1 / framesPerSecond;
        for (var round = 1; round <= 9; round++)
        {
            Assert.True(Bot.PlayRound());
            Assert.Equal(45, Race.m_MainPlayerMeshObj!.m_Stack_Count);
            Bot.WinRound();
        }
        Assert.True(Game.Sees("MORVEX 40 \nCompleted"));
    }

    [Fact]
    public void AnIdlePlayerIsEliminatedAndCanRetryAfterACountdown()
    {
        LaunchToGate();
        // The player never answers, so all four rivals finish and the player comes fifth. The long
        // limit leaves them time for their own questions.
        Game.WaitUntil(() => Race.m_RoundFailedPanel.IsShown, 200);
        Assert.Equal(4, Player_RACE.m_LevelComplete_PLAYER_LIST.Count);
        Assert.True(Game.Sees($"4. {TextDirection.Isolated(Player_RACE.m_LevelComplete_PLAYER_LIST[3])}"));
        Assert.Equal("5th", Race.m_RankText.Text);
        Assert.False(Race.IsKeypadUp);

        Game.Tap("Retry race");
        var retriedAt = Game.Elapsed;
        Bot.StartRound();
        // The last argument is a tolerance: the restart takes 3.75 seconds, give or take 0.1.
        Assert.Equal(3.75, Game.Elapsed - retriedAt, 0.1);
        Assert.Equal((1, 0, 1), (Bot.Round.Index, Coins, Sent(ProgressStatus.Fail, "RACE_LEVEL_1")));
        Assert.True(Bot.PlayRound());
    }

    /// <summary>
    /// English ranks take the ending of their number; the other languages' endings don't change with it. The seeds draw
    /// 752 and 751.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", 2, " @ 752nd position")]
    [InlineData("ENGLISH", 5, " @ 751st position")]
    [InlineData("TURKISH", 2, " @ 752. sıra")]
    [InlineData("PORTUGUESE", 2, " @ 752º lugar")]
    public void TheEliminatedPanelGivesTheRankInTheLanguagesOwnForm(string language, int seed, string rank)
    {
        Use(new Session(seed, (Keys.Language, language)));
        Bot.ReachGate();
        Game.WaitUntil(() => Race.m_RoundFailedPanel.IsShown, 200);
        Assert.True(Game.Sees(rank));
    }

    /// <summary>
    /// The letters are the last ones of the rivals' tags. It matters who has finished and not just
    /// how many: in round 4 A, B and D leave the player in, while A, B and C put the player out. In
    /// round 7 it takes A and B.
    /// </summary>
    [Theory]
    [InlineData(3, "ABC", false)]
    [InlineData(4, "ABD", false)]
    [InlineData(4, "ABC", true)]
    [InlineData(7, "AC", false)]
    [InlineData(7, "AB", true)]
    [InlineData(8, "A", false)]
    [InlineData(9, "A", true)]
    public void ThePlayerIsOutWhenTheWatchGroupHasFinished(int round, string finished, bool eliminated)
    {
        Launch();
        Bot.StartAt(round);
        foreach (var runner in Game.Shown<AI_Player_123>())
            runner.m_LevelCompleted = finished.Contains(runner.Owner.Tag[^1]);
        // A single frame is enough for the check, and leaves the rivals no time to finish by
        // running.
        Game.Frame();
        Assert.Equal(eliminated, Race.m_RoundFailedPanel.IsShown);
    }

    [Fact]
    public void OnlyThePlayersOwnRowIsMarkedWhenARivalHasTheSameName()
    {
        LaunchToGate((Keys.RacePlayerName, "Mia"));
        // Entered before the player finishes, so the rival takes row 1 and the player row 2 under
        // the same name.
        Player_RACE.m_LevelComplete_PLAYER_LIST.Add("Mia");
        Bot.PlayRound();
        Color Ground(string row) => Game.Shown<Label>().Single(label => label.Text == row).Owner.Parent!.Get<Image>().Color;
        // The escapes are Unicode's isolate marks around the name; the row is found by its exact
        // text, so they must be there.
        Assert.NotEqual(Ground("1. \u2068Mia\u2069"), Ground("2. \u2068Mia\u2069"));
    }
}

/*
 * Runs the same checks over the design types 1 to 36. Some place a LoneGate and read or time its
 * card; the others play real rounds through Start, which joins a Session, a RaceBot and a
 * QuestionSolver. Seeds are fixed, so a failure can be repeated with the type and seed that caused
 * it.
 */
using Morvex.Game.Gates;
using Morvex.Game.Track;

namespace Morvex.Tests.Gates;

public class EveryTypeTests
{
    public static TheoryData<int> Types => [.. Enumerable.Range(1, 36)];

    [Theory, MemberData(nameof(Types))]
    public void TheCardAloneTellsTheAnswer(int type)
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            var lone = new LoneGate(type, seed);
            // Before the runner arrives the card may show nothing but a question mark, or the
            // answer could be read early.
            Assert.Equal("?", Assert.Single(lone.Shown<Label>()).Text);

            lone.Arrive().Frame();
            Assert.True(lone.Gate.IsRight(CardReader.Solve(lone)), $"seed {seed}");
        }
    }

    [Theory, MemberData(nameof(Types))]
    public void AWrongAnswerIsAskedAgainAndARightOneLeadsOn(int type)
    {
        var (session, bot) = Start(DesignRound.Of(type).First(), seed: type);
        bot.ReachGate();
        var gate = bot.Solver.OpenGate!;
        // The gate's object is named after the right answer, as the comparison with the staircase
        // further down relies on.
        var name = gate.Owner.Name;

        // Now and then every box of a shell game holds the right number.
        var couldErr = gate is not ShellGamePresenter || gate.Owner.FindAll<OptionTap>().Any(box => box.Answer != name);
        // When every box is right, even a deliberately wrong pick comes out right. The race then
        // moves on, and there is no second asking to test.
        Assert.Equal(couldErr, Answer(right: false).m_FalseAnswer);
        if (!couldErr)
            return;
        bot.ReachGate();
        // The same gate must ask the same question again; a new gate or a changed name would mean
        // that the mistake was let through.
        Assert.Equal((gate, name), (bot.Solver.OpenGate, gate.Owner.Name));

        var staircase = Answer(right: true);
        Assert.Equal((false, name), (staircase.m_FalseAnswer, $"{staircase.m_Answer}"));
        session.WaitUntil(() => bot.Solver.OpenGate is not null);
        Assert.NotSame(gate, bot.Solver.OpenGate);

        // Waits for the steps after answering, because the staircase appears some frames after the
        // solver has acted.
        Staircase Answer(bool right)
        {
            Assert.True(bot.Solver.Answer(right));
            session.WaitUntil(() => gate.gm_StepsSet.Exists());
            return gate.gm_StepsSet!.Get<Staircase>();
        }
    }

    [Theory, MemberData(nameof(Types))]
    public void APersonWinsMostRounds(int type)
    {
        // The best of three: the third round is played only if it decides.
        var results = DesignRound.Of(type).Take(3).Select((round, i) => Start(round, seed: i, thinkSeconds: 3).Bot.PlayRound());
        // The query is lazy and Take stops at the second win, so two wins at the start leave the
        // third round unplayed. A ToList before this would play all three.
        Assert.Equal(2, results.Where(won => won).Take(2).Count());
    }

    [Theory, MemberData(nameof(Types))]
    public void WaitingAtACardAllocatesNothing(int type)
    {
        var lone = new LoneGate(type).Arrive();
        lone.Gate.m_SkipButtonGM.Show();
        // The opening seconds may allocate; they pass before the first reading, so only the steady
        // waiting is measured.
        lone.Wait(5);

        // The counter covers this thread alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            lone.Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static (Session Session, RaceBot Bot) Start(DesignRound round, int seed, float thinkSeconds = 0)
    {
        var session = new Session(seed, round.Presets) { FrameSeconds = 1 / 30f };
        return (session, round.Start(session,
            new QuestionSolver(session) { ThinkSeconds = thinkSeconds, ReactionSeconds = 0.25f }));
    }
}

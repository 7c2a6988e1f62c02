using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>A round of the real race that asks a given design type, and the way to get there.</summary>
public sealed record DesignRound(bool Easy, RoundCounter Counter)
{
    /// <summary>The preferences of a player who stands at the start of its tournament.</summary>
    public (string Key, object Value)[] Presets =>
        [(Keys.EasyMode, Easy ? 1 : 0), (RaceKeys.Round, Counter.FirstOfTournament.Index), (RaceKeys.RatingAsked, 1)];

    /// <summary>Every such round of both difficulties, the earliest first.</summary>
    public static IEnumerable<DesignRound> Of(int designType) =>
        from index in Enumerable.Range(1, DesignPatterns.Easy.Count * RoundCounter.RoundsPerTournament)
        from easy in new[] { true, false }
        let counter = new RoundCounter(index)
        where counter.DesignTypeIn(easy ? DesignPatterns.Easy : DesignPatterns.Hard) == designType
        select new DesignRound(easy, counter);

    /// <summary>Starts it in a session that was made with <see cref="Presets"/>.</summary>
    public RaceBot Start(Session session, QuestionSolver? solver = null)
    {
        var bot = new RaceBot(session) { Solver = solver ?? new QuestionSolver(session) };
        bot.StartAt(Counter.Round);
        return bot;
    }
}

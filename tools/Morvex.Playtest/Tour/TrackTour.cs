/*
 * Plays two race sessions and one puzzle session from first gate to finish, saving each at chosen
 * moments. A bot gives the answers, and the runner's own state tells when a moment has come.
 * Saving also moves the session forward, so the saves must follow the order in which the run
 * reaches them.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Runners;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>
/// The run between the gates: the tower, the climb, the fall and the finish, in both styles of step and both modes.
/// </summary>
public static class TrackTour
{
    public static void Walk(TourSettings tour)
    {
        Race(tour, "boxes", tournament: 39);
        Race(tour, "ovals", tournament: 40);
        Iq(tour);
    }

    private static void Race(TourSettings tour, string style, int tournament)
    {
        // Tournaments count from one here: with N rounds in each, 39 gives 38 * N + 2.
        var round = new RoundCounter((tournament - 1) * RoundCounter.RoundsPerTournament + 2);
        var design = new DesignRound(Easy: true, round);
        var session = tour.NewSession(design.Presets);
        var bot = design.Start(session);
        var runner = session.Shown<Player_123_RACE>().Single();
        var save = Saver(tour, session, style);

        bot.ReachGate();
        // The wrong answer comes first because the fall needs it; the next gate is then answered
        // right to get the climb.
        bot.Solver.Answer(right: false);
        save("tower", () => runner.isLengthCalculated, 0.6f);
        save("fall", () => runner.m_DESTROYING_PLAYER, 0.2f);
        bot.ReachGate();
        bot.Solver.Answer(right: true);
        save("climb", () => runner.isLengthCalculated && !runner.m_IsPlayerPause, 0.45f);
        for (var gate = 2; gate <= 3; gate++)
        {
            bot.ReachGate();
            bot.Solver.Answer(right: true);
        }
        // Three right answers have been given by now, and the counter is awaited at 4; the wrong
        // one is not counted.
        save("home-straight", () => runner.m_Counter == 4 && runner.speed == Runner.RunSpeed, 0.4f);
        save("cheer", () => !Player_RACE.m_IS_GAME_PLAYING, 1.4f);
    }

    private static void Iq(TourSettings tour)
    {
        var session = tour.NewSession((Keys.LevelIndex, 5));
        var bot = new IqBot(session);
        bot.ReachPuzzle();
        var runner = session.Shown<Player_123_IQ>().Single();
        var save = Saver(tour, session, "iq");

        bot.SolvePuzzle();
        save("tower", () => runner.isLengthCalculated, 0.6f);
        save("climb", () => !runner.m_IsPlayerPause, 0.4f);
        save("approach", () => runner.speed == Runner.RunSpeed, 0.35f);
        bot.SolvePuzzle();
        save("home-straight", () => runner.m_Counter == 3 && runner.speed == Runner.RunSpeed, 0.3f);
        save("cheer", () => !Player_IQ.m_IS_GAME_PLAYING, 2.6f);
    }

    /// <summary>
    /// The condition is awaited first, then the extra delay runs, so each delay counts from the
    /// moment itself and not from the previous save.
    /// </summary>
    private static Action<string, Func<bool>, float> Saver(TourSettings tour, Session session, string prefix) =>
        (name, moment, after) =>
    {
        session.WaitUntil(moment, what: name);
        session.Wait(after);
        tour.Save(session, $"track-{prefix}-{name}");
    };
}

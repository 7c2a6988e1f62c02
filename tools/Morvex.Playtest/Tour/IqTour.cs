/*
 * Plays an IQ level from the home screen to its coins, goes on to the second level and back to the
 * lobby, and saves a picture at each stop. The stops depend on one another, since each starts from
 * the screen the last one left. Afterwards four fresh sessions, preset to levels 142 to 145, are
 * each played to the winner window.
 */
using Morvex.Game.Iq;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>An IQ level from count-in to coins, the lobby, the network dialog and the other skies.</summary>
public static class IqTour
{
    public static void Walk(TourSettings tour)
    {
        var session = tour.NewSession();
        var bot = new IqBot(session);

        // Captures the session variable, not its first value, so after the reassignment in the
        // loop below it photographs the new session.
        void Save(string name, float after = 0.6f)
        {
            session.Wait(after);
            tour.Save(session, $"iq-{name}");
        }

        session.Tap(HomeScreen.IqButton);
        Save("count-in", 0.45f);
        Save("start", 0.3f);
        var puzzle = bot.ReachPuzzle();
        Save("first-puzzle");
        bot.Solver.Solve(puzzle);
        Save("solved", 0.8f);
        Save("climb", 3.6f);
        bot.ReachFinish();
        Save("finish", 0.8f);
        bot.ReachWinnerWindow();
        Save("winner", 1.2f);
        session.Tap("Continue");
        Save("coins", 0.5f);
        bot.ReachPuzzle();
        Save("second-level");
        session.Tap("Back to lobby");
        Save("lobby");

        // Comes last in this session, as the network is not switched on again.
        session.Network.Online = false;
        session.Manager.manuallyCheckInternet();
        Save("offline");

        for (var level = 142; level <= 145; level++)
        {
            // The presets move together: level 142 starts at puzzle 284 with 14200 coins.
            session = tour.NewSession((Keys.LevelIndex, level), (Keys.PuzzleIndex, level * 2), (IqKeys.CoinScore, level * 100));
            // A bot is bound to the session it was made with, so each new session needs its own.
            bot = new IqBot(session);
            bot.ReachWinnerWindow();
            Save($"winner-level-{level}", 1.2f);
        }
    }
}

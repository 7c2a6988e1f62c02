/*
 * Plays a whole tournament and saves each window as it comes up: lobby, countdown, keypad, exit
 * question, network dialog, a failed round, a won one and the standings. The rest of the
 * tournament is skipped gate by gate until its winner panel shows. A second session then returns
 * to the lobby by leaving a race. Each step relies on the window the last one left open or closed.
 */
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>The race from its lobby to the tournament panel, with every window on the way.</summary>
public static class RaceTour
{
    public static void Walk(TourSettings tour)
    {
        // The stock of skips feeds the loop further down, which spends one on each pass.
        var session = tour.NewSession((Keys.Skips, 9));
        var bot = new RaceBot(session);

        // Follows the session variable, so it also serves the second session at the end.
        void Save(string name, float after = 0.6f)
        {
            session.Wait(after);
            tour.Save(session, $"race-{name}");
        }

        session.Tap(HomeScreen.RaceButton);
        Save("goal", 10);
        session.Tap("Got it");
        Save("lobby");
        session.Tap("Start");
        Save("count-in", 2.5f);
        Save("countdown", 1.7f);
        bot.ReachGate();
        session.Tap("Key 7");
        Save("keypad");
        session.Tap("Leave race");
        Save("exit");
        session.Tap("Keep playing");

        session.Network.Online = false;
        session.Manager.manuallyCheckInternet();
        Save("offline");
        // The network has to be back before play can go on from the dialog.
        session.Network.Online = true;
        bot.Step(right: false);
        // The second wrong answer waits until game time runs again after the first.
        session.WaitUntil(() => session.Scene.Time.Scale > 0);
        bot.Solver.Answer(right: false);
        session.WaitUntil(() => bot.Race.m_OhNoPanel.IsShown);
        Save("oh-no", 0.4f);
        session.WaitUntil(() => bot.Race.m_RoundFailedPanel.IsShown, 300);
        Save("failed", 4.5f);

        bot.PlayRound();
        Save("winner", 1.2f);
        // Adds to the wait before it, so this is 1.2 + 1.9 = 3.1 seconds after the panel was
        // reached.
        Save("winner-coins", 1.9f);
        bot.ReachGate();
        Save("standings", 9);
        while (!bot.Race.m_MorvexWinnerPanel.IsShown)
        {
            bot.ReachGate();
            session.Tap("Skip");
            // Saved before the wait below, while the effect of the skip is still on show.
            if (bot.Round.Round == 2)
                Save("skipped");
            // Waits for the review window to go, so that the next pass starts with a clear track.
            session.WaitUntil(() => !bot.Race.m_Review_WindowGM.IsShown);
        }
        Save("tournament", 2.5f);

        // Back in the lobby after a count-in with the name field left empty.
        session = tour.NewSession((RaceKeys.GoalSeen, 1));
        // The old bot still drives the old session.
        bot = new RaceBot(session);
        bot.ReachGate();
        session.Tap("Leave race");
        session.Tap("Exit");
        Save("lobby-again", 1);
    }
}

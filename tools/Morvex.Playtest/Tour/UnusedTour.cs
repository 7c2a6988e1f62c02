/*
 * Builds small scenes for pieces that the levels leave out and saves each in one or two states.
 * Every scene starts from a new session, so nothing done in one carries into the next. Waits
 * before most saves give the scene time to move on after input.
 */
using Morvex.Game.Art;
using Morvex.Game.Shell;
using Morvex.Game.Unused;

namespace Morvex.Playtest;

/// <summary>What no level uses, each in a small scene: the stretch row, the leaderboard and the path puzzle.</summary>
public static class UnusedTour
{
    public static void Walk(TourSettings tour)
    {
        Stretch(tour, inRace: true, "unused-stretch-race");
        Stretch(tour, inRace: false, "unused-stretch-iq");
        Leaderboard(tour);
        Paths(tour);
    }

    private static void Stretch(TourSettings tour, bool inRace, string name)
    {
        var session = tour.NewSession();
        StretchScene.Reach(session, inRace);
        tour.Save(session, name);
        // The press lands mid-screen and no release is sent, so the second save shows the row
        // still held.
        session.Send(InputKind.PointerDown, tour.Setup.Settings.Screen / 2);
        session.Wait(0.38f);
        tour.Save(session, $"{name}-held");
    }

    private static void Leaderboard(TourSettings tour)
    {
        var session = tour.NewSession();
        var leaderboard = LeaderboardCard.Create();
        session.Scene.Add(new SceneObject("Screen", new ScreenLayer(Layers.Windows), Ui.Modal("Leaderboard", leaderboard)));
        // The rank is set once the card is in the scene, and the wait follows before saving.
        leaderboard.Get<QX_LeaderBoardScript>().SetPlayerRank(from: 0, rank: 1230);
        session.Wait(2);
        tour.Save(session, "unused-leaderboard");
    }

    private static void Paths(TourSettings tour)
    {
        var paths = new PathScene(tour.NewSession());
        paths.Draw(inOneFrame: false, 1, 2, 3, 4, 8);
        paths.Draw(inOneFrame: false, 5, 9, 13, 14);
        paths.Session.Wait(1);
        tour.Save(paths.Session, "unused-path-puzzle");

        // This stroke picks up at 14, where the second one stopped. With the last stroke, the
        // three paths cover cells 1 to 16 once each.
        paths.Draw(inOneFrame: false, 14, 15, 16, 12);
        paths.Draw(inOneFrame: false, 7, 6, 10, 11);
        paths.Session.Wait(1.5f);
        tour.Save(paths.Session, "unused-path-puzzle-solved");
    }
}

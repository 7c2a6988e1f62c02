/*
 * Follows three pair puzzles through five states, each puzzle in its own session. The solver makes
 * one step, then the pointer is driven by hand so that a drag can be caught in mid-air. After the
 * hint, the same puzzle is failed and then solved, so the last picture also shows that a retry
 * works.
 */
using Morvex.Game.Puzzles;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Each kind of pair puzzle: untouched, half done, hinted, failed and solved.</summary>
public static class PairsTour
{
    public static void Walk(TourSettings tour)
    {
        foreach (var (kind, index) in new[] { ("three", 0), ("four", 3), ("chains", 41) })
        {
            var session = tour.NewSession((Keys.PuzzleIndex, index));
            var solver = new PuzzleSolver(session) { Drags = true };

            void Save(string name, float after = 0.4f)
            {
                session.Wait(after);
                tour.Save(session, $"pairs-{kind}-{name}");
            }

            // The cast throws unless the preset index leads to a pair puzzle, so the indices above
            // must be chosen to match.
            var puzzle = (PairPuzzleShell)new IqBot(session).ReachPuzzle();
            Save("untouched", 0);

            solver.Step(puzzle);
            var grip = session.PointOf(puzzle.TileNamed(puzzle.Answers[0][1]).Owner);
            // Stops 58% of the way to the other tile: from x = 100 to x = 300 that is 216.
            var held = Vector2.Lerp(grip, session.PointOf(puzzle.TileNamed(puzzle.Answers[1][1]).Owner), 0.58f);
            session.Send(InputKind.PointerDown, grip);
            session.Send(InputKind.PointerMoved, held);
            // Saved while the pointer is still down, so the tile is seen in the hand; the release
            // follows only afterwards.
            Save("half-done");
            session.Send(InputKind.PointerUp, held);

            session.Tap("Hint");
            Save("hinted");
            solver.Fail(puzzle);
            Save("failed", 0.8f);

            // With no ad to hand, none covers the retry.
            session.Ads.FailLoads = true;
            solver.Solve(puzzle);
            Save("solved", 1.6f);
        }
    }
}

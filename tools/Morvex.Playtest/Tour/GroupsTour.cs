/*
 * Takes three pictures of each kind of group puzzle. Each kind starts a session of its own at a
 * preset puzzle index; the bot reaches the puzzle, makes some right moves and a wrong one, then
 * solves the rest. The steps build on one another within a session, so their order matters.
 */
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Each kind of group puzzle untouched, half done after a wrong move, and solved.</summary>
public static class GroupsTour
{
    private static readonly (string Kind, int Index, int HalfTheMoves)[] Kinds =
        [("complete", 4, 1), ("sort", 9, 3), ("shape", 14, 1), ("section", 24, 1), ("memory", 19, 3)];

    public static void Walk(TourSettings tour)
    {
        foreach (var (kind, index, halfTheMoves) in Kinds)
        {
            // Two puzzles make a level, so index 9 belongs to level 9 / 2 + 1 = 5.
            var session = tour.NewSession((Keys.PuzzleIndex, index), (Keys.LevelIndex, index / 2 + 1));
            var bot = new IqBot(session) { Solver = new PuzzleSolver(session) { Pace = 1.4f } };
            var puzzle = bot.ReachPuzzle();
            tour.Save(session, $"groups-{kind}-untouched");

            // Runs one time more than halfTheMoves: with 3, moves 0 to 2 are right and move 3 is
            // wrong.
            for (var move = 0; move <= halfTheMoves; move++)
                bot.Solver.Step(puzzle, right: move < halfTheMoves);
            tour.Save(session, $"groups-{kind}-half-done");

            bot.Solver.Pace = 0;
            bot.Solver.Solve(puzzle);
            // Gives the solved board time to settle before its picture.
            session.Wait(1.6f);
            tour.Save(session, $"groups-{kind}-solved");
        }
    }
}

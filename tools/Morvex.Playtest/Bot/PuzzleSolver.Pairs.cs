using Morvex.Game.Puzzles;

namespace Morvex.Playtest;

public sealed partial class PuzzleSolver
{
    private void MoveOnPairs(PairPuzzleShell puzzle, bool right)
    {
        if (HasFailed(puzzle))
        {
            TapIfReachable(puzzle.m_TryButton);
            return;
        }
        if (!puzzle.TakesInput || NextLink(puzzle, right) is not var (from, to))
            return;

        var (start, end) = (puzzle.TileNamed(from).Owner, puzzle.TileNamed(to).Owner);
        if (puzzle is Pair_3X3_Puzzle_script { Links: { m_ClickOrder: ClickOrder.Centre } or { IsCentreWaiting: true } })
        {
            // A pending centre would take the first tap for itself. A tap on it lets it go, once it has a link.
            var centre = puzzle.Gaps[0].Pending ?? puzzle.Gaps[1].Pending!;
            var isBare = puzzle.Gaps.All(gap => gap.Pending == centre);
            TapIfReachable(puzzle.TileNamed(isBare ? puzzle.Answers[0][puzzle.Answers[1].IndexOf(centre)] : centre).Owner);
        }
        else if (driver.CanReach(start) && driver.CanReach(end))
        {
            Join(start, end);
        }
    }

    private void Join(SceneObject start, SceneObject end)
    {
        if (Drags)
        {
            driver.Drag(start, end, DragSeconds);
            return;
        }
        driver.Tap(start);
        driver.Wait(Pace);
        TapIfReachable(end);
    }

    private void TapIfReachable(SceneObject target)
    {
        if (driver.CanReach(target))
            driver.Tap(target);
    }

    /// <summary>
    /// The two tiles to join next, in the order to touch them. A wrong board has its last column moved on by one.
    /// </summary>
    private static (string From, string To)? NextLink(PairPuzzleShell puzzle, bool right)
    {
        var columns = puzzle.Answers.ToArray();
        if (!right)
            columns[^1] = [.. columns[^1].Skip(1), columns[^1][0]];

        // Unwanted links are replaced first, or the last free tiles would fill the board and have it judged too early.
        var moves =
            from gap in puzzle.Gaps.Index()
            from link in columns[gap.Index].Zip(columns[gap.Index + 1], (left, partner) => new Link(left, partner))
            where !gap.Item.Links.Contains(link)
            orderby gap.Item.Links.Any(made => made.Left == link.Left || made.Right == link.Right) descending
            let fromRight = columns.Length == 2 ? gap.Item.PendingRight is not null : gap.Index == 1
            select ((string, string)?)(fromRight ? (link.Right, link.Left) : (link.Left, link.Right));
        return moves.FirstOrDefault();
    }
}

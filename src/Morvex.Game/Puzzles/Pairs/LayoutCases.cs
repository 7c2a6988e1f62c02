namespace Morvex.Game.Puzzles;

/// <summary>
/// The ways a board is shuffled. A case has a list for each column, which says for each of its tiles the child whose place
/// it takes; tiles are children in row order, and never leave their column. The first case of a table is the tutorial's.
/// The tiles' resting places, with every set of answers in one row, are in no table, and a retry never lays them out.
/// </summary>
public static class LayoutCases
{
    public static readonly int[][][] ThreePairs =
    [
        [[0, 2, 4], [3, 5, 1]],
        [[0, 2, 4], [5, 1, 3]],
        [[0, 4, 2], [1, 3, 5]],
        [[2, 0, 4], [1, 3, 5]],
        [[4, 2, 0], [1, 3, 5]],
    ];

    public static readonly int[][][] FourPairs =
    [
        [[0, 2, 4, 6], [3, 5, 7, 1]],
        [[0, 2, 4, 6], [5, 7, 1, 3]],
        [[0, 2, 4, 6], [7, 1, 3, 5]],
        [[0, 2, 4, 6], [3, 1, 7, 5]],
        [[0, 2, 4, 6], [5, 3, 1, 7]],
        [[0, 2, 4, 6], [7, 3, 5, 1]],
        [[4, 6, 0, 2], [1, 3, 5, 7]],
        [[6, 4, 2, 0], [1, 3, 5, 7]],
        [[0, 6, 4, 2], [1, 3, 5, 7]],
        [[0, 2, 6, 4], [1, 3, 5, 7]],
        [[2, 0, 4, 6], [1, 3, 5, 7]],
        [[0, 4, 2, 6], [1, 3, 5, 7]],
        [[2, 4, 0, 6], [1, 3, 5, 7]],
    ];

    public static readonly int[][][] ThreeChains =
    [
        [[3, 0, 6], [7, 4, 1], [2, 5, 8]],
        [[0, 6, 3], [1, 4, 7], [8, 5, 2]],
        [[0, 6, 3], [7, 1, 4], [2, 5, 8]],
        [[0, 6, 3], [1, 4, 7], [5, 2, 8]],
        [[0, 3, 6], [1, 4, 7], [2, 8, 5]],
    ];
}

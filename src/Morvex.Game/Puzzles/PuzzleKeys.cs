/*
 * Names the saved values that carry puzzle progress between sessions, so changing a string loses
 * touch with what is already stored under it.
 */
namespace Morvex.Game.Puzzles;

/// <summary>The preferences that only the puzzles write.</summary>
public static class PuzzleKeys
{
    public const string FailCount = "PUZZLE_FAIL_COUNT";

    public const string TwoColumnTutorial = "PUZZLE_PAIR_2_3";
    public const string ThreeColumnTutorial = "PUZZLE_PAIR_3_3";
    public const string CompleteGroupTutorial = "PUZZLE_GROUP_1";
    public const string SortTutorial = "PUZZLE_GROUP_2";
    public const string ShapeTutorial = "PUZZLE_GROUP_3_SHAPE";

    public const string NormalBandIndex = "IQ_PROGRESS_NORMAL_IMG_INDEX";
    public const string NormalBandTitle = "IQ_PROGRESS_NORMAL_TITLE_TEXT";
    /// <summary>
    /// Holds the step, not a percentage: a stored 7 reads back as 35 percent.
    /// </summary>
    public const string NormalBandStep = "IQ_PROGRESS_NORMAL_PERCENT";
    /// <summary>
    /// Is -1 while the normal band is current.
    /// </summary>
    public const string InfiniteBandIndex = "IQ_PROGRESS_INFINITE_IMG_INDEX";
    public const string InfiniteBandTitle = "IQ_PROGRESS_INFINITE_TITLE_TEXT";
    public const string InfiniteBandStep = "IQ_PROGRESS_INFINITE_PERCENT";
}

namespace Morvex.Game.Puzzles;

/// <summary>
/// The three-column puzzle: each of three centre pictures is to be linked to one on its left and one on its right.
/// </summary>
public sealed class Pair_3X3_Puzzle_script : PairPuzzleShell
{
    public List<string> m_LHS_ANSWER_OPTIONS = [], m_CHS_ANSWER_OPTIONS = [], m_RHS_ANSWER_OPTIONS = [];

    /// <summary>The drag's line has been pulled far enough from its tile to link the next one it reaches.</summary>
    public bool m_IsStartConneting;

    /// <summary>The press that is held has been a drag at some point.</summary>
    public bool m_IsDraggingStarted;

    public ThreeColumnLinks Links { get; } = new();

    public override IReadOnlyList<List<string>> Answers => [m_LHS_ANSWER_OPTIONS, m_CHS_ANSWER_OPTIONS, m_RHS_ANSWER_OPTIONS];

    public override IReadOnlyList<LinkList> Gaps => [Links.LeftToCentre, Links.CentreToRight];

    protected override string TutorialKey => PuzzleKeys.ThreeColumnTutorial;

    public override void Reset()
    {
        Links.Clear();
        m_IsStartConneting = false;
        m_ResetBlocks = true;
    }

    protected override void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows) =>
        (m_LHS_ANSWER_OPTIONS, m_CHS_ANSWER_OPTIONS, m_RHS_ANSWER_OPTIONS) = ([.. rows[0]], [.. rows[1]], [.. rows[2]]);

    protected override IReadOnlyList<int[][]> Cases => LayoutCases.ThreeChains;

    protected override int[][] ChooseBoard(bool tutorial) => tutorial ? Cases[0] : Random.Pick(Cases);

    protected override void OnChecking(bool solved)
    {
        Log.Debug($"m_PairsCount {Links.LeftToCentre.Links.Intersect(RightLinksAcross(0)).Count()}");
        if (!solved && Preferences.GetInt(Keys.PuzzleIndex) is not 0 and var index)
            Log.Debug($"PUZZLE_NUMBER = {index}");
    }
}

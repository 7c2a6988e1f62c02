namespace Morvex.Game.Puzzles;

/// <summary>The two-column puzzle: three or four pictures on the left, each to be linked to its partner on the right.</summary>
public sealed class PairPuzzle_script : PairPuzzleShell
{
    public List<string> m_LHS_ANSWER_OPTIONS = [], m_RHS_ANSWER_OPTIONS = [];

    /// <summary>The boards for three pairs and for four.</summary>
    public SceneObject[] m_GridSet = [];

    /// <summary>A press has started a gesture that has not ended yet.</summary>
    public bool m_IsStartConneting;

    /// <summary>The columns that the gesture has touched.</summary>
    public bool m_Is_LHS_OPTION_SELECTED, m_Is_RHS_OPTION_SELECTED;

    public TwoColumnLinks Links { get; } = new();

    public override IReadOnlyList<List<string>> Answers => [m_LHS_ANSWER_OPTIONS, m_RHS_ANSWER_OPTIONS];

    public override IReadOnlyList<LinkList> Gaps => [Links.List];

    protected override string TutorialKey => PuzzleKeys.TwoColumnTutorial;

    public override void Reset()
    {
        Links.List.Clear();
        m_ResetBlocks = true;
    }

    protected override void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows) =>
        (m_LHS_ANSWER_OPTIONS, m_RHS_ANSWER_OPTIONS) = ([.. rows[0]], [.. rows[1]]);

    protected override IReadOnlyList<int[][]> Cases =>
        m_LHS_ANSWER_OPTIONS.Count == 3 ? LayoutCases.ThreePairs : LayoutCases.FourPairs;

    protected override int[][] ChooseBoard(bool tutorial)
    {
        var isSmall = m_LHS_ANSWER_OPTIONS.Count == 3;
        m_Grid = m_GridSet[isSmall ? 0 : 1];
        foreach (var grid in m_GridSet)
            grid.SetShown(grid == m_Grid);
        return tutorial && isSmall ? Cases[0] : Random.Pick(Cases);
    }
}

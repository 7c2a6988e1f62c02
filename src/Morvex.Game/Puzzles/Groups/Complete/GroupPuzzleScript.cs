namespace Morvex.Game.Puzzles;

/// <summary>Complete the group: three boards in turn, each with three pictures of one kind and a slot for the fourth.</summary>
public sealed class GroupPuzzleScript : ThreePiecePuzzle
{
    private const int GroupSize = 4;
    private const float BoardChangeSeconds = 1;

    /// <summary>The boards, in the order they are shown.</summary>
    public SceneObject[] m_GridSet = [];

    protected override string TutorialKey => PuzzleKeys.CompleteGroupTutorial;

    public override void setGrid()
    {
        m_GridSet[0].Show();
        foreach (var (k, group) in m_GROUP_ANSWER_OPTIONS.Chunk(GroupSize).Index())
        {
            foreach (var (block, id) in m_GridSet[k].FindAll<GROUP_BLOCK>().Zip(group))
                block.Become(id);
            m_GridSet[k].FindAll<GROUP_INPUT_BLOCK_PUZZLE>().Single().Owner.Name = group[^1];
            m_BLOCK_OPTIONS[k].Become(group[^1]);
        }
    }

    protected override void switchNext(int index, string _Name) => Run(ChangeBoard(index));

    private IEnumerable<Wait> ChangeBoard(int index)
    {
        m_IsOn = false;
        var retired = m_GridSet[index - 1];
        yield return Wait.For(ScaleDown(retired, BoardChangeSeconds));
        retired.Hide();
        m_IsOn = true;
        if (index < m_GridSet.Length)
            m_GridSet[index].Show();
        else
            lateCallPuzzleComplete_1();
    }
}

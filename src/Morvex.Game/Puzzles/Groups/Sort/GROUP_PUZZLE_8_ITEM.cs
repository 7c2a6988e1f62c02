namespace Morvex.Game.Puzzles;

/// <summary>Sort into two groups: six items come one at a time, each for the open slot of tray A or of tray B.</summary>
public sealed class GROUP_PUZZLE_8_ITEM : DragPuzzle
{
    // Places in the two lists laid end to end. The first of each heads its tray and is never dealt.
    private const int A1 = 1, A2 = 2, A3 = 3, B1 = 5, B2 = 6, B3 = 7;

    private static readonly int[][] DealOrders =
    [
        [A1, A2, A3, B1, B2, B3],
        [A1, B2, A3, B1, A2, B3],
        [B1, A2, B3, A1, B2, A3],
        [B1, B2, A3, A2, B3, A1],
        [A1, A2, B3, A3, B2, B1],
    ];

    public List<string> m_GROUP_ANSWER_OPTIONS_A = [], m_GROUP_ANSWER_OPTIONS_B = [];

    /// <summary>The items, in the order they are offered.</summary>
    public GROUP_BLOCK_8_DRAG[] m_DRAG_BLOCK_OPTIONS = [];

    /// <summary>Each tray's slots, in the order they are filled.</summary>
    public GROUP_PUZZLE_8_INPUT_BLOCK[] m_INPUT_DRAG_BLOCK_OPTIONS_A = [], m_INPUT_DRAG_BLOCK_OPTIONS_B = [];

    /// <summary>Tray A and tray B.</summary>
    public SceneObject[] m_GridSet = [];

    private int m_DRAGINPUT_BLOCK_A_INDEX, m_DRAGINPUT_BLOCK_B_INDEX;

    protected override string TutorialKey => PuzzleKeys.SortTutorial;

    public override void setGrid()
    {
        Fill(m_GridSet[0], m_GROUP_ANSWER_OPTIONS_A);
        Fill(m_GridSet[1], m_GROUP_ANSWER_OPTIONS_B);
    }

    public override void Reset()
    {
        string[] ids = [.. m_GROUP_ANSWER_OPTIONS_A, .. m_GROUP_ANSWER_OPTIONS_B];
        foreach (var (item, dealt) in m_DRAG_BLOCK_OPTIONS.Zip(Random.Pick(DealOrders)))
        {
            item.Become(ids[dealt]);
            item.m_StartPoition = item.Owner.LocalPosition;
            item.Owner.Hide();
        }
        Offer(0);
    }

    protected override void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows) =>
        (m_GROUP_ANSWER_OPTIONS_A, m_GROUP_ANSWER_OPTIONS_B) = ([.. rows[0]], [.. rows[1]]);

    protected override void switchNext(int index, string _Name)
    {
        if (m_GROUP_ANSWER_OPTIONS_A.Contains(_Name))
            m_DRAGINPUT_BLOCK_A_INDEX++;
        else
            m_DRAGINPUT_BLOCK_B_INDEX++;

        if (index < m_DRAG_BLOCK_OPTIONS.Length)
            Offer(index);
        else
            lateCallPuzzleComplete_1();
    }

    private static void Fill(SceneObject tray, List<string> group)
    {
        tray.Show();
        tray.FindAll<GROUP_BLOCK>().Single().Become(group[0]);
        foreach (var slot in tray.FindAll<GROUP_PUZZLE_8_INPUT_BLOCK>())
            slot.m_GROUP_LIST = group;
    }

    /// <summary>Shows an item, and the next slot of each tray that is not full.</summary>
    private void Offer(int index)
    {
        m_DRAG_BLOCK_OPTIONS[index].Owner.Show();
        m_INPUT_DRAG_BLOCK_OPTIONS_A.ElementAtOrDefault(m_DRAGINPUT_BLOCK_A_INDEX)?.Owner.Show();
        m_INPUT_DRAG_BLOCK_OPTIONS_B.ElementAtOrDefault(m_DRAGINPUT_BLOCK_B_INDEX)?.Owner.Show();
    }
}

namespace Morvex.Game.Puzzles;

/// <summary>Memory: six cards face down, with three pictures twice. A pair that is found shrinks away.</summary>
public sealed class GROUP_PUZZLE_5_ITEM_MATCH : GroupPuzzleShell
{
    private const int Pairs = 3;
    private const float PairShownSeconds = 0.5f, ShrinkSeconds = 0.5f, CountAfter = 0.51f;

    /// <summary>The cards that are face up, in the order they were turned.</summary>
    public readonly List<GROUP_PUZZLE_BLOCK_MATCH> m_USER_OPTIONS = [];

    public List<string> m_GROUP_ANSWER_OPTIONS = [];
    public GROUP_PUZZLE_BLOCK_MATCH[] m_BLOCK_OPTIONS = [];

    /// <summary>How many pairs have been found.</summary>
    public int m_TRUE_PAIR_INDEX;

    public override void setGrid()
    {
        foreach (var (k, card) in m_BLOCK_OPTIONS.Index())
        {
            card.Become(m_GROUP_ANSWER_OPTIONS[k % Pairs]);
            card.IsFaceUp = false;
        }
    }

    public override void Reset() => Threes.Shuffle(m_BLOCK_OPTIONS, Random);

    /// <summary>Turns a card, and compares it with the one that is face up.</summary>
    public void checkMatch(GROUP_PUZZLE_BLOCK_MATCH card)
    {
        var earlier = m_USER_OPTIONS.FirstOrDefault();
        if (card != earlier)
        {
            card.IsFaceUp = true;
            m_USER_OPTIONS.Add(card);
        }

        if (card != earlier && card.Owner.Name == earlier?.Owner.Name)
        {
            m_IsOn = false;
            CallLater(lateDestroy, PairShownSeconds);
        }
        else if (earlier is not null)
        {
            earlier.IsFaceUp = false;
            m_USER_OPTIONS.Remove(earlier);
        }
    }

    protected override void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows) => m_GROUP_ANSWER_OPTIONS = [.. rows[0]];

    protected override void OnFrame()
    {
        if (m_IsOn)
            checkPuzzle();
        base.OnFrame();
    }

    private void checkPuzzle()
    {
        if (m_TRUE_PAIR_INDEX != Pairs)
            return;
        m_TRUE_PAIR_INDEX = 0;
        lateCallPuzzleComplete_1();
    }

    private void lateDestroy()
    {
        foreach (var card in m_USER_OPTIONS)
            Run(ScaleDown(card.Owner, ShrinkSeconds));
        CallLater(lateIncrement, CountAfter);
    }

    private void lateIncrement()
    {
        m_USER_OPTIONS.Clear();
        m_IsOn = true;
        m_TRUE_PAIR_INDEX++;
    }
}

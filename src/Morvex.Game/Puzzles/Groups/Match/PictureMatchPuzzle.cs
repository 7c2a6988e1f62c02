namespace Morvex.Game.Puzzles;

/// <summary>Three pieces for three slots, each slot hinting at the picture of its piece.</summary>
public abstract class PictureMatchPuzzle : ThreePiecePuzzle
{
    public DropSlot[] m_INPUT_BLOCK_OPTIONS = [];

    public override void setGrid()
    {
        for (var k = 0; k < m_BLOCK_OPTIONS.Length; k++)
        {
            var id = m_GROUP_ANSWER_OPTIONS.ElementAtOrDefault(k) ?? "";
            m_INPUT_BLOCK_OPTIONS[k].Become(id);
            m_BLOCK_OPTIONS[k].Become(id);
        }
    }

    protected override void switchNext(int index, string _Name)
    {
        if (index == m_BLOCK_OPTIONS.Length)
            lateCallPuzzleComplete_1();
    }
}

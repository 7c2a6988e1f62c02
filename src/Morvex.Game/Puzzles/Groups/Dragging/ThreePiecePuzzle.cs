namespace Morvex.Game.Puzzles;

/// <summary>A drag puzzle whose three pieces all lie ready from the start.</summary>
public abstract class ThreePiecePuzzle : DragPuzzle
{
    public List<string> m_GROUP_ANSWER_OPTIONS = [];
    public DraggablePiece[] m_BLOCK_OPTIONS = [];

    public override void Reset()
    {
        Threes.Shuffle(m_BLOCK_OPTIONS, Random);
        foreach (var piece in m_BLOCK_OPTIONS)
            piece.m_StartPoition = piece.Owner.LocalPosition;
    }

    protected override void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows) => m_GROUP_ANSWER_OPTIONS = [.. rows[0]];
}

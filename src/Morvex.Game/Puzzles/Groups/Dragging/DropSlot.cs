namespace Morvex.Game.Puzzles;

/// <summary>Where a piece is dropped. Its hit box stands above the pieces', so that a held piece can't hide it.</summary>
public abstract class DropSlot : PuzzlePicture
{
    public DragPuzzle m_PuzzleScript = null!;

    /// <summary>Shown from a wrong drop until the pointer leaves.</summary>
    public SceneObject ErrorMark = null!;

    /// <summary>A slot is named after the picture id that it waits for.</summary>
    public virtual bool Accepts(DraggablePiece piece) => piece.Owner.Name == Owner.Name;

    protected virtual void OnFilled() => Owner.Hide();

    protected override void OnPointerOver()
    {
        if (!m_PuzzleScript.TakesInput || m_PuzzleScript.m_GrabedBLOCK is not { m_IsDraggedReleased: true } piece)
            return;
        piece.m_IsDraggedReleased = false;
        m_PuzzleScript.m_GrabedBLOCK = null;
        var accepted = Accepts(piece);
        ErrorMark.SetShown(!accepted);
        if (!accepted)
            return;
        piece.FixOn(Owner);
        OnFilled();
        m_PuzzleScript.Count(piece);
    }

    protected override void OnPointerLeft()
    {
        if (m_PuzzleScript.TakesInput)
            ErrorMark.Hide();
    }
}

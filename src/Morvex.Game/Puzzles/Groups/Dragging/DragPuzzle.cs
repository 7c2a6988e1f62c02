namespace Morvex.Game.Puzzles;

/// <summary>A group puzzle that is played by dragging pieces onto slots.</summary>
public abstract class DragPuzzle : GroupPuzzleShell
{
    /// <summary>The piece in the player's hand, or the one that a slot is about to judge.</summary>
    public DraggablePiece? m_GrabedBLOCK;

    /// <summary>How many pieces have been placed.</summary>
    public int intOPTION_INDEX;

    /// <summary>A slot has accepted this piece.</summary>
    public void Count(DraggablePiece placed)
    {
        SetTutorial(false);
        switchNext(++intOPTION_INDEX, placed.Owner.Name);
    }

    protected override IEnumerable<SceneObject> FirstMove() => (
        from piece in Owner.FindAll<DraggablePiece>()
        from slot in Owner.FindAll<DropSlot>()
        where piece.IsActive && slot.IsActive && slot.Accepts(piece)
        select new[] { piece.Owner, slot.Owner }).FirstOrDefault([]);

    /// <summary>Moves on after that many pieces, the last of them with this picture id.</summary>
    protected abstract void switchNext(int index, string _Name);
}

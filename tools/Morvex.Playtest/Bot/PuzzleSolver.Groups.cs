using Morvex.Game.Puzzles;

namespace Morvex.Playtest;

public sealed partial class PuzzleSolver
{
    /// <summary>A loose piece and an open slot that takes it, or on purpose one that does not; null if there is none.</summary>
    public (DraggablePiece Piece, DropSlot Slot)? NextDrop(bool right = true) => (
        from piece in driver.Shown<DraggablePiece>()
        where !piece.IsFixed && driver.CanReach(piece.Owner)
        from slot in driver.Shown<DropSlot>()
        where slot.Accepts(piece) == right && driver.CanReach(slot.Owner)
        select ((DraggablePiece, DropSlot)?)(piece, slot)).FirstOrDefault();

    private void MoveAPiece(DragPuzzle puzzle, bool right)
    {
        if (puzzle.m_GrabedBLOCK is not null)
            driver.Send(InputKind.PointerUp, driver.Scene.Pointer.Position);
        else if (puzzle.TakesInput && NextDrop(right) is var (piece, slot))
            driver.Drag(piece.Owner, slot.Owner, DragSeconds);
    }

    /// <summary>Turns any card, or the twin of the one that is face up; on purpose, one that is not its twin.</summary>
    private void TurnACard(GROUP_PUZZLE_5_ITEM_MATCH puzzle, bool right)
    {
        var turned = puzzle.m_USER_OPTIONS.FirstOrDefault();
        var next = puzzle.m_BLOCK_OPTIONS.FirstOrDefault(card =>
            !card.IsFaceUp && (turned is null || card.Owner.Name == turned.Owner.Name == right));
        if (puzzle.TakesInput && next is not null)
            TapIfReachable(next.Owner);
    }
}

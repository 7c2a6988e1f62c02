namespace Morvex.Game.Puzzles;

/// <summary>A tile of the two-column puzzle. A press counts as a tap on it, and so does a drag from the other column.</summary>
public sealed class PAIR_BLOCK_SCRIPT(PairPuzzle_script puzzle) : PairTile
{
    public override PairPuzzleShell m_PuzzleScript => puzzle;

    protected override void OnPointerPressed()
    {
        if (!puzzle.TakesInput)
            return;
        puzzle.m_IsStartConneting = true;
        puzzle.m_Is_LHS_OPTION_SELECTED = puzzle.m_Is_RHS_OPTION_SELECTED = false;
        Line.Begin(this);
        performTask(IsDragging: false);
    }

    protected override void OnPointerEntered()
    {
        var cameAcross = Column == Column.Left ? puzzle.m_Is_RHS_OPTION_SELECTED : puzzle.m_Is_LHS_OPTION_SELECTED;
        if (!puzzle.TakesInput || !puzzle.m_IsStartConneting || !cameAcross)
            return;
        Line.End();
        performTask(IsDragging: true);
    }

    /// <summary>Ends the gesture even while input is off, or the bare pointer would go on linking tiles afterwards.</summary>
    protected override void OnPointerReleased()
    {
        Line.End();
        puzzle.m_IsStartConneting = false;
    }

    private void performTask(bool IsDragging)
    {
        puzzle.m_Is_LHS_OPTION_SELECTED |= Column == Column.Left;
        puzzle.m_Is_RHS_OPTION_SELECTED |= Column == Column.Right;
        var isFirstLeft = Column == Column.Left && puzzle.Links.m_LHS_USER_OPTIONS.Count == 0;
        puzzle.Links.Tap(Column, Owner.Name);
        callZoom();
        if (IsDragging && !isFirstLeft)
            puzzle.m_IsStartConneting = false;
        puzzle.m_ResetBlocks = true;
    }
}

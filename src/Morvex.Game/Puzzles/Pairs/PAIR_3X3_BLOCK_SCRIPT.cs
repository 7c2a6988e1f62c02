namespace Morvex.Game.Puzzles;

/// <summary>A tile of the three-column puzzle. One drag can run through a centre tile and make both of its links.</summary>
public sealed class PAIR_3X3_BLOCK_SCRIPT(Pair_3X3_Puzzle_script puzzle) : PairTile
{
    /// <summary>A press that moves less than this, in world units, is a tap.</summary>
    private const float StartDistance = 0.5f;

    public override PairPuzzleShell m_PuzzleScript => puzzle;

    protected override void OnPointerPressed()
    {
        if (!puzzle.TakesInput)
            return;
        performTap(IsDragging: false);
        Log.Debug("MOUSE DOWN ");
    }

    protected override void OnPointerDragged() => NotePull();

    protected override void OnPointerEntered()
    {
        // A fast drag gets here in one move, before the tile it set out from has heard of it.
        NotePull();
        if (puzzle.TakesInput && puzzle.m_IsStartConneting && Line.m_TempGM_StartBlock is { } start && start.Column != Column)
        {
            performTap(IsDragging: true);
            Log.Debug("Entering IsConnecting ");
        }
    }

    /// <summary>Ends the gesture even while input is off, or the bare pointer would go on linking tiles afterwards.</summary>
    protected override void OnPointerReleased()
    {
        if (puzzle.TakesInput && puzzle.m_IsDraggingStarted && puzzle.Links.IsCentreWaiting)
        {
            puzzle.Links.LetGo();
            puzzle.m_ResetBlocks = true;
        }
        Line.End();
        puzzle.m_IsStartConneting = puzzle.m_IsDraggingStarted = false;
    }

    private void performTap(bool IsDragging)
    {
        callZoom();
        var endsDrag = puzzle.Links.Tap(Column, Owner.Name);
        if (IsDragging && endsDrag)
            Line.End();
        else
            Line.Begin(this);
        puzzle.m_IsStartConneting = false;
        puzzle.m_ResetBlocks = true;
    }

    private void NotePull()
    {
        if (Line.m_TempGM_StartBlock is not null && Line.Pull > StartDistance)
            puzzle.m_IsStartConneting = puzzle.m_IsDraggingStarted = true;
    }
}

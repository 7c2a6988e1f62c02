namespace Morvex.Game.Puzzles;

/// <summary>The live connector, from the tile where a drag set out to the pointer. It shares the boards' origin.</summary>
public sealed class DragLine(Connector connector) : Behaviour
{
    private Vector3 grip;

    /// <summary>Null while there is no line.</summary>
    public PairTile? m_TempGM_StartBlock { get; private set; }

    /// <summary>How far the pointer has come since the line began, in world units.</summary>
    public float Pull => Vector3.Distance(grip, PointerOnBoard());

    public void Begin(PairTile tile) => (m_TempGM_StartBlock, grip) = (tile, PointerOnBoard());

    public void End() => m_TempGM_StartBlock = null;

    protected override void OnLateFrame()
    {
        if (m_TempGM_StartBlock is { m_PuzzleScript.TakesInput: false })
            End();
        connector.Owner.SetShown(m_TempGM_StartBlock is not null);
        if (m_TempGM_StartBlock is not { } tile)
            return;
        var tip = Owner.PointToLocal(PointerOnBoard()) with { Z = 0 };
        connector.Stretch(tile.EndTowards(tip), tip);
    }

    private Vector3 PointerOnBoard()
    {
        var camera = Scene.Camera!;
        return camera.ScreenToWorld(Scene.Pointer.Position, camera.WorldToScreen(Owner.Position).Z);
    }
}

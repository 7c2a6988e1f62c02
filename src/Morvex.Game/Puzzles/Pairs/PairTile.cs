namespace Morvex.Game.Puzzles;

/// <summary>
/// A picture tile of a pair puzzle, named after its picture. It has a socket on each side where a link can end.
/// </summary>
public abstract class PairTile : PuzzlePicture
{
    private const float ZoomScale = 1.2f, ZoomSeconds = 0.1f;

    public Column Column;

    /// <summary>The ring and the bright face of a tile that is linked or pending.</summary>
    public SceneObject m_CenterSelectObjBG = null!, m_CenterSelectObj = null!;

    /// <summary>Lit while the tile waits for a partner on that side. Null on the board's outer edges.</summary>
    public SceneObject? LeftLight, RightLight;

    /// <summary>How far the sockets lie from the tile's middle.</summary>
    public float Reach;

    private Routine? zoom;

    public abstract PairPuzzleShell m_PuzzleScript { get; }

    public Vector3 LeftEnd => Owner.LocalPosition - Vector3.UnitX * Reach;

    public Vector3 RightEnd => Owner.LocalPosition + Vector3.UnitX * Reach;

    protected DragLine Line => m_PuzzleScript.m_ConnectorNew;

    public Vector3 EndTowards(Vector3 point) =>
        Column == Column.Right || (Column == Column.Centre && point.X < Owner.LocalPosition.X) ? LeftEnd : RightEnd;

    public void ShowState(bool selected, bool awaitsLeft, bool awaitsRight)
    {
        m_CenterSelectObjBG.SetShown(selected);
        m_CenterSelectObj.SetShown(selected);
        LeftLight?.SetShown(awaitsLeft);
        RightLight?.SetShown(awaitsRight);
    }

    protected void callZoom()
    {
        if (zoom is not { IsRunning: true })
            zoom = Run(ZoomEffect(Owner, ZoomSeconds));
    }

    private IEnumerable<Wait> ZoomEffect(SceneObject target, float duration)
    {
        yield return Wait.For(Over(duration, progress => target.Scaled(float.Lerp(1, ZoomScale, progress))));
        yield return Wait.For(Over(duration, progress => target.Scaled(float.Lerp(ZoomScale, 1, progress))));
    }
}

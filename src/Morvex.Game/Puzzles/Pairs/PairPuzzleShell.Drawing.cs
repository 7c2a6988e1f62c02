namespace Morvex.Game.Puzzles;

// The link lists are the truth. Whenever they change, everything on the board is drawn afresh from them, and then judged.
public abstract partial class PairPuzzleShell
{
    public Template m_ConnectorBasePrefab = null!;
    public Material m_ConnectorDefaultMat = null!, m_ConnectorFalseMat = null!, m_ConnectorHintDefaultMat = null!;

    /// <summary>Holds the connectors that the next redraw removes. It shares the boards' origin.</summary>
    public SceneObject ConnectorLayer = null!;

    /// <summary>The line that follows the pointer during a drag.</summary>
    public DragLine m_ConnectorNew = null!;

    /// <summary>Asks for the redraw.</summary>
    public bool m_ResetBlocks;

    private readonly Dictionary<Link, Connector> m_ConnectorBase = [];
    private Connector? m_HintBase;

    /// <summary>
    /// Draws the first link that the player lacks, until the next redraw. If that hint is on the board already, it pulses, so
    /// that the press is seen to have been heard.
    /// </summary>
    /// <returns>False if it drew nothing.</returns>
    public bool addHint()
    {
        RedrawIfAsked();
        if (!m_IsOn)
            return false;
        if (m_HintBase.Exists())
        {
            m_HintBase.Pulse();
            return false;
        }
        m_HintBase = Draw("Hint", RightLinks.Except(UserLinks).First(), m_ConnectorHintDefaultMat);
        return true;
    }

    protected override void OnFrame()
    {
        RedrawIfAsked();
        base.OnFrame();
    }

    private void RedrawIfAsked()
    {
        if (!m_IsOn || !m_ResetBlocks)
            return;
        m_ResetBlocks = false;
        Redraw();
        checkPuzzle();
    }

    private void Redraw()
    {
        ConnectorLayer.DestroyChildren();
        m_ConnectorBase.Clear();
        foreach (var link in UserLinks)
            m_ConnectorBase[link] = Draw("Connector_base", link, m_ConnectorDefaultMat);
        if (m_ConnectorBase.Count > 0)
            m_TutorialArrow.Hide();

        foreach (var tile in Tiles)
        {
            var name = tile.Owner.Name;
            tile.ShowState(
                selected: Gaps.Any(gap => gap.Holds(name)),
                awaitsLeft: Gaps.Any(gap => gap.PendingRight == name),
                awaitsRight: Gaps.Any(gap => gap.PendingLeft == name));
        }
    }

    private Connector Draw(string name, Link link, Material material)
    {
        var connector = Scene.Spawn(m_ConnectorBasePrefab, ConnectorLayer).Named(name).Get<Connector>();
        connector.Paint(material);
        connector.Stretch(TileNamed(link.Left).RightEnd, TileNamed(link.Right).LeftEnd);
        return connector;
    }
}

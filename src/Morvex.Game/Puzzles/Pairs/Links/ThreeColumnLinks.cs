namespace Morvex.Game.Puzzles;

/// <summary>How taps make, replace and delete links on a three-column board.</summary>
public sealed class ThreeColumnLinks
{
    public LinkList LeftToCentre { get; } = new();

    public LinkList CentreToRight { get; } = new();

    public ClickOrder m_ClickOrder { get; private set; }

    public List<string> m_LHS_USER_OPTIONS => LeftToCentre.LeftEnds;

    public List<string> m_LEFT_CHS_USER_OPTIONS => LeftToCentre.RightEnds;

    public List<string> m_RIGHT_CHS_USER_OPTIONS => CentreToRight.LeftEnds;

    public List<string> m_RHS_USER_OPTIONS => CentreToRight.RightEnds;

    /// <summary>A centre tile has one of its links and waits for the other.</summary>
    public bool IsCentreWaiting => m_ClickOrder is ClickOrder.LeftThenCentre or ClickOrder.RightThenCentre;

    private Side Left =>
        new(LeftToCentre, m_LHS_USER_OPTIONS, m_LEFT_CHS_USER_OPTIONS, ClickOrder.Left, ClickOrder.LeftThenCentre);

    private Side Right =>
        new(CentreToRight, m_RHS_USER_OPTIONS, m_RIGHT_CHS_USER_OPTIONS, ClickOrder.Right, ClickOrder.RightThenCentre);

    /// <returns>Whether a drag that has come this far is over; if not, it may go on from this tile.</returns>
    public bool Tap(Column column, string name)
    {
        if (column == Column.Centre)
            return TapCentre(name);
        var (near, far) = column == Column.Left ? (Left, Right) : (Right, Left);
        TapOuter(name, near, far);
        return true;
    }

    /// <summary>Gives up whatever is pending, and keeps the links.</summary>
    public void LetGo()
    {
        LeftToCentre.DropPending();
        CentreToRight.DropPending();
        m_ClickOrder = ClickOrder.None;
    }

    public void Clear()
    {
        LeftToCentre.Clear();
        CentreToRight.Clear();
        m_ClickOrder = ClickOrder.None;
    }

    private void TapOuter(string name, Side near, Side far)
    {
        if (m_ClickOrder == near.Linked)
        {
            // The waiting centre has its link on this side already: a free tile takes that link over.
            if (!near.List.Holds(name))
                near.Outers[near.Centres.IndexOf(far.Centres[^1])] = name;
            LetGo();
            return;
        }

        var joinsCentre = m_ClickOrder == ClickOrder.Centre || m_ClickOrder == far.Linked;
        if (!joinsCentre)
            LetGo();
        near.List.Remove(name);
        near.Outers.Add(name);
        far.List.DropPending();
        m_ClickOrder = joinsCentre ? ClickOrder.None : near.Selected;
    }

    private bool TapCentre(string name)
    {
        if (m_ClickOrder is ClickOrder.Left or ClickOrder.Right)
            return m_ClickOrder == ClickOrder.Left ? JoinCentre(name, Left, Right) : JoinCentre(name, Right, Left);

        var wasWaiting = IsCentreWaiting;
        LetGo();
        if (!wasWaiting)
            SelectCentre(name);
        return false;
    }

    private bool JoinCentre(string name, Side near, Side far)
    {
        near.List.Remove(name);
        near.Centres.Add(name);
        var isWhole = far.List.Holds(name);
        if (!isWhole)
            far.Centres.Add(name);
        m_ClickOrder = isWhole ? ClickOrder.None : near.Linked;
        return isWhole;
    }

    /// <summary>
    /// A centre with one link waits for the other. One with both loses them, and starts afresh like one with none.
    /// </summary>
    private void SelectCentre(string name)
    {
        if (IsCenterToBothPairExist(name))
        {
            LeftToCentre.Remove(name);
            CentreToRight.Remove(name);
        }
        m_ClickOrder = IsOnlyCenterToLeftPairExist(name) ? ClickOrder.LeftThenCentre
            : IsOnlyCenterToRightPairExist(name) ? ClickOrder.RightThenCentre
            : ClickOrder.Centre;
        if (!LeftToCentre.Holds(name))
            m_LEFT_CHS_USER_OPTIONS.Add(name);
        if (!CentreToRight.Holds(name))
            m_RIGHT_CHS_USER_OPTIONS.Add(name);
    }

    private bool IsCenterToBothPairExist(string name) => LeftToCentre.Holds(name) && CentreToRight.Holds(name);

    private bool IsOnlyCenterToLeftPairExist(string name) => LeftToCentre.Holds(name) && !CentreToRight.Holds(name);

    private bool IsOnlyCenterToRightPairExist(string name) => CentreToRight.Holds(name) && !LeftToCentre.Holds(name);

    /// <summary>One half of the board, so that each rule is written once for left and right.</summary>
    private readonly record struct Side(
        LinkList List, List<string> Outers, List<string> Centres, ClickOrder Selected, ClickOrder Linked);
}

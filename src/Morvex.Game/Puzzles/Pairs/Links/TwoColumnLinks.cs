namespace Morvex.Game.Puzzles;

/// <summary>How taps make links on a two-column board.</summary>
public sealed class TwoColumnLinks
{
    public LinkList List { get; } = new();

    public List<string> m_LHS_USER_OPTIONS => List.LeftEnds;

    public List<string> m_RHS_USER_OPTIONS => List.RightEnds;

    /// <summary>
    /// The tile gives up its old link. It then joins the other column's pending tile, or becomes the pending one.
    /// </summary>
    public void Tap(Column column, string name)
    {
        var (own, other) = column == Column.Left
            ? (m_LHS_USER_OPTIONS, m_RHS_USER_OPTIONS)
            : (m_RHS_USER_OPTIONS, m_LHS_USER_OPTIONS);
        List.Remove(name);
        if (own.Count > other.Count)
            List.DropPending();
        own.Add(name);
    }
}

namespace Morvex.Game.Puzzles;

/// <summary>
/// The player's links between two neighbouring columns: the names at one index of the two lists are linked. While a link
/// is being made one list is longer by one, and its last name is the pending end.
/// </summary>
public sealed class LinkList
{
    public List<string> LeftEnds { get; } = [];

    public List<string> RightEnds { get; } = [];

    public IEnumerable<Link> Links => LeftEnds.Zip(RightEnds, (left, right) => new Link(left, right));

    public string? PendingLeft => LeftEnds.Count > RightEnds.Count ? LeftEnds[^1] : null;

    public string? PendingRight => RightEnds.Count > LeftEnds.Count ? RightEnds[^1] : null;

    public string? Pending => PendingLeft ?? PendingRight;

    /// <summary>Linked or pending.</summary>
    public bool Holds(string name) => LeftEnds.Contains(name) || RightEnds.Contains(name);

    /// <summary>Undoes the tile's link, which frees its partner too.</summary>
    public void Remove(string name) => RemoveAt(Math.Max(LeftEnds.IndexOf(name), RightEnds.IndexOf(name)));

    public void DropPending() => RemoveAt(Math.Min(LeftEnds.Count, RightEnds.Count));

    public void Clear()
    {
        LeftEnds.Clear();
        RightEnds.Clear();
    }

    private void RemoveAt(int index)
    {
        if (index >= 0 && index < LeftEnds.Count)
            LeftEnds.RemoveAt(index);
        if (index >= 0 && index < RightEnds.Count)
            RightEnds.RemoveAt(index);
    }
}

namespace Morvex.Game.Unused;

// What changes the paths: the player's press and drag, and the hint.
public sealed partial class PuzzleSolver_Script
{
    /// <summary>A drag is drawing the path of <see cref="m_CurrentKey"/>.</summary>
    public bool m_IsStartConneting;

    public string m_CurrentKey = "";

    /// <summary>A press starts a number's path afresh from either end, or picks a path up in its middle.</summary>
    public void BeginAt(BLOCK_SCRIPT cell)
    {
        var tag = cell.Owner.Tag;
        m_IsStartConneting = false;
        if ((cell.Number ?? getKeyFromValue(tag)) is not { } number || getValuefromKey(number) is not { } path)
            return;
        (m_IsStartConneting, m_CurrentKey) = (true, number);
        Shorten(number, cell.Number is null ? path.IndexOf(tag) : 0);
        path.Add(tag);
    }

    public void ContinueTo(BLOCK_SCRIPT cell)
    {
        var tag = cell.Owner.Tag;
        if (getValuefromKey(m_CurrentKey) is not [.., var last] path
            || !IsNotDigonal(cell.Owner.SiblingIndex, CellOf(last).Owner.SiblingIndex))
            return;
        if (path.Contains(tag))
        {
            Shorten(m_CurrentKey, path.IndexOf(tag) + 1);
            return;
        }

        var joins = cell.Number == m_CurrentKey && path.Count >= 2;
        if (cell.Number is not null && !joins)
            return;
        if (Take(tag, path))
            SoundManager.playCutClip();
        if (!joins)
            return;
        m_IsStartConneting = false;
        SoundManager.playButtonClickClip();
    }

    /// <summary>Lays the first wrong path right, cutting whatever is in its way.</summary>
    public void addHint()
    {
        var (number, path) = m_KeyCONSTANTS_PATHS.FirstOrDefault(drawn => !IsAnswer(drawn.Key, drawn.Value));
        if (number is null || getAnswersValuefromKey(number) is not { } answer)
            return;
        customDelete(path, number);
        foreach (var cell in answer)
            Take(cell.ToString(), path);
    }

    /// <summary>Adds a cell to a path. True if another path had to be cut for it.</summary>
    private bool Take(string tag, List<string> path)
    {
        var holder = getKeyFromValue(tag);
        if (holder is not null)
            Shorten(holder, m_KeyCONSTANTS_PATHS[holder].IndexOf(tag));
        path.Add(tag);
        return holder is not null;
    }
}

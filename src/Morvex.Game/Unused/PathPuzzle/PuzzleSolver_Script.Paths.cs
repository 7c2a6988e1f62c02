namespace Morvex.Game.Unused;

// Looking paths up, and showing them as the cells' arms.
public sealed partial class PuzzleSolver_Script
{
    public List<string>? getValuefromKey(string key) => m_KeyCONSTANTS_PATHS.GetValueOrDefault(key);

    public int[]? getAnswersValuefromKey(string key) => m_Key_PUZZLE_ANSWER_PATHS.GetValueOrDefault(key);

    /// <summary>The number whose path runs through that cell, if any does.</summary>
    public string? getKeyFromValue(string value)
    {
        var key = m_KeyCONSTANTS_PATHS.FirstOrDefault(path => path.Value.Contains(value)).Key;
        if (key is not null)
            Log.Debug("KEY = " + key);
        return key;
    }

    /// <summary>Whether two children of the board are the same cell or lie side by side.</summary>
    public bool IsNotDigonal(int index_1, int index_2)
    {
        var (first, second) = (m_Grid[index_1], m_Grid[index_2]);
        var inLine = first == second || first.Get<BLOCK_SCRIPT>().ArmTowards(second.Get<BLOCK_SCRIPT>()) is not null;
        return inLine && Vector3.Distance(first.LocalPosition, second.LocalPosition) < 2 * second.LocalScale.X;
    }

    /// <summary>Hides the listed cells' arms and the one that led to them from that number's path; empties the list.</summary>
    public void customDelete(List<string> m_CustomDisconnectList, string m_CustomKey)
    {
        foreach (var tag in m_CustomDisconnectList)
        {
            CellOf(tag).HideArms();
            if (getValuefromKey(m_CustomKey) is [.., var last])
                CellOf(last).ArmTowards(CellOf(tag))?.Hide();
        }
        m_CustomDisconnectList.Clear();
    }

    private void DrawPaths()
    {
        foreach (var path in m_KeyCONSTANTS_PATHS.Values)
        {
            for (var i = 1; i < path.Count; i++)
            {
                var (from, to) = (CellOf(path[i - 1]), CellOf(path[i]));
                from.ArmTowards(to)?.Show();
                to.ArmTowards(from)?.Show();
                to.Paint.Color = from.Paint.Color;
            }
        }
    }

    /// <summary>Leaves a number's path with that many cells.</summary>
    private void Shorten(string number, int length)
    {
        var path = m_KeyCONSTANTS_PATHS[number];
        var cut = path[length..];
        path.RemoveRange(length, cut.Count);

        // At once rather than with the next drawing, since a quick drag can cut several paths within one frame.
        customDelete(cut, number);
    }

    private bool IsAnswer(string number, List<string> path)
    {
        if (getAnswersValuefromKey(number) is not { } answer || answer.Length != path.Count)
            return false;
        for (var i = 0; i < answer.Length; i++)
        {
            if (int.Parse(path[i]) != answer[i])
                return false;
        }
        return true;
    }

    private BLOCK_SCRIPT CellOf(string tag) => m_Grid[int.Parse(tag) - 1].Get<BLOCK_SCRIPT>();
}

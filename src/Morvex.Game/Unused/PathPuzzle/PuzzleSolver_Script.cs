using Morvex.Game.Puzzles;

namespace Morvex.Game.Unused;

/// <summary>
/// The path puzzle, which no level uses: join the two cells of each number with paths that never cross. Its staircase has
/// as many steps as the numbers add up to.
/// </summary>
public sealed partial class PuzzleSolver_Script : PuzzleGate
{
    private const float GatherAfter = 0.5f, GatherSeconds = 0.5f, HandOffAfter = 2;

    /// <summary>The player's path for each number: cell tags in drawing order.</summary>
    public readonly Dictionary<string, List<string>> m_KeyCONSTANTS_PATHS = [];

    /// <summary>The right path for each number. It counts only when it is drawn in this direction.</summary>
    public readonly Dictionary<string, int[]> m_Key_PUZZLE_ANSWER_PATHS = [];

    public SceneObject m_CenterObj = null!, m_Grid = null!;
    public Label m_TargetCenterTextField = null!;
    public SceneObject[] m_GridSet = [];
    public bool m_IsOn;

    /// <summary>The numbers gathered so far. Each comes twice, once from either end of its path.</summary>
    public int steps;

    public void initialiseGrid(int index)
    {
        m_Grid = m_GridSet[index];
        m_Grid.Show();
        foreach (var (number, path) in m_Key_PUZZLE_ANSWER_PATHS)
        {
            foreach (var cell in path)
                m_Grid[cell - 1].Get<BLOCK_SCRIPT>().ShowNumber(cell == path[0] || cell == path[^1] ? number : null);
        }
    }

    protected override void OnFrame()
    {
        if (m_IsOn)
        {
            m_IsStartConneting &= Scene.Pointer.IsDown;
            DrawPaths();
            CheckPaths();
        }
        base.OnFrame();
    }

    private void CheckPaths()
    {
        var complete = 0;
        foreach (var (number, path) in m_KeyCONSTANTS_PATHS)
            complete += path.Count >= 2 && IsAnswer(number, path) ? 1 : 0;
        if (complete > 0)
            m_TutorialArrow.Hide();
        if (complete < m_KeyCONSTANTS_PATHS.Count)
            return;
        m_IsOn = false;
        CallLater(callCollect, GatherAfter);
        CallLater(callAction, HandOffAfter);
    }

    private void callCollect()
    {
        m_CenterObj.Show();
        foreach (var cell in m_Grid.FindAll<BLOCK_SCRIPT>())
        {
            cell.HideArms();
            var (place, value) = (cell.Owner.LocalPosition, cell.m_Center.IsShownItself ? int.Parse(cell.m_TextValue.Text) : 0);
            Run(MoveToPosition(cell.Owner, place, new Vector3(0, place.Y, 0), GatherSeconds, value));
        }
    }

    private IEnumerable<Wait> MoveToPosition(SceneObject _target, Vector3 startPos, Vector3 endPos, float duration, int value)
    {
        yield return Wait.For(Over(duration, progress => _target.LocalPosition = Vector3.Lerp(startPos, endPos, progress)));
        steps += value;
        m_TargetCenterTextField.Text = $"{steps / 2}\nSTEPS";
    }

    private void callAction() => EnterAnswer(m_Key_PUZZLE_ANSWER_PATHS.Keys.Sum(int.Parse));
}

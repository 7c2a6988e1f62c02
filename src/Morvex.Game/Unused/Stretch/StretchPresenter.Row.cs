namespace Morvex.Game.Unused;

// The row of targets and the bar. Both lie along their parent's z, on one grid of cells.
public abstract partial class StretchPresenter
{
    public const float RowLength = 5.6f, CellGap = 0.1f, Thickness = 0.15f;

    /// <summary>Where the picked target ends up.</summary>
    public static readonly Vector3 ShownPlace = new(1.75f, 0, 2.55f);

    private const float TickSeconds = 0.1f, ResizeDelay = 0.5f, ResizeSeconds = 0.5f, RowX = 0.2f;

    private static readonly Vector3 ShownScale = new(5, Thickness, 5), ShownLabelScale = new(0.15f);
    private static readonly Color Reached = Color.Hex(0xFFEB04);

    /// <summary>The parents of the row and of the bar.</summary>
    public SceneObject m_Step_Target_Default = null!, m_Step_Target_Player = null!;

    /// <summary>A target has its label on child 0 and its face on child 1. A bar piece has its tip mark on child 1.</summary>
    public Template m_StretchingStepTargetPrefab = null!, m_StretchingStepPlayerPrefab = null!;

    /// <summary>The targets' numbers, in row order.</summary>
    public int[] maxStretchingStep_Target = [];

    /// <summary>Build the row on the next frame.</summary>
    public bool m_GenerateTargetStep;

    private float _VerticalOffsetPlayer;
    private int _StretchingStepCountPlayer;

    /// <summary>When the bar last had its turn to grow.</summary>
    private double time;

    /// <summary>The length of a cell.</summary>
    private float m_MaxLengthPlayer => RowLength / maxStretchingStep_Target.Length;

    protected override void OnStart() => time = Time.Now;

    private void TendRow()
    {
        if (m_IsBuildingStep)
        {
            for (var i = 0; i < m_Step_Target_Default.Children.Count; i++)
                m_Step_Target_Default[i][1].Get<Image>().Color = i == Selection.ChildIndex ? Reached : Color.White;
            if (Time.Now >= time + TickSeconds)
                Grow();
        }
        if (m_GenerateTargetStep)
            BuildRow();
    }

    private void BuildRow()
    {
        m_GenerateTargetStep = false;
        foreach (var (i, number) in maxStretchingStep_Target.Index())
        {
            var target = Lay(m_StretchingStepTargetPrefab, m_Step_Target_Default, i * m_MaxLengthPlayer);
            target.Name = target[0].Get<Label>().Text = number.ToString();
        }
    }

    private void Grow()
    {
        time = Time.Now;
        if (_StretchingStepCountPlayer == maxStretchingStep_Target.Length)
            return;
        foreach (var older in m_Step_Target_Player.Children)
        {
            older.Get<Collider>().Enabled = false;
            older[1].Hide();
        }
        Lay(m_StretchingStepPlayerPrefab, m_Step_Target_Player, _VerticalOffsetPlayer);
        _VerticalOffsetPlayer += m_MaxLengthPlayer;
        _StretchingStepCountPlayer++;
    }

    private SceneObject Lay(Template template, SceneObject parent, float z)
    {
        var cell = template().At(RowX, 0, z);
        parent.With(cell.Scaled(cell.LocalScale.X, Thickness, m_MaxLengthPlayer - CellGap));
        return cell;
    }

    private void ShowOnly(SceneObject kept)
    {
        foreach (var target in m_Step_Target_Default.Children)
            target.SetShown(target == kept);
        Run(ResizeObject(kept, kept.LocalPosition, ShownPlace, kept.LocalScale, ShownScale, ResizeSeconds));
        Run(ResizeRectTransform(kept[0], kept[0].LocalScale, ShownLabelScale, ResizeSeconds));
    }

    private IEnumerable<Wait> ResizeRectTransform(SceneObject _target, Vector3 startScale, Vector3 endScale, float duration) =>
        ResizeObject(_target, _target.LocalPosition, _target.LocalPosition, startScale, endScale, duration);

    private IEnumerable<Wait> ResizeObject(
        SceneObject _target, Vector3 startPos, Vector3 endPos, Vector3 startScale, Vector3 endScale, float duration)
    {
        yield return Wait.Seconds(ResizeDelay);
        yield return Wait.For(Over(duration, progress =>
        {
            _target.LocalPosition = Vector3.Lerp(startPos, endPos, progress);
            _target.LocalScale = Vector3.Lerp(startScale, endScale, progress);
        }));
    }
}

using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>A cell of the path puzzle. Its object's tag is its number on the board, counted from 1.</summary>
public sealed class BLOCK_SCRIPT : Behaviour
{
    public required Label m_TextValue;

    /// <summary>The dot at either end of a path, and the glow around it while it is pressed.</summary>
    public required SceneObject m_Center, m_CenterHighlightObj;

    /// <summary>The arms: on the board, left is towards larger x and top towards larger z.</summary>
    public required SceneObject m_ConnectorLeft, m_ConnectorRight, m_ConnectorTop, m_ConnectorBottom;

    /// <summary>The colour of the arms. A path carries it on from cell to cell.</summary>
    public required Material Paint;

    public required PuzzleSolver_Script m_PuzzleScript;

    /// <summary>The number that it shows; null on a blank cell.</summary>
    public string? Number => m_TextValue.Owner.IsShownItself ? m_TextValue.Text : null;

    private bool TakesInput => Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE && m_PuzzleScript.m_IsOn;

    public void ShowNumber(string? number)
    {
        m_TextValue.Text = number ?? m_TextValue.Text;
        m_TextValue.Owner.SetShown(number is not null);
        m_Center.SetShown(number is not null);
        HideArms();
    }

    public void HideArms()
    {
        m_ConnectorLeft.Hide();
        m_ConnectorRight.Hide();
        m_ConnectorTop.Hide();
        m_ConnectorBottom.Hide();
    }

    /// <summary>Null unless the other cell lies elsewhere in this one's row or column.</summary>
    public SceneObject? ArmTowards(BLOCK_SCRIPT other)
    {
        var (here, there) = (Owner.LocalPosition, other.Owner.LocalPosition);
        return (Level(here.X, there.X), Level(here.Z, there.Z)) switch
        {
            (true, false) => there.Z > here.Z ? m_ConnectorTop : m_ConnectorBottom,
            (false, true) => there.X > here.X ? m_ConnectorLeft : m_ConnectorRight,
            _ => null,
        };
    }

    protected override void OnPointerPressed()
    {
        if (!TakesInput)
            return;
        m_CenterHighlightObj.SetShown(Number is not null);
        m_PuzzleScript.BeginAt(this);
    }

    protected override void OnPointerEntered()
    {
        if (TakesInput && m_PuzzleScript.m_IsStartConneting && Scene.Pointer.IsDown)
            m_PuzzleScript.ContinueTo(this);
    }

    // Not only while the board takes input: the last path is usually joined with the pointer still down.
    protected override void OnPointerReleased() => m_CenterHighlightObj.Hide();

    private static bool Level(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}

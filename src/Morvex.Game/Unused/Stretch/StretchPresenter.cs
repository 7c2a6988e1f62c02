using Morvex.Game.Track;

namespace Morvex.Game.Unused;

/// <summary>
/// A gate answered by hold and release: a bar grows along a row of numbers, and the last one that its tip reached is the
/// answer. No runner fills it, so its question is its template's. This file takes the answer; the row has its own.
/// </summary>
public abstract partial class StretchPresenter : Gate
{
    private const float ShowSeconds = 1.5f, ShortestThought = 2, LongestThought = 5, TypingSeconds = 1;

    /// <summary>The answer flag: <see cref="m_AnswerInput"/> waits to be judged.</summary>
    public bool m_AnswerEntered;

    public string m_AnswerInput = "";
    public bool m_StartQuestion;

    /// <summary>The player is holding.</summary>
    public bool m_IsBuildingStep;

    /// <summary>A release has picked a number.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The target that the tip reached last, from the mode's blackboard.</summary>
    protected abstract (string? Value, int ChildIndex) Selection { get; }

    protected abstract ref bool CameraReleased { get; }

    /// <summary>The release. Before the tip has reached a target it gives no answer, and the player can hold again.</summary>
    public void getAnswerMainPlayer()
    {
        _VerticalOffsetPlayer = _StretchingStepCountPlayer = 0;
        if (m_Step_Target_Default.Children.LastOrDefault(target => target.Tag == Tags.Selected) is not { } reached)
        {
            m_Step_Target_Player.DestroyChildren();
            return;
        }
        IsReleased = true;
        m_Step_Target_Player.Hide();
        ShowOnly(reached);
        CallLater(answerEnteredInvoke, ShowSeconds);
    }

    /// <summary>Floats the answer over the gate.</summary>
    public void showText() =>
        FloatingText.instance.InitializeScriptableText(FloatingText.AnswerStyle, Owner.Position, m_AnswerInput);

    protected override void OnFrame()
    {
        if (m_AnswerEntered)
            Judge();
        if (m_IS_MAIN_PLAYER)
        {
            TendRow();
        }
        else if (m_StartQuestion)
        {
            m_StartQuestion = false;
            CallLater(selectOption, Random.Between(ShortestThought, LongestThought));
        }
    }

    private void answerEnteredInvoke() => (m_AnswerEntered, m_AnswerInput) = (true, Selection.Value!);

    private void selectOption()
    {
        m_AnswerInput = (Random.Chance(0.5f) ? m_RealAnswer : Random.Between(0, Math.Max(0, m_RealAnswer - 1))).ToString();
        CallLater(callAction, TypingSeconds);
    }

    private void callAction() => m_AnswerEntered = true;

    private void Judge()
    {
        m_AnswerEntered = false;
        m_IsFalseAnswer = m_AnswerInput != Owner.Name;
        RaiseStaircase(int.Parse(m_AnswerInput));
        CameraReleased |= m_IS_MAIN_PLAYER;
        m_Step_Target_Default.DestroyChildren();
        m_Step_Target_Player.DestroyChildren();
    }
}

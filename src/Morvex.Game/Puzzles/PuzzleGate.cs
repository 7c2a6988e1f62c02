using Morvex.Game.Iq;
using Morvex.Game.Track;

namespace Morvex.Game.Puzzles;

/// <summary>A gate that is a puzzle: it is only ever answered rightly, and raises its staircase on the frame after.</summary>
public abstract class PuzzleGate : Gate
{
    public SceneObject m_TutorialArrow = null!;

    private bool m_AnswerEntered;
    private string m_AnswerInput = "";

    protected PuzzleGate() => (m_IS_MAIN_PLAYER, _PlayerTag) = (true, Tags.Player);

    protected void EnterAnswer(int steps) =>
        (m_IsFalseAnswer, m_RealAnswer, m_AnswerInput, m_AnswerEntered) = (false, steps, $"{steps}", true);

    /// <summary>An override does the puzzle's own work first, and then calls this.</summary>
    protected override void OnFrame()
    {
        if (!m_AnswerEntered)
            return;
        m_AnswerEntered = false;
        RaiseStaircase(int.Parse(m_AnswerInput));
        Player_IQ.m_IsCameraPositionReset |= m_IS_MAIN_PLAYER;
    }
}

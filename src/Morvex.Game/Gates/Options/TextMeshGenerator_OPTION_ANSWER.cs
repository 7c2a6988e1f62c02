/*
 * Shows a sum with two candidate answers, and keeps both as numbers so that OptionSelect can
 * return the one its tag names.
 */
using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>A sum with a left and a right answer.</summary>
public sealed class TextMeshGenerator_OPTION_ANSWER : QuestionPresenter
{
    public Label m_TextField_Question = null!, m_TextField_LeftOption = null!, m_TextField_RightOption = null!;
    public int m_Answer_1, m_Answer_2;

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        m_Answer_1 = questions.OPTION_answerString_LEFT[q];
        m_Answer_2 = questions.OPTION_answerString_RIGHT[q];
        m_TextField_Question.Text = questions.questionString[q];
        m_TextField_LeftOption.Text = m_Answer_1.ToString();
        m_TextField_RightOption.Text = m_Answer_2.ToString();
    }

    /// <summary>
    /// An even toss that ignores which answer is right, so a computer runner can fail here.
    /// </summary>
    protected override string PickForComputer() => (Random.Chance(0.5f) ? m_Answer_1 : m_Answer_2).ToString();
}

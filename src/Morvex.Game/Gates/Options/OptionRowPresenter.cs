using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>A presenter whose options come from the question's option row.</summary>
/// <param name="picks">What a computer lane draws from: options counted from 1, or <see cref="Line"/>.</param>
public abstract class OptionRowPresenter(int[] picks) : QuestionPresenter
{
    /// <summary>The pick of the number on the question line.</summary>
    protected const int Line = 0;

    /// <summary>The option labels, first to last.</summary>
    public Label[] m_TextField_Option = [];

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        foreach (var (label, value) in m_TextField_Option.Zip(questions.answerArray[q]))
            label.Text = value.ToString();
    }

    protected override string PickForComputer() => TextOf(Random.Pick(picks));

    protected virtual string TextOf(int pick) => pick == Line ? m_TextField!.Text : m_TextField_Option[pick - 1].Text;
}

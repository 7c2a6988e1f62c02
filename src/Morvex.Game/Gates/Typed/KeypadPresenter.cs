using System.Globalization;
using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>A presenter whose answer is typed, on the game's keypad or into its input field. Both write to one display.</summary>
public abstract class KeypadPresenter : QuestionPresenter
{
    private const int LowestEntry = 1, HighestEntry = 49;
    private const float TypingSeconds = 1;

    public Label m_AnswerTextField = null!;
    public TextField m_AnswerInputField = null!;

    /// <summary>The typed answer's flag: <see cref="m_AnswerInput"/> waits to be judged.</summary>
    public bool m_AnswerEntered;

    public string m_AnswerInput = "";

    public override bool WantsKeypad => true;

    /// <summary>The keypad's submit.</summary>
    public void getAnswerMainPlayerCustomKey()
    {
        if (TryEnter(m_AnswerTextField.Text))
            m_AnswerInputField.Text = "";
    }

    /// <summary>The input field's submit.</summary>
    public void getAnswerMainPlayer()
    {
        if (!TryEnter(m_AnswerInputField.Text))
            m_AnswerInputField.Activate();
    }

    /// <summary>Floats the answer over the gate.</summary>
    public void showText() =>
        FloatingText.instance.InitializeScriptableText(FloatingText.AnswerStyle, Owner.Position, m_AnswerInput);

    public override void selectOption() => TypeForComputer(PickForComputer());

    public override void callAction() => m_AnswerEntered = true;

    protected override void Fill(RoundQuestionSet questions, int q) => m_AnswerInputField.Text = "";

    protected override string PickForComputer() => Guess(rightChance: 0.5f);

    /// <summary>The right answer or a smaller number. Nothing is smaller than 1, so that is never missed.</summary>
    protected string Guess(float rightChance) =>
        (Random.Chance(rightChance) ? m_RealAnswer : Random.Between(1, Math.Max(1, m_RealAnswer - 1))).ToString();

    protected void TypeForComputer(string answer)
    {
        if (!TryClose())
            return;
        m_AnswerInput = answer;
        CallLater(callAction, TypingSeconds);
    }

    protected virtual void OnWrongEntry() { }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A paused race takes no answers. The keypad knows that, and hears the keyboard from here on.
        if (Time.Scale == 0)
            m_AnswerInputField.Deactivate();
        if (!m_AnswerEntered)
            return;
        m_AnswerEntered = false;
        Judge(m_AnswerInput);
        if (m_IsFalseAnswer)
            OnWrongEntry();
    }

    private bool TryEnter(string entry)
    {
        var isNumber = int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var value);
        if (!isNumber || value is < LowestEntry or > HighestEntry || !TryClose())
            return false;
        m_AnswerInput = entry;
        m_AnswerEntered = true;
        return true;
    }
}

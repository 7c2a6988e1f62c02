using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Game.Gates;

/// <summary>A race gate: it asks one question, takes one answer per arrival and raises the staircase for it.</summary>
public abstract class QuestionPresenter : Gate
{
    /// <summary>How long a tapped option stays in view before it is judged.</summary>
    public const float TapDelay = 0.15f;

    private const float ShortestThought = 4, LongestThought = 8;

    public GateFace Face = null!;
    public SceneObject m_SkipButtonGM = null!;

    /// <summary>The question line. Where it is the answer itself, the card does not show it.</summary>
    public Label? m_TextField;

    public Label? m_TitleText;

    /// <summary>Which of the language's card titles this design type carries, if any.</summary>
    public int? TitleNumber;

    /// <summary>The answer flag: <see cref="m_SelectedAnswer"/> waits to be judged.</summary>
    public bool m_OptionSelected;

    public string m_SelectedAnswer = "";

    /// <summary>Raised by a computer runner on arrival.</summary>
    public bool m_StartQuestion;

    /// <summary>The question has been asked, and no answer given since.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the keypad should slide in for the player's next arrival.</summary>
    public virtual bool WantsKeypad => false;

    /// <summary>Puts question <paramref name="q"/> on the card and opens the gate for one answer.</summary>
    public void Ask(RoundQuestionSet questions, int q, QX_TranslateText texts)
    {
        m_RealAnswer = questions.answerString[q];
        Owner.Name = m_RealAnswer.ToString();
        m_TextField?.Text = questions.questionString[q];
        if (TitleNumber is { } number)
            m_TitleText?.Text = texts.Texts.Title(number);

        IsOpen = true;
        m_WindowObject.Show();
        Face.Reveal();
        Fill(questions, q);
    }

    /// <summary>Keeps this as the answer, unless one has been given already. The caller raises the flag.</summary>
    public bool TrySelect(string answer)
    {
        if (!TryClose())
            return false;
        m_SelectedAnswer = answer;
        return true;
    }

    public virtual bool IsRight(int given) => given == m_RealAnswer;

    /// <summary>A computer lane's pick.</summary>
    public virtual void selectOption()
    {
        if (TrySelect(PickForComputer()))
            CallLater(callAction, TapDelay);
    }

    public virtual void callAction() => m_OptionSelected = true;

    /// <summary>The family's part of <see cref="Ask"/>: its options, and whatever it sets moving.</summary>
    protected abstract void Fill(RoundQuestionSet questions, int q);

    protected abstract string PickForComputer();

    protected bool TryClose()
    {
        var wasOpen = IsOpen;
        IsOpen = false;
        return wasOpen;
    }

    protected override void OnFrame()
    {
        if (m_OptionSelected)
        {
            m_OptionSelected = false;
            Judge(m_SelectedAnswer);
        }
        if (m_StartQuestion && !m_IS_MAIN_PLAYER)
        {
            m_StartQuestion = false;
            CallLater(selectOption, Random.Between(ShortestThought, LongestThought));
        }
    }

    protected void Judge(string answer)
    {
        var given = int.Parse(answer);
        m_IsFalseAnswer = !IsRight(given);
        if (m_IsFalseAnswer)
            m_SkipButtonGM.Show();

        // A relation has many right answers, but the next platform lies where the question's own number leads.
        RaiseStaircase(m_IsFalseAnswer ? given : m_RealAnswer);
        if (m_IS_MAIN_PLAYER)
            Player_RACE.m_IsCameraPositionReset = true;
    }
}

using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>A question whose answer is typed. After one wrong entry the gate offers three answers to tap in its place.</summary>
public abstract class TypedAnswerPresenter : KeypadPresenter
{
    /// <summary>A design type in whose rounds a typed card would go without its entry box. No pattern pairs the two.</summary>
    protected const int BoxlessType = 3;

    /// <summary>The entry panel, and the three answers that replace it.</summary>
    public SceneObject EntryPanel = null!, m_OptionBoxGM = null!;

    /// <summary>The panel's parts: the entry box, the white ground in it, and the prompt before it.</summary>
    public SceneObject m_EditBoxGM = null!, m_BackgroundGM = null!, m_TextGM = null!;

    public Label[] m_TextField_Option = [];
    public int[] m_Answer = [];

    public override bool WantsKeypad => !m_OptionBoxGM.IsShownItself;

    protected override void OnStart()
    {
        if (Player_RACE.m_LEVEL_DESIGN_TYPE != BoxlessType)
            return;
        m_EditBoxGM.Hide();
        m_BackgroundGM.Hide();
        m_TextGM.Hide();
    }

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        if (!m_IS_MAIN_PLAYER)
            return;
        base.Fill(questions, q);
        m_AnswerInputField.Activate();
        m_Answer =
        [
            questions.OPTION_ON_KEYBOARD_answerString_1[q],
            questions.OPTION_ON_KEYBOARD_answerString_2[q],
            questions.OPTION_ON_KEYBOARD_answerString_3[q],
        ];
        foreach (var (label, value) in m_TextField_Option.Zip(m_Answer))
            label.Text = value.ToString();
    }

    protected override void OnWrongEntry()
    {
        EntryPanel.Hide();
        m_OptionBoxGM.Show();
    }
}

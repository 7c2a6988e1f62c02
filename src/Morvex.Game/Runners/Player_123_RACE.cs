/*
 * Connects the shared runner to a race round: it puts the round's questions to each gate, opens
 * and closes the keypad, and reports the finish. PlayerRunner and Runner drive it through the
 * overrides, most of which call their base first and then add what the race needs. The state of
 * the round lies in static members of Player_RACE, which this class reads and, at the finish,
 * writes.
 */
using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>The player's runner in a race round.</summary>
public sealed class Player_123_RACE : PlayerRunner
{
    public Player_RACE player_RACE_INSTANCE = null!;
    public RoundQuestionSet Questions = null!;

    /// <summary>The presenter of this round's design type.</summary>
    public Template m_TM_TYPE_GM_Prefab = null!;

    public SceneObject m_RoundFailedPanel = null!;

    protected override bool IsPlaying => Player_RACE.m_IS_GAME_PLAYING && !Player_RACE.m_TUTORIAL_SHOWING_PAUSE;

    protected override float LevelLength => Player_RACE.m_CurrentLevelLength;

    protected override string NameKey => Keys.RacePlayerName;

    /// <summary>
    /// Returned by reference, because the base class also lowers the flag through it.
    /// </summary>
    protected override ref bool CameraReleased => ref Player_RACE.m_IsCameraPositionReset;

    private QX_TranslateText Translation => player_RACE_INSTANCE.m_SceneManager.m_Translate;

    protected override void OnStart()
    {
        base.OnStart();
        var texts = Translation.Texts;
        // Replaces the English words of the base class, from which showText picks one after a
        // right answer.
        m_ExpressionWord =
            [texts.m_GREAT, texts.m_AMAZE, texts.m_EXCELLENT, texts.m_CLEVER, texts.m_SMART, texts.m_BRIGHT, texts.m_INTELLIGENT];
    }

    protected override Template GateTemplate(int index) => m_TM_TYPE_GM_Prefab;

    protected override void Load(Gate gate, int index)
    {
        base.Load(gate, index);
        if (gate is not QuestionPresenter presenter)
            return;
        if (presenter.WantsKeypad)
            player_RACE_INSTANCE.showCustomKeyBoard();
        presenter.m_SkipButtonGM.Show();
        presenter.Ask(Questions, index, Translation);
    }

    protected override void StandAt(Gate gate)
    {
        base.StandAt(gate);
        // The round may already be lost when the runner arrives, and then the answer field must
        // not stay active under the failed panel.
        if (m_RoundFailedPanel.IsShown && gate is KeypadPresenter typed)
            typed.m_AnswerInputField.Deactivate();
    }

    protected override void ReadBack(Gate gate, Staircase staircase)
    {
        base.ReadBack(gate, staircase);
        if (gate is KeypadPresenter)
            player_RACE_INSTANCE.hideCustomKeyBoard();
    }

    protected override void Fall(Staircase staircase)
    {
        base.Fall(staircase);
        // Other design types give null and so show no remark.
        var remark = Player_RACE.m_LEVEL_DESIGN_TYPE switch
        {
            2 => "Ohh... I am helping",
            3 => "So.. close",
            _ => null,
        };
        if (remark is null || m_OhNoPanel is null)
            return;
        m_OhNoPanel.Show();
        // Child 0 is the icon and child 1 the text, so the order in RoundNotices.OhNo matters.
        m_OhNoPanel[1].Get<Label>().Text = remark;
    }

    protected override void Cross(string tag)
    {
        if (tag == Tags.LevelComplete)
        {
            rb.Freeze = Freeze.All;
            Celebrate();
            Player_RACE.m_LevelComplete_PLAYER_LIST.Add(m_PlayerName.Text);
            Finish();
        }
        else if (tag == Tags.End)
        {
            // This ending neither turns the camera to the runner nor adds its name to the
            // finishers; the camera is left with no target from here.
            rb.IsKinematic = true;
            m_Animator.SetBool(FigureAnimator.IsVictory, true);
            Follower.objectToFollow = Follower.m_QuestionObjectToFollow = null;
            Finish();
        }
    }

    private void Finish() => (m_CurrentLevelProgress, Player_RACE.m_LEVEL_COMPLETED) = (m_Counter + 1, true);
}

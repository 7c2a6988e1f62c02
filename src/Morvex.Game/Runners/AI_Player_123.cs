using Morvex.Game.Gates;
using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>A computer runner in a race round. Its gates answer by themselves.</summary>
public sealed class AI_Player_123 : Runner
{
    public Player_RACE player_RACE_INSTANCE = null!;
    public RoundQuestionSet Questions = null!;

    /// <summary>The presenter of this round's design type.</summary>
    public Template m_TM_TYPE_GM_Prefab = null!;

    public bool m_LevelCompleted;

    /// <summary>Keeps it, its name tag and the thought bubble of its gate whole in the player's clear view, or none of them.</summary>
    public ClearViewGroup ViewGroup = null!;

    /// <summary>Minus the x at which it started, and as much of that as its track has still to make up for.</summary>
    private float m_PlayerDefaultPosX, m_PlayerDefaultPos_OFFSET;

    private Freeze freezeBeforeSetBack;

    protected override bool IsPlaying => Player_RACE.m_IS_GAME_PLAYING && !m_LevelCompleted
        && !Player_RACE.m_TUTORIAL_SHOWING_PAUSE && !Player_RACE.Is_PLAYING_LEVEL_END;

    protected override float LevelLength => Player_RACE.m_CurrentLevelLength;

    protected override void OnStart()
    {
        base.OnStart();
        m_PlayerDefaultPosX = m_PlayerDefaultPos_OFFSET = -Owner.Position.X;
    }

    protected override float TakeLaneCorrection()
    {
        var correction = -m_PlayerDefaultPos_OFFSET;
        m_PlayerDefaultPos_OFFSET -= m_PlayerDefaultPosX;
        return correction;
    }

    protected override Template GateTemplate(int index) => m_TM_TYPE_GM_Prefab;

    /// <summary>Its body is never kinematic. Frozen, it is held against gravity, though not against the set-back's moves.</summary>
    protected override void HoldStill(bool held)
    {
        if (held)
            (freezeBeforeSetBack, rb.Freeze) = (rb.Freeze, Freeze.All);
        else
            rb.Freeze = freezeBeforeSetBack;
    }

    protected override void Load(Gate gate, int index)
    {
        ViewGroup.Joined = gate.m_WindowObject;
        var presenter = (QuestionPresenter)gate;
        presenter.m_StartQuestion = true;
        presenter.Ask(Questions, index, player_RACE_INSTANCE.m_SceneManager.m_Translate);
    }

    protected override void Cross(string tag)
    {
        if (tag != Tags.LevelCompleteAi)
            return;
        rb.Freeze = Freeze.All;
        Player_RACE.m_LevelComplete_PLAYER_LIST.Add(m_PlayerName.Text);
        m_Animator.SetBool(FigureAnimator.IsVictory, true);
        m_LevelCompleted = true;
    }
}

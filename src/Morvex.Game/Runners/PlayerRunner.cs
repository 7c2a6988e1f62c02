using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>The player's runner in either mode. It steers the camera, keeps the score and is praised.</summary>
public abstract partial class PlayerRunner : Runner
{
    private const int RightScore = 15, WrongScore = -5;
    private const float PraiseDelay = 1, SetBackCameraSpeed = 100;

    /// <summary>
    /// Diving after a falling runner and sweeping back with it, the camera passes through and under the track, its own and
    /// its neighbours', which would flash across the view as flat slabs. What comes this near fades out of its way.
    /// </summary>
    private const float DivingClearance = 16;

    /// <summary>
    /// The gate's card stays hidden until the set-back ends; should anything show it sooner, the sweep still passes
    /// through it.
    /// </summary>
    private const float GateClearance = 8;

    /// <summary>In a fall the camera dives below its usual place and backs off, or it would see only the top of a head.</summary>
    private static readonly Vector3 FallLead = new(0, -2.1f, -0.4f);

    public SceneObject m_CameraTransform = null!, m_TapToInstruction = null!;
    public FollowPoint FollowPoint = null!;

    /// <summary>Keeps the track out of the camera's way from the fall to the end of the set-back, and goes with the runner.</summary>
    public ClearView m_ClearView = null!;

    /// <summary>What the camera follows after the finish.</summary>
    public FinishView m_FrontTransform = null!;

    /// <summary>Hidden at the end of a set-back. A mode that has none leaves them unset.</summary>
    public SceneObject? m_OhNoPanel, m_FAILED_Panel;

    /// <summary>The gate it stands at, or stood at last.</summary>
    public SceneObject? m_CurrentQuestionTypeGM;

    /// <summary>The score of this round or level.</summary>
    public int m_Stack_Count;

    protected string[] m_ExpressionWord = ["GREAT", "AMAZE", "EXCELLENT", "CLEVER", "SMART", "BRIGHT", "INTELLIGENT"];

    public FollowCamera Follower => m_CameraTransform.Get<FollowCamera>();

    /// <summary>The preference that holds the player's name.</summary>
    protected abstract string NameKey { get; }

    /// <summary>The mode's flag that a gate raises when it has its answer and needs the camera no longer.</summary>
    protected abstract ref bool CameraReleased { get; }

    protected override void OnStart()
    {
        base.OnStart();
        m_PlayerName.Owner.Show();
        m_PlayerName.Text = Lobby.Shown(Preferences.GetString(NameKey, Lobby.DefaultName));
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        Stretch();
        var way = m_DESTROYING_PLAYER ? FallLead : new Vector3(0, ClimbSlope, 1);
        FollowPoint.Lead(IsMoving ? way * (speed * Stride) : Vector3.Zero, Follower);
        if (IsPlaying && !m_DESTROYING_PLAYER && CameraReleased)
            (Follower.m_QuestionObjectToFollow, CameraReleased) = (null, false);
    }

    protected override void StepOn(StairStep step)
    {
        base.StepOn(step);
        step.playStepSound();
    }

    protected override void Load(Gate gate, int index)
    {
        (gate.m_MainPlayer, m_CurrentQuestionTypeGM) = (Owner, gate.Owner);
        Follower.m_QuestionObjectToFollow = gate.m_CameraPositionGM;

        // A flag left up by a round that was abandoned would take the camera straight off this gate again.
        CameraReleased = false;
    }

    protected override void ReadBack(Gate gate, Staircase staircase)
    {
        base.ReadBack(gate, staircase);
        m_Stack_Count += m_IsFalseAnswer ? WrongScore : RightScore;
        CallLater(showText, PraiseDelay);
        m_TapToInstruction.Hide();
    }

    protected virtual void showText()
    {
        if (!m_IsFalseAnswer)
            FloatingText.instance.InitializeScriptableText(
                FloatingText.PraiseStyle, Owner.Position, Random.Pick(m_ExpressionWord));
    }

    protected override void Fall(Staircase staircase)
    {
        base.Fall(staircase);
        (m_ClearView.Clearance, m_ClearView.Within) = (DivingClearance, m_ALL_OBJECT);
        m_ClearView.Focus ??= () => Owner.Position + Vector3.UnitY;
        m_ClearView.Watch(Owner);
        m_ClearView.Watch(staircase.Owner.FindAll<Crumble>().FirstOrDefault()?.Owner);

        // The steps below the trap sink more slowly than the camera dives after the runner, so it would come down onto the
        // last of them and see it rise at the foot of the view, until it lay so near under the eye that it went.
        m_ClearView.Clear(staircase.Owner);
        m_ClearView.Watch(m_CurrentQuestionTypeGM?.Find<Gate>()?.m_WindowObject, GateClearance);
        m_ClearView.Enabled = true;
        Follower.Camera.ClearedBy = m_ClearView;
    }

    protected override void ResetToBack()
    {
        // From now on the camera jumps to its point. Still leading the fall, the point would drop it below the runner for a
        // frame; it starts where the camera is instead, and closes in as the runner is carried back.
        FollowPoint.SweepFrom(Follower.Camera.ScreenToWorld(Vector2.Zero, 0), SetBackFrames);
        Follower.fallReset_speed = SetBackCameraSpeed;
        base.ResetToBack();
    }

    /// <summary>
    /// The card waits for the end of the set-back. Shown as the marker is passed, it would come back under the remark, and
    /// while the eye is still sweeping through and away from it, so that it is seen fading in part and shrinking.
    /// </summary>
    protected override void PassGateInFall(Gate gate) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_DESTROYING_PLAYER)
            FollowPoint.Sweep();
    }

    protected override void EndSetBack()
    {
        base.EndSetBack();
        m_ClearView.Enabled = false;
        FollowPoint.EndSweep();

        // The card comes back only now, in the frame in which the remark goes, with the eye at rest behind the runner.
        m_CurrentQuestionTypeGM?.Find<Gate>()?.m_WindowObject.Show();
        m_OhNoPanel?.Hide();
        m_FAILED_Panel?.Hide();
        Follower.fallReset_speed = 1;
    }

    /// <summary>Cheers, and brings the camera round to watch.</summary>
    protected void Celebrate()
    {
        m_TapToInstruction.Hide();
        m_PlayerName.Owner.Hide();
        m_Animator.SetBool(FigureAnimator.IsVictory, true);
        m_FrontTransform.Begin();
        Follower.m_QuestionObjectToFollow = null;
        Follower.m_PlayerObjectToFollow = m_FrontTransform.Focus;
        Follower.objectToFollow = m_FrontTransform.Owner;
    }
}

using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>
/// Runs a lane: stops at each gate, builds the track beyond it, climbs the answer's staircase, and after a wrong answer falls
/// and is set back. This file has the running; the gates, the track and the fall have a file each.
/// </summary>
public abstract partial class Runner : GameBehaviour
{
    /// <summary>On flat track and in a fall.</summary>
    public const float RunSpeed = 20;

    /// <summary>A runner covers this many units a second for each unit of its <see cref="speed"/>.</summary>
    protected const float Stride = 2;

    private const float SinkSlowdown = 1.5f;
    private static readonly Vector3 AlongZ = Vector3.UnitZ, AgainstX = -Vector3.UnitX;

    public Lane Lane = null!;
    public Body rb = null!;
    public Animator m_Animator = null!;
    public Label m_PlayerName = null!;

    public float speed = RunSpeed;
    public Vector3 m_DirectionVector = AlongZ;

    /// <summary>Standing at a gate.</summary>
    public bool m_IsPlayerPause;

    public float m_CurrentLevelProgress;

    /// <summary>How far it has come. The live places go by this.</summary>
    public float totalDistance;

    private Vector3 oldPos;

    /// <summary>Whether the round or level is under way for this runner.</summary>
    protected abstract bool IsPlaying { get; }

    protected bool IsMoving => m_DESTROYING_PLAYER || (IsPlaying && !m_IsPlayerPause);

    /// <summary>A wrong answer's staircase may run on past the turn.</summary>
    protected virtual bool HeedsTurns => !m_IsFalseAnswer;

    protected override void OnStart() => oldPos = m_LastPlayerPosition = Owner.Position;

    protected override void OnFrame() => CountDistance();

    protected override void OnPhysicsStep()
    {
        if (IsPlaying && !m_DESTROYING_PLAYER)
        {
            m_CurrentLevelProgress = m_Counter;

            // Before the runner moves, paused or not: the staircase may have released it while play was stopped.
            if (m_LENGTH_OF_STEPS != 0)
                PrepareClimb();
        }
        m_Animator.SetBool(FigureAnimator.IsRun, IsMoving);
        if (IsMoving)
            Advance();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var met = other.Owner;
        if (m_DESTROYING_PLAYER)
            PassInFall(met);
        else if (met.Tag == Lane.MarkerTag)
            Arrive(met.Parent!.Get<Gate>());
        else if (met.Tag == Lane.RunnerTag)
            Fall(met.FindAbove<Staircase>()!);
        else if (met.Tag is Tags.LeftTurn or Tags.RightTurn && HeedsTurns)
            Turn(met, met.Tag == Tags.LeftTurn ? AlongZ : AgainstX);
        else if (!m_IsFalseAnswer)
            Cross(met.Tag);
    }

    protected override void OnContactBegan(Collider other)
    {
        if (OwnStep(other) is { } step)
            StepOn(step);
    }

    protected override void OnContactEnded(Collider other) => OwnStep(other)?.Sink(speed / SinkSlowdown);

    protected virtual void StepOn(StairStep step) => step.LightUp();

    /// <summary>Any other trigger, such as the finish. None counts from a wrong answer's staircase.</summary>
    protected abstract void Cross(string tag);

    private StairStep? OwnStep(Collider other) =>
        other.Owner.Tag == Lane.StepTag && !m_IsPlayerPause ? other.Owner.Get<StairStep>() : null;

    private void Advance()
    {
        m_Animator.SetBool(FigureAnimator.IsThinking, false);
        m_Animator.SetFloat(FigureAnimator.Speed, speed / RunSpeed);
        rb.MoveTo(Owner.Position + m_DirectionVector * (speed * Stride * GameClock.PhysicsStep));
    }

    private void Turn(SceneObject marker, Vector3 heading)
    {
        rb.Freeze = Freeze.All;
        (m_DirectionVector, speed, ClimbSlope) = (heading, RunSpeed, 0);
        Owner.Position = marker.Position with { Y = Owner.Position.Y };
        Owner.Rotation = Rotations.Looking(heading);
    }

    private void CountDistance()
    {
        if (m_DESTROYING_PLAYER)
            return;
        totalDistance += Vector3.Distance(oldPos, Owner.Position);
        oldPos = Owner.Position;
    }
}

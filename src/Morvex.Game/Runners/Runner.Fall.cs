using Morvex.Game.Track;

namespace Morvex.Game.Runners;

// The fall from a trap step, and the way back to the same gate.
public abstract partial class Runner
{
    private const float FallSeconds = 0.5f, TrapStaircaseSeconds = 1;
    private const float SetBackSeconds = 0.5f, SetBackDistance = 5;

    /// <summary>Falling, or being set back.</summary>
    public bool m_DESTROYING_PLAYER;

    /// <summary>Where it last arrived at a gate.</summary>
    private Vector3 m_LastPlayerPosition;

    private float distanceAtGate;

    /// <summary>The set-back moves the runner once a frame, for as many frames as it would take physics steps.</summary>
    protected static int SetBackFrames => (int)MathF.Round(SetBackSeconds / GameClock.PhysicsStep);

    private Vector3 HeadingAtGate => int.IsOddInteger(questionCounter) ? AlongZ : AgainstX;

    protected virtual void Fall(Staircase staircase)
    {
        staircase.Owner.DestroyAfter(TrapStaircaseSeconds);
        (m_DirectionVector, speed, ClimbSlope) = (-Vector3.UnitY, RunSpeed, 0);
        m_DESTROYING_PLAYER = true;
        m_Animator.SetBool(FigureAnimator.IsFall, true);
        CallLater(ResetToBack, FallSeconds);
    }

    protected virtual void ResetToBack()
    {
        m_LastPlayerPosition -= HeadingAtGate * SetBackDistance;
        speed = 0;
        HoldStill(true);
        Run(MoveToPos(Owner, Owner.Position, m_LastPlayerPosition, SetBackSeconds));
    }

    /// <summary>Leaves the runner just short of the same gate, with the same question to come.</summary>
    protected virtual void EndSetBack()
    {
        m_Animator.SetBool(FigureAnimator.IsFall, false);
        m_Animator.SetBool(FigureAnimator.IsRun, false);
        (m_DirectionVector, speed) = (HeadingAtGate, RunSpeed);
        m_DESTROYING_PLAYER = m_IsPlayerPause = false;
        HoldStill(false);
        rb.Velocity = Vector3.Zero;
        questionCounter--;

        // The way up a wrong staircase and back must not count towards the runner's place.
        (totalDistance, oldPos) = (distanceAtGate - SetBackDistance, Owner.Position);
    }

    /// <summary>Keeps gravity and the solids from moving the body while the set-back carries it.</summary>
    protected virtual void HoldStill(bool held) => rb.IsKinematic = held;

    private void PassInFall(SceneObject trigger)
    {
        if (trigger.Tag == Lane.MarkerTag)
            PassGateInFall(trigger.Parent!.Get<Gate>());
    }

    /// <summary>Passing its gate's marker on the way down or back, the runner brings the gate's window back.</summary>
    protected virtual void PassGateInFall(Gate gate) => gate.m_WindowObject.Show();

    /// <summary>Each frame counts as one physics step, however long it took and even while the game is paused.</summary>
    private IEnumerable<Wait> MoveToPos(SceneObject _Target, Vector3 m_StartPos, Vector3 m_EndPos, float duration)
    {
        var frames = MathF.Round(duration / GameClock.PhysicsStep);
        for (var frame = 1; frame <= frames; frame++)
        {
            _Target.Position = Vector3.Lerp(m_StartPos, m_EndPos, frame / frames);
            yield return Wait.NextFrame;
        }
        Owner.Position = m_LastPlayerPosition;
        EndSetBack();
    }
}

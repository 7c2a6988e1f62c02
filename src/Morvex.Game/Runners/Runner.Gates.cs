using Morvex.Game.Track;

namespace Morvex.Game.Runners;

// Stops at a gate, waits for the answer's staircase and reads it.
public abstract partial class Runner
{
    /// <summary>The gates reached, which is also the index of the next question. A set-back takes one off.</summary>
    public int questionCounter;

    /// <summary>Whether the last answer was wrong.</summary>
    public bool m_IsFalseAnswer;

    /// <summary>Whether this answer's staircase has been read.</summary>
    public bool isLengthCalculated;

    /// <summary>Read from the staircase, and 0 again once the climb is prepared.</summary>
    private float m_LENGTH_OF_STEPS, m_SPEED_CALC_LENGTH;

    /// <summary>Rise over run of the staircase ahead or underfoot; 0 on a platform.</summary>
    protected float ClimbSlope { get; private set; }

    private bool IsFirstAnswerHere => m_Counter == questionCounter;

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag == Lane.MarkerTag && !m_DESTROYING_PLAYER)
            StandAt(other.Owner.Parent!.Get<Gate>());
    }

    /// <summary>Hands the gate its question or puzzle.</summary>
    protected abstract void Load(Gate gate, int index);

    /// <summary>On every physics step inside the gate's marker.</summary>
    protected virtual void StandAt(Gate gate)
    {
        var staircase = gate.gm_StepsSet.Exists() ? gate.gm_StepsSet.Get<Staircase>() : null;
        m_IsPlayerPause = staircase?.m_PLAYER_CAN_MOVE ?? true;
        if (staircase is not null && !isLengthCalculated)
            ReadBack(gate, staircase);
    }

    /// <summary>Once for each answer, while its staircase is still being built.</summary>
    protected virtual void ReadBack(Gate gate, Staircase staircase)
    {
        (m_LENGTH_OF_STEPS, m_SPEED_CALC_LENGTH) = (staircase.m_LENGTH_OF_STEPS, staircase.m_SPEED_CALC_LENGTH);
        if (IsFirstAnswerHere)
            m_HEIGHT_OF_STEPS += staircase.m_HEIGHT_OF_STEPS;
        ClimbSlope = staircase.m_HEIGHT_OF_STEPS > 0 ? Staircase.Rise / (Staircase.Tread + Staircase.Rise) : 0;
        m_IsFalseAnswer = gate.m_IsFalseAnswer;
        isLengthCalculated = true;
        rb.Freeze = Freeze.AllButHeight;
    }

    /// <summary>The longer the staircase, the faster, up to a limit.</summary>
    protected virtual float ClimbSpeed(float speedLength) => Math.Min(speedLength * 15 / 22, 90);

    private void Arrive(Gate gate)
    {
        CountDistance();
        (m_LastPlayerPosition, distanceAtGate) = (Owner.Position, totalDistance);
        (isLengthCalculated, m_IsPlayerPause) = (false, true);
        m_Animator.SetBool(FigureAnimator.IsThinking, true);
        rb.Freeze = Freeze.All;
        gate.Receive(Lane, _PlatformMaterial);
        Load(gate, questionCounter++);
    }

    private void PrepareClimb()
    {
        if (IsFirstAnswerHere)
            ExtendTrack();
        speed = ClimbSpeed(m_SPEED_CALC_LENGTH);
        m_LENGTH_OF_STEPS = m_SPEED_CALC_LENGTH = 0;
    }
}

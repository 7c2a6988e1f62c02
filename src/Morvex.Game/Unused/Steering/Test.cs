namespace Morvex.Game.Unused;

/// <summary>Turns its object away from where the finger last rested, as soon as the finger moves.</summary>
public sealed class Test : TouchMover
{
    private const float TurnRate = 100;

    public Vector3 m_StartPos;
    public Quaternion targetRotation = Quaternion.Identity;

    protected override void Follow(Touch touch)
    {
        if (touch.Phase is TouchPhase.Began or TouchPhase.Stationary)
            m_StartPos = PointUnder(touch);
        else if (touch.Phase == TouchPhase.Moved)
        {
            targetRotation = Rotations.Looking(Owner.Position - m_StartPos);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, targetRotation, Ease.Clamp(Time.Delta * TurnRate));
        }
    }
}

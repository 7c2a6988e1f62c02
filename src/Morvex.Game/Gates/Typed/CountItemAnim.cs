namespace Morvex.Game.Gates;

/// <summary>Swings a thing to count along its parent's z axis, which a card turns upwards, or more widely along x.</summary>
public sealed class CountItemAnim : Behaviour
{
    private const float VerticalSwing = 0.25f, SidewaysSwing = 0.75f;

    /// <summary>In radians a second.</summary>
    public float speed = 1.5f;

    public bool m_IsVerticalDir = true;

    private float delta;
    private Vector3 startPos;

    protected override void OnStart()
    {
        delta = (m_IsVerticalDir ? VerticalSwing : SidewaysSwing) * (Random.Chance(0.5f) ? -1 : 1);
        startPos = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        var axis = m_IsVerticalDir ? Vector3.UnitZ : Vector3.UnitX;
        Owner.LocalPosition = startPos + axis * delta * (float)Math.Sin(Time.Now * speed);
    }
}

using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>Sends a body over the ground as the finger slides. A finger held still lets it roll on.</summary>
public sealed class SlidingControls : SlideSteerer
{
    public Body rb = null!;

    /// <summary>Velocity for each pixel that the finger moves in a frame.</summary>
    public float slideSensitivity = 0.8f;

    public bool m_IsMoving;

    protected override void OnCreated() => rb = Owner.Get<Body>();

    protected override void OnFrame()
    {
        var touches = Scene.Pointer.Touches;
        if (touches.Count > 0 && touches[0].Phase is TouchPhase.Moved or TouchPhase.Stationary)
            m_IsMoving = touches[0].Phase == TouchPhase.Moved;
        base.OnFrame();
    }

    protected override void Steer()
    {
        if (isTouching && m_IsMoving)
        {
            var push = TakeSlide() * slideSensitivity;
            Owner.Face(rb.Velocity);
            rb.Velocity = new Vector3(push.X, rb.Velocity.Y, push.Y);
        }

        Player_IQ.moveDirection = Directions.Unit(rb.Velocity);
    }
}

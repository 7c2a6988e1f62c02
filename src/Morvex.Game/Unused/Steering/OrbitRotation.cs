/*
 * Carries an object round `center` on the physics step. OnStart sets it on the circle; from then
 * on OnPhysicsStep reads the IQ mode's flags and calls Orbit, which turns place and rotation
 * together and then eases the object back towards the radius. While the center is missing, nothing
 * here moves it.
 */
using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>Runs its object round a building plot: while the pointer is held during crafting, and freely after it.</summary>
public sealed class OrbitRotation : Behaviour
{
    private const float LapOfHonourPace = 1.5f;

    public SceneObject? center;
    public Vector3 axis = Vector3.UnitY;
    public float radius = 2;

    /// <summary>How fast the object closes in on the circle, in units a second.</summary>
    public float radiusSpeed = 0.5f;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 80;

    public Vector3 desiredPosition;

    protected override void OnStart()
    {
        if (center.Exists())
            Owner.Position = OnCircle(center.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (!center.Exists())
            return;
        if (Player_IQ.m_CRAFTING_ACTIVATED && Player_IQ.m_IsMouseDown)
            Orbit(center.Position);
        else if (Player_IQ.m_CRAFTING_COMPLETED)
        {
            Orbit(center.Position);
            if (Owner.Children.Count > 0 && Owner[0].Find<Animator>() is { } animator)
            {
                animator.SetFloat(FigureAnimator.Speed, LapOfHonourPace);
                animator.SetBool(FigureAnimator.IsRun, true);
            }
        }
    }

    private void Orbit(Vector3 middle)
    {
        var angle = float.DegreesToRadians(-rotationSpeed * GameClock.PhysicsStep);
        var turn = Quaternion.CreateFromAxisAngle(Directions.Unit(axis), angle);
        // Place and rotation take the same turn, so the object keeps the same side to the middle.
        // At 80 degrees a second a lap takes 360 / 80 = 4.5 seconds.
        Owner.Position = middle + Vector3.Transform(Owner.Position - middle, turn);
        Owner.Rotation = turn * Owner.Rotation;
        desiredPosition = OnCircle(middle);
        Owner.Position = Ease.Towards(Owner.Position, desiredPosition, radiusSpeed * GameClock.PhysicsStep);
    }

    /// <summary>
    /// At the middle itself Unit gives zero, so the result is the middle and not a point on the
    /// circle.
    /// </summary>
    private Vector3 OnCircle(Vector3 middle) => middle + Directions.Unit(Owner.Position - middle) * radius;
}

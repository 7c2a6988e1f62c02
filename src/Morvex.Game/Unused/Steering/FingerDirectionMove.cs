namespace Morvex.Game.Unused;

/// <summary>Turns its object towards the finger and walks it there.</summary>
public sealed class FingerDirectionMove : TouchMover
{
    public float speed = 1;

    /// <summary>A moving finger nearer than this only turns the object.</summary>
    public float maxDist = 2;

    public Vector3 finger;

    protected override void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved)
        {
            finger = PointUnder(touch) with { Y = Owner.Position.Y };
            Owner.LookAt(finger);
            if (Vector3.Distance(Owner.Position, finger) > maxDist)
                Walk();
        }
        else if (touch.Phase == TouchPhase.Stationary)
            Walk();
    }

    private void Walk() => Owner.Position += Owner.Forward * (speed * Time.Delta);
}

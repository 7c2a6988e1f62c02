namespace Morvex.Game.Unused;

/// <summary>Pushes its object along with the finger, and on at five times the last step while the finger rests.</summary>
public sealed class Test2 : TouchMover
{
    private const float UnitsPerPixel = 0.1f, RestingBoost = 5;

    /// <summary>The last step, in the screen's plane.</summary>
    public Vector3 currentDirection;

    protected override void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Moved:
                currentDirection = new Vector3(touch.Movement * UnitsPerPixel, 0);
                Advance(1);
                break;
            case TouchPhase.Stationary:
                Advance(RestingBoost);
                Log.Debug("IDLE");
                break;
            default:
                currentDirection = Vector3.Zero;
                break;
        }
    }

    private void Advance(float steps)
    {
        Owner.Face(currentDirection);
        Owner.Position += new Vector3(currentDirection.X, 0, currentDirection.Y) * steps;
    }
}

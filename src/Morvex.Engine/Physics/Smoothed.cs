namespace Morvex.Engine;

/// <summary>Marks an object that moves on physics steps, so that it is drawn between its last two poses.</summary>
public class Smoothed : Component
{
    private Pose before, after, actual;

    internal Vector3 PositionBeforeStep => before.Position;

    /// <summary>Where the object is seen in this frame. One that was moved outside a step is seen where it was put.</summary>
    internal Pose Seen
    {
        get
        {
            var now = Current;
            if (now != after)
                return now;
            var t = Scene.Time.StepProgress;
            return new Pose(Vector3.Lerp(before.Position, now.Position, t), Quaternion.Lerp(before.Rotation, now.Rotation, t));
        }
    }

    private Pose Current => new(Owner.Position, Owner.Rotation);

    internal void BeginStep() => before = Current;

    internal void EndStep() => after = Current;

    internal void BeginDrawing()
    {
        actual = new Pose(Owner.LocalPosition, Owner.LocalRotation);
        (Owner.Position, Owner.Rotation) = Seen;
    }

    internal void EndDrawing() => Owner.RestoreLocalPose(actual.Position, actual.Rotation);

    private protected override void Enlist()
    {
        before = after = Current;
        Scene.Physics.Movers.Add(this);
    }

    internal readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

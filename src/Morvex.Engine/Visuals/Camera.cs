namespace Morvex.Engine;

/// <summary>Looks along its object's z axis and fills the screen.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.3f, Far = 1000;

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>From the bottom of the screen (0) to the top (1).</summary>
    public Gradient Sky { get; set; } = new((0, Color.White));

    /// <summary>Between these distances the world fades into the sky; beyond, it is not drawn.</summary>
    public (float Start, float End) Fade { get; set; } = (60, 260);

    /// <summary>What keeps this camera's view clear, while it is active.</summary>
    public ClearView? ClearedBy { get; set; }

    /// <summary>The clear view that is asked for in this frame, if any.</summary>
    internal ClearView? Clearing => ClearedBy is { IsActive: true, Clearance: > 0 } view ? view : null;

    internal Matrix4x4 WorldToClip
    {
        get
        {
            var (position, rotation) = Pose;
            var screen = Scene.Host.Screen;
            return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView), screen.X / screen.Y, Near, Far);
        }
    }

    /// <summary>Where it is seen from in this frame.</summary>
    internal Vector3 Eye => Pose.Position;

    private Smoothed.Pose Pose => Owner.Find<Smoothed>()?.Seen ?? new Smoothed.Pose(Owner.Position, Owner.Rotation);

    /// <summary>How many pixels one unit covers at a depth of 1.</summary>
    private float Focal => Scene.Host.Screen.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Screen pixels in x and y; z is the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var (position, rotation) = Pose;
        var seen = Vector3.Transform(world - position, Quaternion.Conjugate(rotation));
        var offset = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() * (Focal / seen.Z);
        return new Vector3(Scene.Host.Screen / 2 + offset, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var (origin, direction) = RayThrough(point);
        return origin + direction * depth;
    }

    /// <summary>One length of the direction is one unit of depth.</summary>
    internal (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 point)
    {
        var (position, rotation) = Pose;
        return (position, Vector3.Transform(new Vector3((point - Scene.Host.Screen / 2) / Focal, 1), rotation));
    }

    private protected override void Enlist() => Scene.Cameras.Add(this);
}
